/*
 * Builds the pick-axe under one root node, with two cones leaning opposite ways out of a socket
 * near the handle's top.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A pick-axe: orange handle and a two-pointed curved steel head.</summary>
internal static class PickAxeModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "PickAxeModel", default);
        kit.Part(root, "Handle", m.Cylinder(0.024f, 0.85f), Palette.ToolHandle, new(0f, 0.3f, 0f));
        kit.Part(root, "Socket", m.RoundedBox(new(0.065f, 0.08f, 0.08f), 0.012f), Palette.SteelDark, new(0f, 0.68f, 0f));
        // A cone's position is the middle of its base, not of its length; z 0.03 hides that base
        // inside the socket, which is 0.04 deep each way.
        kit.Part(root, "Point", m.Cone(0.034f, 0.3f, 8), Palette.Steel, new(0f, 0.68f, 0.03f), new(75f, 0f, 0f));
        kit.Part(root, "Chisel", m.Cone(0.03f, 0.24f, 8), Palette.Steel, new(0f, 0.68f, -0.03f), new(-75f, 0f, 0f));
        return new(HeldItem.PickAxe, root, new(0f, 0.62f, 0.25f), new(0.07f, 0.12f, 0.12f));
    }
}
