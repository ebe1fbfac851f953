/*
 * Assembles the axe from primitives centred on their positions, with the hand at the origin and
 * the cutting edge toward +Z.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A felling axe: long orange handle, steel wedge head with a bright edge and a red poll.</summary>
internal static class AxeModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "AxeModel", default);
        // Length 0.8 centred at 0.28 runs from -0.12, where the knob sits, to 0.68, just above the
        // head's top.
        kit.Part(root, "Handle", m.Cylinder(0.022f, 0.8f), Palette.ToolHandle, new(0f, 0.28f, 0f));
        kit.Part(root, "Knob", m.Sphere(0.03f, 5, 8), Palette.Grip, new(0f, -0.12f, 0f));
        kit.Part(root, "Head", m.RoundedBox(new(0.055f, 0.12f, 0.16f), 0.014f), Palette.SteelDark, new(0f, 0.62f, 0.05f));
        kit.Part(root, "Blade", m.RoundedBox(new(0.028f, 0.24f, 0.08f), 0.01f), Palette.Steel, new(0f, 0.62f, 0.16f));
        kit.Part(root, "Poll", m.RoundedBox(new(0.056f, 0.08f, 0.05f), 0.01f), Palette.ToolRed, new(0f, 0.62f, -0.03f));
        // The strike box spans Z from -0.03 to 0.21, so it takes in the blade's edge at 0.20 but
        // little of the poll.
        return new(HeldItem.Axe, root, new(0f, 0.62f, 0.09f), new(0.08f, 0.2f, 0.24f));
    }
}
