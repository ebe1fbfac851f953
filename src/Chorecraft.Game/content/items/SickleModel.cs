using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>A sickle: short red handle and a thin steel blade curving forward in a hook.</summary>
internal static class SickleModel
{
    private const int Segments = 9;

    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "SickleModel", default);
        kit.Part(root, "Handle", m.Capsule(0.024f, 0.18f), Palette.ToolRed, new(0f, 0.03f, 0f));
        kit.Part(root, "Ferrule", m.Cylinder(0.027f, 0.03f), Palette.SteelDark, new(0f, 0.125f, 0f));
        var centre = new Vector2(0.25f, 0.1f);
        const float radius = 0.13f;
        for (var i = 0; i < Segments; i++)
        {
            // The arc starts above the handle and bends over toward +Z, thinning to a point.
            var angle = MathF.PI * (1.05f - (1.2f * (i + 0.5f) / Segments));
            var (sin, cos) = MathF.SinCos(angle);
            var at = new Vector3(0f, centre.X + (radius * sin), centre.Y + (radius * cos));
            var width = 0.04f * (1f - (0.75f * i / Segments));
            kit.Part(root, "Blade", m.Box(new(0.006f, 0.062f, width)), Palette.Steel, at, new(-angle * 180f / MathF.PI, 0f, 0f));
        }
        return new(HeldItem.Sickle, root, new(0f, 0.3f, 0.1f), new(0.04f, 0.24f, 0.26f));
    }
}
