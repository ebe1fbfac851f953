namespace Chorecraft.Game.content.items;

/// <summary>The things the crafter can show in its hands, in the crafter's field order.</summary>
public enum HeldItem
{
    Axe,
    Hammer,
    FishingPole,
    Shovel,
    Box,
    Food,
    Drink,
    Saw,
    PickAxe,
    Sickle,
    Rake,
    Chair,
    Ladder,
    Lumber,
    PushPull,
    Sphere,
    Cart,
    PaintBrush,
    Spear,
}
