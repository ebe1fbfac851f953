using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The light, the overview camera, the ground, the yard and a patch with a sign for every site.</summary>
internal static class GroundBuilder
{
    public static void Build(World world)
    {
        var settings = RenderSettings.Of(world);
        settings.SkyColor = Color.FromHex(0x6FA8DC);
        settings.HorizonColor = Color.FromHex(0xD6E8F2);
        settings.FogStart = 70f;
        settings.FogEnd = 240f;

        var sun = world.CreateObject("Sun");
        sun.Transform.Rotation = MathUtil.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 1.1f;

        var cameraObject = world.CreateObject("MainCamera");
        cameraObject.Transform.Position = new Vector3(0f, 17f, -21f);
        cameraObject.Transform.LookAt(new Vector3(0f, 0f, 3f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;

        var ground = world.CreateObject("Terrain");
        Blocks.Box(world, "TerrainSurface", ground, new Vector3(0f, -0.5f, 0f), new Vector3(240f, 1f, 240f), Palette.Grass);
        Blocks.Box(world, "Yard", ground, new Vector3(0f, 0.01f, 0f), new Vector3(WorldAreas.YardSize, 0.02f, WorldAreas.YardSize), Palette.Yard);
        var areas = world.CreateObject("Areas");
        foreach (var area in WorldAreas.All)
        {
            BuildArea(world, areas, area);
        }
        SceneryBuilder.Build(world, ground);
    }

    private static void BuildArea(World world, GameObject parent, WorldArea area)
    {
        var root = world.CreateObject(area.Name, parent);
        root.Transform.Position = WorldAreas.At(area);
        Blocks.Box(world, area.Name + "Ground", root, new Vector3(0f, 0.015f, 0f), new Vector3(area.Size.X, 0.03f, area.Size.Y), area.Ground);
        // The sign stands on the yard side of the site, so it reads from the start positions.
        var towardYard = -Vector3.Normalize(WorldAreas.At(area));
        var sign = world.CreateObject(area.Name + "Sign", root);
        sign.Transform.LocalPosition = towardYard * ((Math.Min(area.Size.X, area.Size.Y) * 0.5f) + 0.8f);
        sign.Transform.Rotation = MathUtil.LookRotation(-towardYard);
        Blocks.Box(world, "Post", sign, new Vector3(0f, 0.75f, 0f), new Vector3(0.15f, 1.5f, 0.15f), Palette.DarkWood);
        Blocks.Box(world, "Board", sign, new Vector3(0f, 1.5f, -0.1f), new Vector3(1.6f, 0.6f, 0.08f), Palette.Sign);
    }
}
