using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A fishing rod: cork grip, silver reel, a long dark rod and a line with a red float.</summary>
internal static class FishingPoleModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "FishingPoleModel", default);
        kit.Part(root, "Grip", m.Cylinder(0.024f, 0.28f), Palette.Plank, new(0f, 0f, 0f));
        kit.Part(root, "Reel", m.Cylinder(0.045f, 0.035f, 12), Palette.Steel, new(0f, 0.1f, 0.055f), new(0f, 0f, 90f));
        kit.Part(root, "Rod", m.Frustum(0.016f, 0.006f, 1.7f, 8), Palette.SteelDark, new(0f, 0.99f, 0f));
        var tip = kit.Node(root, "Tip", new(0f, 1.84f, 0f));
        kit.Part(tip, "Line", m.Cylinder(0.0035f, 0.9f, 4), Palette.Cup, new(0f, 0f, 0.45f), new(90f, 0f, 0f));
        kit.Part(tip, "Float", m.Sphere(0.035f, 6, 10), Palette.ToolRed, new(0f, 0f, 0.9f));
        kit.Part(tip, "FloatTop", m.Sphere(0.02f, 4, 8), Palette.Cup, new(0f, 0f, 0.87f));
        return new(HeldItem.FishingPole, root, new(0f, 1.84f, 0.9f), new(0.1f, 0.1f, 0.1f));
    }
}
