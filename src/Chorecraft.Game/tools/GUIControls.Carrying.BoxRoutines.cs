using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>
/// The timed halves of a box carry. At take-up the piece leaves the pick-up side and the marker of
/// where it goes shows; after a put-down the delivered piece appears there and the marker goes. The
/// pick-up index is read when each step runs, so a quick next take-up moves these steps on to it.
/// </summary>
public sealed partial class GUIControls
{
    private IEnumerator<Wait> StoneGaib() => PieceLeaves("Stone", () => StoneDestination, () => b, "stone marker");

    private IEnumerator<Wait> FlowerGaib() => PieceLeaves("Flower", () => FlowerDestinations, () => c, "flower marker");

    private IEnumerator<Wait> BricksGaib() => PieceLeaves("Brick", () => BricksDestinations, () => d, "brick marker");

    private IEnumerator<Wait> StoneDestinationGaib() =>
        PieceArrives(() => DropStonesArray, () => StoneDestination, () => b, "delivered stone", "stone marker");

    private IEnumerator<Wait> FlowerDestinationGaib() =>
        PieceArrives(() => DropFlowersArray, () => FlowerDestinations, () => c, "delivered flower", "flower marker");

    private IEnumerator<Wait> BrickDestinationGaib() =>
        PieceArrives(() => DropBricksArray, () => BricksDestinations, () => d, "delivered brick", "brick marker");

    private IEnumerator<Wait> PieceLeaves(string tag, Func<GameObject[]> markers, Func<int> index, string what)
    {
        yield return Wait.ForSeconds(0.7f);
        HideTagged(tag);
        SetEntry(markers(), index(), true, what);
    }

    private IEnumerator<Wait> PieceArrives(Func<GameObject[]> delivered, Func<GameObject[]> markers, Func<int> index,
        string deliveredWhat, string markerWhat)
    {
        yield return Wait.ForSeconds(0.5f);
        SetEntry(delivered(), index(), true, deliveredWhat);
        yield return Wait.ForSeconds(1f);
        SetEntry(markers(), index(), false, markerWhat);
    }
}
