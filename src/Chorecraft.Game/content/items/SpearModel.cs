using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A fishing spear: long wooden shaft with a red binding and a bright steel point.</summary>
internal static class SpearModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "SpearModel", default);
        kit.Part(root, "Shaft", m.Cylinder(0.019f, 1.7f, 8), Palette.Wood, new(0f, 0.45f, 0f));
        kit.Part(root, "Binding", m.Cylinder(0.026f, 0.07f, 8), Palette.ToolRed, new(0f, 1.29f, 0f));
        kit.Part(root, "Point", m.Cone(0.04f, 0.2f, 8), Palette.Steel, new(0f, 1.3f, 0f));
        return new(HeldItem.Spear, root, new(0f, 1.4f, 0f), new(0.08f, 0.2f, 0.08f));
    }
}
