using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>
/// The pond's edge: a sandy shore with pebbles round the water, reeds standing in the shallows on the
/// far side (away from the jetty, the chair and the chest) and lily pads. Nothing here is solid.
/// </summary>
internal static class PondShore
{
    /// <summary>The water's middle and half-axes, from the pond area's centre, as the water surface is laid.</summary>
    public static readonly Vector3 Water = new(2f, 0f, -2f);

    public static readonly Vector2 HalfAxes = new(5.5f, 4f);

    private const float ShoreWidth = 1.3f;

    /// <summary>Where reeds grow, as angles round the water (degrees from +X toward +Z): the far east and south rims.</summary>
    private static readonly float[] ReedAngles = [-150f, -120f, -95f, -70f, -45f, -20f, 5f, 25f, 45f];

    private static readonly Color Sand = Color.FromHex(0xCDB486);
    private static readonly Color LilyPad = Color.FromHex(0x4E8F3A);

    public static void Build(World world, GameObject parent)
    {
        var pond = new Dressing(world, "PondShore", WorldAreas.At(WorldAreas.Pond));
        pond.Part(Ring(pond.Meshes), Sand, Water + new Vector3(0f, 0.04f, 0f));
        var random = new ContentRandom(81);
        for (var k = 0; k < 36; k++)
        {
            var at = Rim(random.Range(0f, 360f), 1f + (random.Range(0.05f, 0.2f)));
            var size = random.Range(0.12f, 0.3f);
            pond.Part(pond.Meshes.Sphere(0.5f, 3, 6), k % 2 == 0 ? Palette.Rock : Palette.RockDark, at + new Vector3(0f, 0.05f, 0f), new Vector3(0f, k * 37f, 0f),
                new Vector3(size * 1.3f, size * 0.5f, size));
        }
        for (var i = 0; i < ReedAngles.Length; i++)
        {
            pond.Piece(PlantMeshes.Reeds(pond.Meshes, (uint)(i % 3) + 1), Rim(ReedAngles[i], 0.93f + (i % 2 * 0.05f)), i * 40f, 0.9f + (i % 3 * 0.15f));
        }
        for (var i = 0; i < 5; i++)
        {
            var at = Rim(-60f + (i * 22f), 0.7f) + new Vector3(0f, 0.075f, 0f);
            pond.Part(pond.Meshes.Cylinder(0.22f + (i % 2 * 0.06f), 0.01f, 10), LilyPad, at, new Vector3(0f, i * 50f, 0f));
        }
        pond.Piece(PlantMeshes.Flowers(pond.Meshes, 2), Rim(-5f, 0.72f) + new Vector3(0f, 0.08f, 0f), 0f, 0.4f);
        pond.Build(parent);
    }

    /// <summary>A point on the ellipse of the water's edge scaled by <paramref name="scale"/>, at <paramref name="degrees"/> round it.</summary>
    private static Vector3 Rim(float degrees, float scale)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return Water + new Vector3(cos * HalfAxes.X * scale, 0f, sin * HalfAxes.Y * scale);
    }

    /// <summary>A flat band round the water's ellipse, from just under its edge to <see cref="ShoreWidth"/> beyond it.</summary>
    private static Mesh Ring(MeshLibrary meshes) => meshes.Get("dressing pond shore", () =>
    {
        const int segments = 48;
        var builder = new MeshBuilder();
        var first = builder.VertexCount;
        for (var s = 0; s < segments; s++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / segments);
            builder.Vertex(new Vector3(cos * HalfAxes.X * 0.95f, 0f, sin * HalfAxes.Y * 0.95f), Vector3.UnitY);
            builder.Vertex(new Vector3(cos * (HalfAxes.X + ShoreWidth), 0f, sin * (HalfAxes.Y + ShoreWidth)), Vector3.UnitY);
        }
        for (var s = 0; s < segments; s++)
        {
            var next = (s + 1) % segments;
            builder.Quad(first + (2 * s), first + (2 * s) + 1, first + (2 * next) + 1, first + (2 * next));
        }
        return builder.Build("pond shore");
    });
}
