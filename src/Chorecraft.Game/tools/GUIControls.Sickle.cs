/*
 * Plays a sickle cut and then lets a random draw decide whether the host shows an advertisement.
 */
namespace Chorecraft.Game.tools;

/// <summary>Cutting grass with the sickle; some cuts are followed by an advertisement.</summary>
public sealed partial class GUIControls
{
    public void SickleUse()
    {
        if (!Use(ToolMoves.Cut))
        {
            return;
        }
        // Reached only after an accepted cut. Draws 1 to 29 give an interstitial, 40 to 50 a
        // video; 35 gives nothing.
        var draw = World.Random.Next(SickleAdDraw.Lowest, SickleAdDraw.HighestExclusive);
        switch (SickleAdDraw.For(draw))
        {
            case SickleAd.Interstitial:
                AdController().ShowInterAD2();
                break;
            case SickleAd.NonRewardedVideo:
                AdController().notRewardVideo();
                break;
            case SickleAd.None:
                break;
        }
    }
}
