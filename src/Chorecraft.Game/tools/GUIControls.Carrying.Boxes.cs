using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>
/// Carrying boxes of stones, flower pots and bricks to their destinations: take up, put down (each
/// delivery brings the next piece into view, and the third wins the level), and for stones also throw
/// and hand over, which deliver nothing. The box state does not remember what is carried.
/// </summary>
public sealed partial class GUIControls
{
    private const int BoxesToDeliver = 3;
    private const int RockFallSound = 9;

    public void GetBoxPickUp()
    {
        if (TakeUpBox(GetBoxButton))
        {
            b++;
            StartRoutine(StoneGaib());
        }
    }

    public void BoxPutDown()
    {
        if (PutDownBox(withSound: true))
        {
            NextStoneInstance();
            Hide(BoxMoreAnims);
        }
    }

    public void BoxThrow() => LetGoStone(new LetGoMove("CarryThrowTrigger", 1.2f, 0.5f));

    public void BoxGive() => LetGoStone(new LetGoMove("CarryHandoffTrigger", 1.2f, 0.6f));

    public void GetBoxPickUp_1()
    {
        if (TakeUpBox(GetBoxButton_1))
        {
            c++;
            StartRoutine(FlowerGaib());
        }
    }

    public void BoxPutDown_1()
    {
        if (PutDownBox(withSound: false))
        {
            NextStoneInstance_1();
            Hide(BoxMoreAnims_1);
        }
    }

    public void GetBoxPickUp_2()
    {
        if (TakeUpBox(GetBoxButton_2))
        {
            d++;
            StartRoutine(BricksGaib());
        }
    }

    public void BoxPutDown_2()
    {
        if (PutDownBox(withSound: false))
        {
            NextStoneInstance_2();
            Hide(BoxMoreAnims_2);
        }
    }

    public void NextStoneInstance()
    {
        StoneValue++;
        CountDelivery(StoneValue, BoxesToDeliver);
        ShowOnly(StonesArray, StoneValue);
        StartRoutine(StoneDestinationGaib());
    }

    public void NextStoneInstance_1()
    {
        FlowerValue++;
        CountDelivery(FlowerValue, BoxesToDeliver);
        ShowOnly(FlowerArray, FlowerValue);
        StartRoutine(FlowerDestinationGaib());
    }

    public void NextStoneInstance_2()
    {
        BrickValue++;
        CountDelivery(BrickValue, BoxesToDeliver);
        ShowOnly(BricksArray, BrickValue);
        StartRoutine(BrickDestinationGaib());
    }

    private bool TakeUpBox(Engine.Core.GameObject? takeUpButton)
    {
        if (!CanTakeUp())
        {
            return false;
        }
        Trigger("CarryPickupTrigger");
        Pause(1.2f);
        ShowItem("box", 0.5f);
        SetState(CharacterState.Box);
        Hide(takeUpButton);
        return true;
    }

    private bool PutDownBox(bool withSound)
    {
        if (!Holds(CharacterState.Box))
        {
            return false;
        }
        Trigger("CarryPutdownTrigger");
        if (withSound)
        {
            PlaySound(RockFallSound);
        }
        Pause(1.2f);
        ShowItem("none", 0.7f);
        SetState(CharacterState.Idle);
        return true;
    }

    /// <summary>The stone goes elsewhere: nothing is delivered, the take-up button comes back.</summary>
    private void LetGoStone(LetGoMove move)
    {
        if (LetGo(CharacterState.Box, move))
        {
            Show(GetBoxButton);
            Hide(BoxMoreAnims);
        }
    }
}
