using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Using the workshop's tools: painting, the spear, food and drink.</summary>
public sealed partial class GUIControls
{
    public void PaintWall() => Use(CharacterState.Painting, "ItemPaintTrigger", 1.9f);

    public void PaintFillBrush() => Use(CharacterState.Painting, "ItemPaintRefillTrigger", 1.9f);

    public void SpearAttack() => Use(CharacterState.Spear, "SpearfishAttackTrigger", 1f);

    public void FoodEat() => Use(CharacterState.Food, "ItemEatTrigger", 1.2f);

    /// <summary>Plants the food in the ground: uses it up and leaves the hands empty.</summary>
    public void FoodPlant()
    {
        if (Use(CharacterState.Food, "ItemPlantTrigger", 1.2f))
        {
            ShowItem("none", 0.6f);
            SetState(CharacterState.Idle);
            Show(GetFoodButton);
            Hide(FoodMoreAnims);
        }
    }

    public void WaterDrink() => Use(CharacterState.Drink, "ItemDrinkTrigger", 1.2f);

    public void WaterFill() => Use(CharacterState.Drink, "ItemWaterTrigger", 1.2f);
}
