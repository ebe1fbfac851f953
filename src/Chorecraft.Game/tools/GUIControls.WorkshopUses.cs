namespace Chorecraft.Game.tools;

/// <summary>Using the workshop's tools: painting, the spear, food and drink.</summary>
public sealed partial class GUIControls
{
    public void PaintWall() => Use(ToolMoves.PaintWall);

    public void PaintFillBrush() => Use(ToolMoves.RefillBrush);

    public void SpearAttack() => Use(ToolMoves.SpearThrust);

    public void FoodEat() => Use(ToolMoves.Eat);

    /// <summary>Plants the food in the ground: uses it up and leaves the hands empty.</summary>
    public void FoodPlant() => LetGo(HandTools.Food, LetGoMove.Plant);

    public void WaterDrink() => Use(ToolMoves.Drink);

    public void WaterFill() => Use(ToolMoves.FillWater);
}
