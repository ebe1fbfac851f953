/*
 * Assembles the hammer with the hand at the origin and the striking face toward +Z.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A claw-less mallet hammer: short orange handle with a dark grip, a heavy dark steel head.</summary>
internal static class HammerModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "HammerModel", default);
        kit.Part(root, "Handle", m.Cylinder(0.02f, 0.38f), Palette.ToolHandle, new(0f, 0.12f, 0f));
        kit.Part(root, "Grip", m.Capsule(0.026f, 0.14f), Palette.Grip, new(0f, -0.02f, 0f));
        kit.Part(root, "Head", m.RoundedBox(new(0.07f, 0.07f, 0.18f), 0.015f), Palette.SteelDark, new(0f, 0.32f, 0.01f));
        // Turned to lie along Z, the disc spans 0.095 to 0.115 and so stands 0.015 out of the
        // head, which ends at 0.1.
        kit.Part(root, "Face", m.Cylinder(0.036f, 0.02f), Palette.Steel, new(0f, 0.32f, 0.105f), new(90f, 0f, 0f));
        // The box reaches Z 0.12, just past the face.
        return new(HeldItem.Hammer, root, new(0f, 0.32f, 0.05f), new(0.08f, 0.08f, 0.14f));
    }
}
