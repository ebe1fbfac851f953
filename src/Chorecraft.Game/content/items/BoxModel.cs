using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>
/// What is carried in front of the chest: a wooden crate with darker slats, grouped under "Crate" so
/// that the scene can swap it for the look of the piece actually carried.
/// </summary>
internal static class BoxModel
{
    public const string CrateName = "Crate";

    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "BoxModel", default);
        var crate = kit.Node(root, CrateName, default);
        kit.Part(crate, "CrateBody", m.RoundedBox(new(0.42f, 0.3f, 0.34f), 0.025f), Palette.Plank, default);
        kit.Part(crate, "SlatTop", m.Box(new(0.44f, 0.05f, 0.36f)), Palette.WoodDark, new(0f, 0.1f, 0f));
        kit.Part(crate, "SlatBottom", m.Box(new(0.44f, 0.05f, 0.36f)), Palette.WoodDark, new(0f, -0.1f, 0f));
        return new(HeldItem.Box, root, default, new(0.44f, 0.32f, 0.36f));
    }
}
