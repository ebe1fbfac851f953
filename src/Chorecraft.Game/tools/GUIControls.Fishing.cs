using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Fishing with the pole: cast, reel in, and the fifth reel-in of the level lands the catch.</summary>
public sealed partial class GUIControls
{
    private const int ReelInsBeforeCatch = 4;

    public void FishingPolecastReel() => Use(ToolMoves.Cast);

    /// <summary>Counts every press made while fishing; the count is never reset within a level.</summary>
    public void FishingPoleReel_In()
    {
        if (!Holds(CharacterState.Fishing))
        {
            return;
        }
        fishing++;
        if (fishing > ReelInsBeforeCatch)
        {
            FishingPoleReel_InFisnish();
            return;
        }
        Use(ToolMoves.Reel);
    }

    /// <summary>Puts the pole away, frees the player that the pond's zone held still, and shows the catch.</summary>
    public void FishingPoleReel_InFisnish()
    {
        if (LetGo(CharacterState.Fishing, LetGoMove.BackAway))
        {
            ReleasePlayerBody();
            Show(Balti);
            Hide(FishingreelAnims);
        }
    }
}
