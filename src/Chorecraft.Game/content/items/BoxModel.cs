using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A wooden crate held in front of the chest, with darker slats.</summary>
internal static class BoxModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "BoxModel", default);
        kit.Part(root, "Crate", m.RoundedBox(new(0.42f, 0.3f, 0.34f), 0.025f), Palette.Plank, default);
        kit.Part(root, "SlatTop", m.Box(new(0.44f, 0.05f, 0.36f)), Palette.WoodDark, new(0f, 0.1f, 0f));
        kit.Part(root, "SlatBottom", m.Box(new(0.44f, 0.05f, 0.36f)), Palette.WoodDark, new(0f, -0.1f, 0f));
        return new(HeldItem.Box, root, default, new(0.44f, 0.32f, 0.36f));
    }
}
