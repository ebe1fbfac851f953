using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Let-go commands of the tools that lie in the world. Each accepts only its tool state, never the working state.</summary>
public sealed partial class GUIControls
{
    public void HammerGive() => LetGoHammer(LetGoMove.QuickHandOver);

    public void HammerPutAway() => LetGoHammer(LetGoMove.QuickBeltAway);

    public void HammerPutDown() => LetGoHammer(LetGoMove.PutDown);

    public void HammerDrop() => LetGoHammer(LetGoMove.Drop);

    public void AxeGive() => LetGoAxe(LetGoMove.HandOver);

    public void AxePutAway() => LetGoAxe(LetGoMove.BackAway);

    public void AxePutDown() => LetGoAxe(LetGoMove.PutDown);

    public void AxeDrop() => LetGoAxe(LetGoMove.Drop);

    public void ShovelGiveShovel() => LetGoShovel(LetGoMove.HandOver);

    public void ShovelPutAway() => LetGoShovel(LetGoMove.BackAway);

    public void ShovelPutDown() => LetGoShovel(LetGoMove.PutDown);

    public void ShovelDrop() => LetGoShovel(LetGoMove.Drop);

    public void FishingPoleGive() => LetGoFishingPole(LetGoMove.HandOver);

    public void FishingPolePutAway() => LetGoFishingPole(LetGoMove.BackAway);

    public void FishingPoleDown() => LetGoFishingPole(LetGoMove.PutDown);

    public void FishingPoleDrop() => LetGoFishingPole(LetGoMove.Drop);

    public void SickleGive() => LetGoSickle(LetGoMove.HandOver);

    public void SicklePutAway() => LetGoSickle(LetGoMove.BeltAway);

    public void SickleDown() => LetGoSickle(LetGoMove.PutDown);

    public void SickleDrop() => LetGoSickle(LetGoMove.Drop);

    public void RakingGive() => LetGoRake(LetGoMove.HandOver);

    /// <summary>Also the dead-grass heap's call once the raking is nearly done: it offers no take-up button again.</summary>
    public void RakingPutAway()
    {
        if (LetGo(CharacterState.Rake, LetGoMove.BackAway))
        {
            Hide(RakingAttckAnims);
        }
    }

    public void RakingPutDown() => LetGoRake(LetGoMove.PutDown);

    public void RakingDrop() => LetGoRake(LetGoMove.Drop);

    public void PickAxingPutPickAxeAway() => LetGo(CharacterState.PickAxe, LetGoMove.BackAway);

    public void PickAxingItemDropTrigger() => LetGo(CharacterState.PickAxe, LetGoMove.Drop);

    private void LetGoHammer(LetGoMove move)
    {
        if (LetGo(CharacterState.Hammer, move))
        {
            Hide(HammerMoreAnims);
            Show(GetHammerButton);
        }
    }

    private void LetGoAxe(LetGoMove move)
    {
        if (LetGo(CharacterState.Axe, move))
        {
            Show(GetAxeButton);
            Hide(AxeMoreAnims);
            Hide(choppingButton);
        }
    }

    private void LetGoShovel(LetGoMove move)
    {
        if (LetGo(CharacterState.Shovel, move))
        {
            Show(GetShovelButton);
            Hide(ShovelMoreAnims);
        }
    }

    private void LetGoFishingPole(LetGoMove move)
    {
        if (LetGo(CharacterState.FishingPole, move))
        {
            Show(GetFishingPoleButton);
            Hide(FishingPoleMoreAnims);
        }
    }

    private void LetGoSickle(LetGoMove move)
    {
        if (LetGo(CharacterState.Sickle, move))
        {
            Show(GetSickleButton);
            Hide(SickleMoreAnims);
        }
    }

    private void LetGoRake(LetGoMove move)
    {
        if (LetGo(CharacterState.Rake, move))
        {
            Show(GetRakeButton);
            Hide(RakingMoreAnims);
        }
    }
}
