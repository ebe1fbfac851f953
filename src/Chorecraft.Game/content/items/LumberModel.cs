using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>Three planks stacked along +Z, light and dark woods, carried across the forearms, well below the hat.</summary>
internal static class LumberModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "LumberModel", default);
        kit.Part(root, "PlankLow", m.Box(new(0.13f, 0.04f, 1.4f)), Palette.Wood, new(0f, 0.02f, 0.05f));
        kit.Part(root, "PlankMiddle", m.Box(new(0.13f, 0.04f, 1.3f)), Palette.WoodDark, new(0.01f, 0.062f, -0.03f));
        kit.Part(root, "PlankHigh", m.Box(new(0.13f, 0.04f, 1.35f)), Palette.Plank, new(-0.01f, 0.104f, 0.02f));
        return new(HeldItem.Lumber, root, new(0f, 0.06f, 0f), new(0.14f, 0.13f, 1.4f));
    }
}
