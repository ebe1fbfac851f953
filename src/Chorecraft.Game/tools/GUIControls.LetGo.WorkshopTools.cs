using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Let-go commands of the tools kept in the workshop, which are not counted as take-ups.</summary>
public sealed partial class GUIControls
{
    public void PaintGiveBrush() => LetGoBrush(LetGoMove.QuickHandOver);

    public void PaintAwayBrush() => LetGoBrush(LetGoMove.QuickBeltAway);

    public void PaintPutDownBrush() => LetGoBrush(LetGoMove.PutDown);

    public void PaintDropBrush() => LetGoBrush(LetGoMove.Drop);

    /// <summary>Ends spear fishing; the spear stays in the hands until another item is shown.</summary>
    public void SpearFinishFishing()
    {
        if (LetGo(CharacterState.Spear, LetGoMove.BackAway, itemAfter: "spear"))
        {
            Crafter.isSpearfishing = false;
            Show(GetSpearButton);
            Hide(SpearMoreAnims);
        }
    }

    public void FoodGive() => LetGoFood(LetGoMove.HandOver);

    public void FoodPutAway() => LetGoFood(LetGoMove.BeltAway);

    public void FoodPutDown() => LetGoFood(LetGoMove.PutDown);

    public void FoodDrop() => LetGoFood(LetGoMove.Drop);

    public void WaterGive() => LetGoDrink(LetGoMove.HandOver);

    public void WaterPutAway() => LetGoDrink(LetGoMove.BeltAway);

    /// <summary>A drink is set down a little sooner than the other tools.</summary>
    public void WaterPutDrinkDown() => LetGoDrink(LetGoMove.PutDown with { HandsEmptyAfter = 0.5f });

    public void WaterDropDrink() => LetGoDrink(LetGoMove.Drop);

    public void SawGive() => LetGoSaw(LetGoMove.HandOver);

    public void SawPutAway() => LetGoSaw(LetGoMove.BeltAway);

    public void SawDrop() => LetGoSaw(LetGoMove.Drop);

    private void LetGoBrush(LetGoMove move)
    {
        if (LetGo(CharacterState.Painting, move))
        {
            Show(GetBurshButton);
            Hide(PaintBurshMoreAnims);
        }
    }

    private void LetGoFood(LetGoMove move)
    {
        if (LetGo(CharacterState.Food, move))
        {
            Show(GetFoodButton);
            Hide(FoodMoreAnims);
        }
    }

    private void LetGoDrink(LetGoMove move)
    {
        if (LetGo(CharacterState.Drink, move))
        {
            Show(GetWaterButton);
            Hide(WaterMoreAnims);
        }
    }

    private void LetGoSaw(LetGoMove move)
    {
        if (LetGo(CharacterState.Saw, move))
        {
            Show(GetSawButton);
            Hide(SawMoreAnims);
        }
    }
}
