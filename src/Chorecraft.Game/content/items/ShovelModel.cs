/*
 * Builds the spade upward along +Y under one root node, from the crossbar at the bottom to the
 * blade's edge.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A spade: D-grip, long orange handle, steel collar and a broad bright blade.</summary>
internal static class ShovelModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "ShovelModel", default);
        kit.Part(root, "Handle", m.Cylinder(0.022f, 0.95f), Palette.ToolHandle, new(0f, 0.3f, 0f));
        kit.Part(root, "Crossbar", m.Capsule(0.022f, 0.14f), Palette.Grip, new(0f, -0.18f, 0f), new(0f, 0f, 90f));
        // The collar spans 0.76 to 0.88, covering the handle's end at 0.775 and the blade's start
        // at 0.85.
        kit.Part(root, "Collar", m.Frustum(0.028f, 0.05f, 0.12f, 10), Palette.SteelDark, new(0f, 0.82f, 0f));
        kit.Part(root, "Blade", m.RoundedBox(new(0.22f, 0.3f, 0.025f), 0.01f), Palette.Steel, new(0f, 1.0f, 0.01f));
        // Radius 0.014 just exceeds half the blade's thickness, 0.0125, so this rounds off its far
        // end.
        kit.Part(root, "Edge", m.Capsule(0.014f, 0.2f), Palette.Steel, new(0f, 1.15f, 0.01f), new(0f, 0f, 90f));
        return new(HeldItem.Shovel, root, new(0f, 1.0f, 0.01f), new(0.24f, 0.32f, 0.08f));
    }
}
