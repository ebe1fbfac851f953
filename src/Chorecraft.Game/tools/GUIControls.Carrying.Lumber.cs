using Chorecraft.Engine.Routines;
using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Carrying lumber in the arms to one destination; the fourth piece put down wins the level.</summary>
public sealed partial class GUIControls
{
    private const int LumberToDeliver = 4;
    private const int WoodFallSound = 7;

    public void GetLumber()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("LumberPickupTrigger");
        Pause(1.6f);
        ShowItem("lumber", 0.9f);
        SetState(CharacterState.Lumber);
        Hide(GetLumberButton);
        StartRoutine(Lumbergaib());
    }

    public void LumberPutDown()
    {
        if (!Holds(CharacterState.Lumber))
        {
            return;
        }
        Trigger("CarryPutdownTrigger");
        PlaySound(WoodFallSound);
        Pause(1.2f);
        ShowItem("none", 1f);
        SetState(CharacterState.Idle);
        Hide(LumberDestination);
        NextLumberInstance();
        Hide(LumberMoreAnims);
    }

    public void NextLumberInstance()
    {
        lumberValue++;
        CountDelivery(lumberValue, LumberToDeliver);
        ShowOnly(LumberArray, lumberValue);
    }

    private IEnumerator<Wait> Lumbergaib()
    {
        yield return Wait.ForSeconds(0.9f);
        HideTagged("Lumber");
        Show(LumberDestination);
    }
}
