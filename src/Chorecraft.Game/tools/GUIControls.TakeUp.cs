using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Take-up commands of the twelve hand tools. The seven that lie in the world are counted in <see cref="a"/> and hidden there.</summary>
public sealed partial class GUIControls
{
    public void GetHammer()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemPutdownTrigger");
        Trigger("ItemBeltTrigger");
        Pause(1f);
        ShowItem("hammer", 0.5f);
        SetState(CharacterState.Hammer);
        a++;
        StartRoutine(HammerGaib());
        Hide(GetHammerButton);
    }

    public void GetPaintBursh()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemBeltTrigger");
        Pause(1f);
        ShowItem("paintbrush", 0.5f);
        SetState(CharacterState.Painting);
        Hide(GetBurshButton);
        Show(PaintBurshMoreAnims);
    }

    public void GetAxe()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemPutdownTrigger");
        Trigger("ItemBackTrigger");
        Pause(1.2f);
        ShowItem("axe", 1f);
        SetState(CharacterState.Axe);
        a++;
        StartRoutine(AxeGaib());
        Hide(GetAxeButton);
    }

    public void GetSpear()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemBackTrigger");
        Pause(1.2f);
        ShowItem("spear", 0.5f);
        SetState(CharacterState.Spear);
        Trigger("SpearfishTrigger");
        Crafter.isSpearfishing = true;
        Hide(GetSpearButton);
        Show(SpearMoreAnims);
    }

    public void GetShovel()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemPickupTrigger");
        Pause(1.2f);
        ShowItem("shovel", 0.3f);
        SetState(CharacterState.Shovel);
        a++;
        StartRoutine(ShovelGaib());
        Hide(GetShovelButton);
    }

    public void GetFishingPole()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemPullUpTrigger");
        Pause(1.2f);
        ShowItem("fishingpole", 0.5f);
        SetState(CharacterState.FishingPole);
        a++;
        StartRoutine(FishPoleGaib());
        Hide(GetFishingPoleButton);
    }

    public void GetFood()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemTakeTrigger");
        Pause(1.2f);
        ShowItem("food", 0.3f);
        SetState(CharacterState.Food);
        Hide(GetFoodButton);
        Show(FoodMoreAnims);
    }

    public void GetWater()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemRecieveTrigger");
        Pause(1.2f);
        ShowItem("drink", 0.5f);
        SetState(CharacterState.Drink);
        Hide(GetWaterButton);
        Show(WaterMoreAnims);
    }

    public void GetSaw()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemBeltTrigger");
        Pause(1.2f);
        ShowItem("saw", 0.5f);
        SetState(CharacterState.Saw);
        Hide(GetSawButton);
        Show(SawMoreAnims);
    }

    public void GetSickle()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemBeltTrigger");
        Trigger("ItemPutdownTrigger");
        Pause(1.2f);
        ShowItem("sickle", 0.5f);
        SetState(CharacterState.Sickle);
        a++;
        StartRoutine(SickleGaib());
        Hide(GetSickleButton);
        Show(SickleMoreAnims);
    }

    public void GetRake()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemPutdownTrigger");
        Trigger("ItemBackTrigger");
        Pause(1.2f);
        ShowItem("rake", 0.5f);
        SetState(CharacterState.Rake);
        a++;
        StartRoutine(RakeGaib());
        Hide(GetRakeButton);
    }

    public void GetPicAxe()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("ItemDropTrigger");
        Trigger("ItemBackTrigger");
        Pause(1.2f);
        ShowItem("pickaxe", 0.5f);
        SetState(CharacterState.PickAxe);
        a++;
        StartRoutine(PickAxeGaib());
        Hide(GetPicAxeButton);
    }
}
