/*
 * Hands over, stows, puts down or drops a tool through two LetGo overloads, chosen by the type of
 * the first argument. Given a hand tool, LetGo also shows the take-up button and hides the tool's
 * rows; given a bare state, it plays the move, empties the hands and goes idle but touches no
 * buttons. Neither overload lowers the take-up count a.
 */
using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Let-go commands of the tools that lie in the world. Each accepts only its tool state, never the working state.</summary>
public sealed partial class GUIControls
{
    public void HammerGive() => LetGo(HandTools.Hammer, LetGoMove.QuickHandOver);

    public void HammerPutAway() => LetGo(HandTools.Hammer, LetGoMove.QuickBeltAway);

    public void HammerPutDown() => LetGo(HandTools.Hammer, LetGoMove.PutDown);

    public void HammerDrop() => LetGo(HandTools.Hammer, LetGoMove.Drop);

    public void AxeGive() => LetGo(HandTools.Axe, LetGoMove.HandOver);

    public void AxePutAway() => LetGo(HandTools.Axe, LetGoMove.BackAway);

    public void AxePutDown() => LetGo(HandTools.Axe, LetGoMove.PutDown);

    public void AxeDrop() => LetGo(HandTools.Axe, LetGoMove.Drop);

    public void ShovelGiveShovel() => LetGo(HandTools.Shovel, LetGoMove.HandOver);

    public void ShovelPutAway() => LetGo(HandTools.Shovel, LetGoMove.BackAway);

    public void ShovelPutDown() => LetGo(HandTools.Shovel, LetGoMove.PutDown);

    public void ShovelDrop() => LetGo(HandTools.Shovel, LetGoMove.Drop);

    public void FishingPoleGive() => LetGo(HandTools.FishingPole, LetGoMove.HandOver);

    public void FishingPolePutAway() => LetGo(HandTools.FishingPole, LetGoMove.BackAway);

    public void FishingPoleDown() => LetGo(HandTools.FishingPole, LetGoMove.PutDown);

    public void FishingPoleDrop() => LetGo(HandTools.FishingPole, LetGoMove.Drop);

    public void SickleGive() => LetGo(HandTools.Sickle, LetGoMove.HandOver);

    public void SicklePutAway() => LetGo(HandTools.Sickle, LetGoMove.BeltAway);

    public void SickleDown() => LetGo(HandTools.Sickle, LetGoMove.PutDown);

    public void SickleDrop() => LetGo(HandTools.Sickle, LetGoMove.Drop);

    public void RakingGive() => LetGo(HandTools.Rake, LetGoMove.HandOver);

    /// <summary>Also the dead-grass heap's call once the raking is nearly done: it offers no take-up button again.</summary>
    public void RakingPutAway()
    {
        // The state overload leaves GetRakeButton alone, which is why no take-up is offered again.
        // It hides no rows either, so the raking buttons are hidden here, and only after a let-go
        // that really happened.
        if (LetGo(CharacterState.Rake, LetGoMove.BackAway))
        {
            Hide(RakingAttckAnims);
        }
    }

    public void RakingPutDown() => LetGo(HandTools.Rake, LetGoMove.PutDown);

    public void RakingDrop() => LetGo(HandTools.Rake, LetGoMove.Drop);

    /// <summary>
    /// Here and in the drop below, the bare state selects the overload without button work, so
    /// GetPicAxeButton and the tool's rows keep whatever visibility they had.
    /// </summary>
    public void PickAxingPutPickAxeAway() => LetGo(CharacterState.PickAxe, LetGoMove.BackAway);

    public void PickAxingItemDropTrigger() => LetGo(CharacterState.PickAxe, LetGoMove.Drop);
}
