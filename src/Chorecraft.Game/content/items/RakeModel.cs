using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A garden rake: long orange handle and a dark steel head with a row of bright tines.</summary>
internal static class RakeModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "RakeModel", default);
        kit.Part(root, "Handle", m.Cylinder(0.02f, 1.35f), Palette.ToolHandle, new(0f, 0.5f, 0f));
        kit.Part(root, "Head", m.RoundedBox(new(0.44f, 0.035f, 0.035f), 0.01f), Palette.SteelDark, new(0f, 1.18f, 0f));
        for (var i = 0; i < 9; i++)
        {
            kit.Part(root, "Tine", m.Box(new(0.014f, 0.014f, 0.1f)), Palette.Steel, new(-0.2f + (0.05f * i), 1.18f, 0.06f));
        }
        return new(HeldItem.Rake, root, new(0f, 1.18f, 0.06f), new(0.44f, 0.06f, 0.14f));
    }
}
