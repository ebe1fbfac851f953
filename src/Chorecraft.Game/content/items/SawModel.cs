using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A hand saw: red handle and a long tapering steel blade with a dark toothed edge.</summary>
internal static class SawModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "SawModel", default);
        kit.Part(root, "Handle", m.RoundedBox(new(0.035f, 0.13f, 0.12f), 0.015f), Palette.ToolRed, new(0f, 0f, 0.03f));
        kit.Part(root, "Blade", m.Box(new(0.006f, 0.56f, 0.12f)), Palette.Steel, new(0f, 0.34f, 0.06f), new(-4f, 0f, 0f));
        kit.Part(root, "Teeth", m.Box(new(0.008f, 0.56f, 0.018f)), Palette.SteelDark, new(0f, 0.34f, 0.125f), new(-4f, 0f, 0f));
        return new(HeldItem.Saw, root, new(0f, 0.36f, 0.09f), new(0.03f, 0.56f, 0.08f));
    }
}
