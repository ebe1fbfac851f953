/*
 * Assembles loaf and apple with their upper sides toward -Z, which is where the scores and the
 * stalk go.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A golden loaf of bread with scored top, and a red apple beside it.</summary>
internal static class FoodModel
{
    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "FoodModel", default);
        kit.Part(root, "Loaf", m.Capsule(0.055f, 0.22f), Palette.Food, new(0f, 0.05f, -0.01f), default, new(1f, 1f, 0.85f));
        for (var i = 0; i < 3; i++)
        {
            // The cuts sit at Y 0, 0.05 and 0.1, evenly about the loaf's centre. Flattened to
            // 0.85, the loaf's surface lies near Z -0.057, so each cut is half sunk into it.
            kit.Part(root, "Score", m.Box(new(0.07f, 0.012f, 0.012f)), Palette.WoodDark, new(0f, 0.0f + (0.05f * i), -0.057f), new(0f, 0f, 25f));
        }
        kit.Part(root, "Apple", m.Sphere(0.04f, 6, 10), Palette.Apple, new(0.075f, 0.08f, 0.02f));
        kit.Part(root, "Stalk", m.Cylinder(0.005f, 0.025f, 4), Palette.WoodDark, new(0.075f, 0.08f, -0.045f), new(90f, 0f, 0f));
        return new(HeldItem.Food, root, new(0f, 0.05f, 0f), new(0.12f, 0.22f, 0.1f));
    }
}
