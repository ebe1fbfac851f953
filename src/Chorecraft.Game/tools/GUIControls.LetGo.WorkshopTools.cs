/*
 * Ends the holding of a workshop tool by passing its table entry and a let-go move to the shared
 * LetGo. If the crafter is in that tool's state, LetGo plays the move, changes the item in the
 * hands, sets the state to idle at once or after the move's delay, and swaps the tool's rows for
 * its take-up button. In another state nothing happens.
 */
namespace Chorecraft.Game.tools;

/// <summary>Let-go commands of the tools kept in the workshop, which are not counted as take-ups.</summary>
public sealed partial class GUIControls
{
    public void PaintGiveBrush() => LetGo(HandTools.PaintBrush, LetGoMove.QuickHandOver);

    public void PaintAwayBrush() => LetGo(HandTools.PaintBrush, LetGoMove.QuickBeltAway);

    public void PaintPutDownBrush() => LetGo(HandTools.PaintBrush, LetGoMove.PutDown);

    public void PaintDropBrush() => LetGo(HandTools.PaintBrush, LetGoMove.Drop);

    /// <summary>Ends spear fishing; the spear stays in the hands until another item is shown.</summary>
    public void SpearFinishFishing()
    {
        // Passing "spear" replaces the default "none", which would empty the hands. The flag set
        // by GetSpear is cleared only when LetGo succeeds, so a refused press leaves it as it was.
        if (LetGo(HandTools.Spear, LetGoMove.BackAway, itemAfter: "spear"))
        {
            Crafter.isSpearfishing = false;
        }
    }

    public void FoodGive() => LetGo(HandTools.Food, LetGoMove.HandOver);

    public void FoodPutAway() => LetGo(HandTools.Food, LetGoMove.BeltAway);

    public void FoodPutDown() => LetGo(HandTools.Food, LetGoMove.PutDown);

    public void FoodDrop() => LetGo(HandTools.Food, LetGoMove.Drop);

    public void WaterGive() => LetGo(HandTools.Drink, LetGoMove.HandOver);

    public void WaterPutAway() => LetGo(HandTools.Drink, LetGoMove.BeltAway);

    public void WaterPutDrinkDown() => LetGo(HandTools.Drink, LetGoMove.PutDrinkDown);

    public void WaterDropDrink() => LetGo(HandTools.Drink, LetGoMove.Drop);

    public void SawGive() => LetGo(HandTools.Saw, LetGoMove.HandOver);

    public void SawPutAway() => LetGo(HandTools.Saw, LetGoMove.BeltAway);

    public void SawDrop() => LetGo(HandTools.Saw, LetGoMove.Drop);
}
