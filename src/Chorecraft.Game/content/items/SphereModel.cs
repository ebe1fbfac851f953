using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>The bucket carried overhead: a yellow pail with a steel rim and a dark foot, heaped with raked grass.</summary>
internal static class SphereModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "SphereModel", default);
        kit.Part(root, "Pail", m.Frustum(0.14f, 0.18f, 0.26f, 16), Palette.ToolYellow, new(0f, 0.13f, 0f));
        kit.Part(root, "Rim", m.Cylinder(0.188f, 0.025f, 16), Palette.Steel, new(0f, 0.26f, 0f));
        kit.Part(root, "Base", m.Cylinder(0.145f, 0.035f, 16), Palette.SteelDark, new(0f, 0.017f, 0f));
        kit.Part(root, "Heap", m.Sphere(0.17f, 6, 12), Palette.DeadGrass, new(0f, 0.27f, 0f), default, new(1f, 0.55f, 1f));
        return new(HeldItem.Sphere, root, new(0f, 0.15f, 0f), new(0.36f, 0.34f, 0.36f));
    }
}
