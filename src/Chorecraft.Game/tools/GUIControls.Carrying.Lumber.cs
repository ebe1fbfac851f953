/*
 * A take-up that succeeds starts a timed swap of the lying piece for the destination marker, and a
 * put-down that succeeds hides that marker and counts the delivery.
 */
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>Carrying lumber in the arms to one destination; the fourth piece put down wins the level.</summary>
public sealed partial class GUIControls
{
    private const int LumberToDeliver = 4;

    public void GetLumber()
    {
        if (TakeUp(HandTools.Lumber))
        {
            StartRoutine(Lumbergaib());
        }
    }

    public void LumberPutDown()
    {
        if (LetGo(HandTools.Lumber.State, LetGoMove.PutLumberDown))
        {
            Hide(LumberDestination);
            NextLumberInstance();
            Hide(LumberMoreAnims);
        }
    }

    public void NextLumberInstance()
    {
        // Raised before both calls: counting from 0, the first delivery passes 1 and the fourth
        // passes 4, equal to LumberToDeliver.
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
