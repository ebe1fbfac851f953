using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.services.crosspromo;

public sealed partial class jsonParsing
{
    /// <summary>Icons the rotation goes through; slots beyond them are never shown.</summary>
    public const int RotationSlots = 3;

    private const float RotationSeconds = 4f;

    private static readonly string[] StepLines = ["ChangeGame1", "ChangeGame2", "ChangeGame3"];

    /// <summary>One chain of the rotation: slot 0, 1, 2, 0, … every 4 s, until a slot has no link.</summary>
    private IEnumerator<Wait> Rotation()
    {
        for (var slot = 0; slot < LinksArray.Count; slot = (slot + 1) % RotationSlots)
        {
            World.Log.Write(StepLines[slot]);
            GenaricURL = LinksArray[slot];
            for (var i = 0; i < GameImageArray.Count; i++)
            {
                GameImageArray[i].GameObject.SetActive(i == slot);
            }
            yield return Wait.ForSeconds(RotationSeconds);
        }
    }
}
