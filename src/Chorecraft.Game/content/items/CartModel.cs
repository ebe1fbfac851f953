/*
 * Assembles the wheelbarrow on a ground plane at Y 0, so that the wheel, legs, tray and handles
 * all take their heights from there.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A wheelbarrow pushed by its handles: handle ends at the origin, red tray and wheel ahead along +Z.</summary>
internal static class CartModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "CartModel", default);
        kit.Part(root, "Tray", m.Frustum(0.3f, 0.4f, 0.3f, 4), Palette.ToolRed, new(0f, 0.62f, 0.8f), new(0f, 45f, 0f), new(1f, 1f, 1.3f));
        // A 1.36 long shaft tilted by 67 degrees reaches about 0.27 up and 0.63 back from its
        // centre: the rear end lies near Y 0.83, Z 0 at the grip, the front end near Y 0.3, Z 1.25
        // by the wheel.
        kit.Part(root, "HandleLeft", m.Cylinder(0.024f, 1.36f, 8), Palette.Wood, new(-0.24f, 0.565f, 0.625f), new(-67f, 0f, 0f));
        kit.Part(root, "HandleRight", m.Cylinder(0.024f, 1.36f, 8), Palette.Wood, new(0.24f, 0.565f, 0.625f), new(-67f, 0f, 0f));
        kit.Part(root, "GripLeft", m.Capsule(0.03f, 0.14f), Palette.Grip, new(-0.24f, 0.84f, -0.02f), new(-67f, 0f, 0f));
        kit.Part(root, "GripRight", m.Capsule(0.03f, 0.14f), Palette.Grip, new(0.24f, 0.84f, -0.02f), new(-67f, 0f, 0f));
        kit.Part(root, "Tyre", m.Cylinder(0.2f, 0.09f, 16), Palette.Grip, new(0f, 0.2f, 1.3f), new(0f, 0f, 90f));
        // At 0.1 the hub is wider than the 0.09 tyre, so its ends stand out by 0.005 on each side
        // instead of sharing the tyre's faces.
        kit.Part(root, "Hub", m.Cylinder(0.07f, 0.1f, 10), Palette.ToolYellow, new(0f, 0.2f, 1.3f), new(0f, 0f, 90f));
        kit.Part(root, "LegLeft", m.Box(new(0.04f, 0.45f, 0.04f)), Palette.WoodDark, new(-0.22f, 0.25f, 0.45f));
        kit.Part(root, "LegRight", m.Box(new(0.04f, 0.45f, 0.04f)), Palette.WoodDark, new(0.22f, 0.25f, 0.45f));
        return new(HeldItem.Cart, root, new(0f, 0.62f, 0.8f), new(0.6f, 0.4f, 0.9f));
    }
}
