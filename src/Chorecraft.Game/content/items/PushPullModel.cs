using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A T-shaped push-pull bar: yellow cross grip held at the chest, dark pole reaching forward.</summary>
internal static class PushPullModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "PushPullModel", default);
        kit.Part(root, "Grip", m.Capsule(0.028f, 0.62f), Palette.ToolYellow, default, new(0f, 0f, 90f));
        kit.Part(root, "Pole", m.Cylinder(0.025f, 0.9f), Palette.SteelDark, new(0f, 0f, 0.45f), new(90f, 0f, 0f));
        kit.Part(root, "Hook", m.RoundedBox(new(0.16f, 0.08f, 0.04f), 0.015f), Palette.ToolYellow, new(0f, 0f, 0.9f));
        return new(HeldItem.PushPull, root, new(0f, 0f, 0.9f), new(0.16f, 0.1f, 0.06f));
    }
}
