/*
 * Assembles the mug around the grip, upright in its own frame; the item table's pose turns it by
 * -90 degrees about X in the hand.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A white mug with a handle, filled with water; its opening points along +Y.</summary>
internal static class DrinkModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "DrinkModel", default);
        kit.Part(root, "Mug", m.Frustum(0.042f, 0.05f, 0.12f, 14), Palette.Cup, new(0f, 0.02f, 0f));
        // The water's top is at 0.083, just over the rim at 0.08, and its smaller radius leaves a
        // white ring around it.
        kit.Part(root, "Water", m.Cylinder(0.044f, 0.01f, 14), Palette.Water, new(0f, 0.078f, 0f));
        kit.Part(root, "Handle", m.RoundedBox(new(0.016f, 0.07f, 0.03f), 0.007f), Palette.Cup, new(-0.058f, 0.02f, 0f));
        return new(HeldItem.Drink, root, new(0f, 0.02f, 0f), new(0.11f, 0.12f, 0.1f));
    }
}
