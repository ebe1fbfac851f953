using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>What an open-air scene starts from: its sky and fog, the sun, and a height-field ground that is both drawn and solid.</summary>
internal static class OutdoorSet
{
    public static void SkyAndSun(World world, Color sky, Color horizon, float fogStart, float fogEnd, float sunPitch, float sunYaw)
    {
        var settings = RenderSettings.Of(world);
        settings.SkyColor = sky;
        settings.HorizonColor = horizon;
        settings.FogStart = fogStart;
        settings.FogEnd = fogEnd;

        var sun = world.CreateObject("Sun");
        sun.Transform.Rotation = MathUtil.Euler(sunPitch, sunYaw, 0f);
        sun.AddComponent<Light>().Intensity = 1.1f;
    }

    /// <summary>
    /// The "Terrain" object: a square of <paramref name="size"/> centred on the origin, solid by
    /// <paramref name="height"/> sampled every <paramref name="colliderCell"/> units and drawn with <paramref name="surface"/>.
    /// </summary>
    public static GameObject Terrain(World world, float size, Func<float, float, float> height, float colliderCell, Func<Mesh> surface, Color color)
    {
        var ground = world.CreateObject("Terrain");
        var half = size / 2f;
        var solid = world.CreateObject("TerrainCollider", ground);
        solid.Transform.Position = new Vector3(-half, 0f, -half);
        solid.AddComponent<TerrainCollider>().SetHeightFunction((x, z) => height(x - half, z - half), new Vector2(size, size), colliderCell);
        Blocks.Shape(world, "TerrainSurface", ground, Vector3.Zero, Vector3.One, surface(), color);
        return ground;
    }
}
