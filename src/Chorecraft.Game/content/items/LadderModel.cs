/*
 * Assembles the ladder from two upright rails and six rungs under one root node, then returns it
 * with a centre and size that match the rails.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A wooden ladder, 1.8 long along +Y, held at a rung near its middle.</summary>
internal static class LadderModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "LadderModel", default);
        kit.Part(root, "RailLeft", m.RoundedBox(new(0.045f, 1.8f, 0.05f), 0.012f), Palette.WoodDark, new(-0.2f, 0.1f, 0f));
        kit.Part(root, "RailRight", m.RoundedBox(new(0.045f, 1.8f, 0.05f), 0.012f), Palette.WoodDark, new(0.2f, 0.1f, 0f));
        for (var i = 0; i < 6; i++)
        {
            // The cylinder stands along Y, so 90 degrees about Z lays it across. Its 0.4 length
            // reaches both rail centres, and heights run from -0.6 to 0.9.
            kit.Part(root, "Rung", m.Cylinder(0.018f, 0.4f, 8), Palette.Plank, new(0f, -0.6f + (0.3f * i), 0f), new(0f, 0f, 90f));
        }
        return new(HeldItem.Ladder, root, new(0f, 0.1f, 0f), new(0.45f, 1.8f, 0.05f));
    }
}
