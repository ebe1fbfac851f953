/*
 * Assembles the chair upward from Y 0, each part reaching slightly into the next so that no gaps
 * show at the joints.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A wooden chair standing on the ground, seat 0.45 high, its back toward -Z.</summary>
internal static class ChairModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "ChairModel", default);
        kit.Part(root, "Seat", m.RoundedBox(new(0.44f, 0.05f, 0.42f), 0.015f), Palette.Plank, new(0f, 0.44f, 0f));
        foreach (var (x, z) in new[] { (-0.18f, -0.17f), (0.18f, -0.17f), (-0.18f, 0.17f), (0.18f, 0.17f) })
        {
            // A leg of 0.42 centred at 0.21 stands exactly on the ground and enters the seat,
            // whose underside is at 0.415. All four share one name, so a lookup by name cannot
            // tell them apart.
            kit.Part(root, "Leg", m.Cylinder(0.022f, 0.42f, 8), Palette.WoodDark, new(x, 0.21f, z));
        }
        kit.Part(root, "PostLeft", m.Cylinder(0.022f, 0.48f, 8), Palette.WoodDark, new(-0.18f, 0.7f, -0.19f));
        kit.Part(root, "PostRight", m.Cylinder(0.022f, 0.48f, 8), Palette.WoodDark, new(0.18f, 0.7f, -0.19f));
        kit.Part(root, "BackTop", m.RoundedBox(new(0.42f, 0.09f, 0.03f), 0.01f), Palette.Plank, new(0f, 0.9f, -0.19f));
        kit.Part(root, "BackMiddle", m.RoundedBox(new(0.38f, 0.06f, 0.025f), 0.01f), Palette.Plank, new(0f, 0.72f, -0.19f));
        // A chair has no striking part, so the box covers it from the ground to 0.9.
        return new(HeldItem.Chair, root, new(0f, 0.45f, 0f), new(0.44f, 0.9f, 0.42f));
    }
}
