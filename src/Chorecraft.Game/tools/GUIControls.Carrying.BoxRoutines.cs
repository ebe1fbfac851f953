using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>
/// The timed halves of a box carry. At take-up the piece leaves the pick-up side and the marker of
/// where it goes shows; after a put-down the delivered piece appears there and the marker goes. The
/// take-up count is read when each step runs, so a quick next take-up moves these steps on to it.
/// </summary>
public sealed partial class GUIControls
{
    internal IEnumerator<Wait> StoneGaib() => PieceLeaves(BoxLines.Stones);

    internal IEnumerator<Wait> FlowerGaib() => PieceLeaves(BoxLines.Flowers);

    internal IEnumerator<Wait> BricksGaib() => PieceLeaves(BoxLines.Bricks);

    internal IEnumerator<Wait> StoneDestinationGaib() => PieceArrives(BoxLines.Stones);

    internal IEnumerator<Wait> FlowerDestinationGaib() => PieceArrives(BoxLines.Flowers);

    internal IEnumerator<Wait> BrickDestinationGaib() => PieceArrives(BoxLines.Bricks);

    private IEnumerator<Wait> PieceLeaves(BoxLine line)
    {
        yield return Wait.ForSeconds(0.7f);
        HideTagged(line.PieceTag);
        SetEntry(line.Markers(this), line.TakenUp(this), true, line.MarkerName);
    }

    private IEnumerator<Wait> PieceArrives(BoxLine line)
    {
        yield return Wait.ForSeconds(0.5f);
        SetEntry(line.Arrived(this), line.TakenUp(this), true, line.ArrivedName);
        yield return Wait.ForSeconds(1f);
        SetEntry(line.Markers(this), line.TakenUp(this), false, line.MarkerName);
    }
}
