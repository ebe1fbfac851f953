using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>
/// A fishing rod: cork grip, silver reel, a long dark rod and, from its tip, a line with a red float.
/// The line's mesh runs 0.9 along its own up, centred on its object, so that it can be stretched
/// between the tip and wherever the float lies.
/// </summary>
internal static class FishingPoleModel
{
    public const string TipName = "Tip";
    public const string LineName = "Line";
    public const string FloatName = "Float";
    public const float LineLength = 0.9f;

    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "FishingPoleModel", default);
        kit.Part(root, "Grip", m.Cylinder(0.024f, 0.28f), Palette.Plank, new(0f, 0f, 0f));
        kit.Part(root, "Reel", m.Cylinder(0.045f, 0.035f, 12), Palette.Steel, new(0f, 0.1f, 0.055f), new(0f, 0f, 90f));
        kit.Part(root, "Rod", m.Frustum(0.016f, 0.006f, 1.7f, 8), Palette.SteelDark, new(0f, 0.99f, 0f));
        var tip = kit.Node(root, TipName, new(0f, 1.84f, 0f));
        kit.Part(tip, LineName, m.Cylinder(0.0035f, LineLength, 4), Palette.Cup, new(0f, 0f, LineLength / 2f), new(90f, 0f, 0f));
        var bob = kit.Part(tip, FloatName, m.Sphere(0.035f, 6, 10), Palette.ToolRed, new(0f, 0f, LineLength));
        kit.Part(bob, "FloatTop", m.Sphere(0.02f, 4, 8), Palette.Cup, new(0f, 0.03f, 0f));
        return new(HeldItem.FishingPole, root, new(0f, 1.84f, LineLength), new(0.1f, 0.1f, 0.1f));
    }
}
