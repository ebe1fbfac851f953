/*
 * Stacks the brush along +Y under one root node, each part slightly overlapping the one below so
 * no gap shows.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A flat paint brush: yellow handle, steel ferrule and bristles dipped in teal paint.</summary>
internal static class PaintBrushModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "PaintBrushModel", default);
        kit.Part(root, "Handle", m.Capsule(0.017f, 0.24f), Palette.ToolYellow, new(0f, 0.05f, 0f));
        kit.Part(root, "Ferrule", m.RoundedBox(new(0.06f, 0.045f, 0.02f), 0.006f), Palette.Steel, new(0f, 0.19f, 0f));
        kit.Part(root, "Bristles", m.RoundedBox(new(0.058f, 0.06f, 0.018f), 0.006f), Palette.Grip, new(0f, 0.24f, 0f));
        // The tip is 0.002 wider and thicker than the bristles, so it encloses their last 0.005
        // (0.265 to 0.27) instead of sharing faces with them.
        kit.Part(root, "PaintTip", m.RoundedBox(new(0.06f, 0.03f, 0.02f), 0.008f), Palette.Paint, new(0f, 0.28f, 0f));
        return new(HeldItem.PaintBrush, root, new(0f, 0.26f, 0f), new(0.06f, 0.06f, 0.03f));
    }
}
