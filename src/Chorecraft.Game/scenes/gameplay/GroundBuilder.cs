using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenes;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The light, the ground, the yard, a patch with a sign for every site and the fence around them all.</summary>
internal static class GroundBuilder
{
    public const float TerrainSize = 240f;

    /// <summary>Two-metre cells: fine enough for the paths' edges, one batch of under 65 536 vertices.</summary>
    private const int TerrainCells = 120;

    /// <summary>Flat where the sites are; low hills rise beyond the fence to close the view.</summary>
    public static float GroundHeight(float x, float z)
    {
        var beyond = MathF.Sqrt((x * x) + (z * z)) - (boundary.WorldBounds.FenceRadius + 4f);
        return beyond <= 0f ? 0f : beyond * 0.12f * (1f + (0.3f * MathF.Sin(x * 0.13f) * MathF.Cos(z * 0.11f)));
    }

    /// <summary>
    /// Built a part between yields, so that a scene that shows while it builds can spread it over
    /// frames. Ground, sites and scenery never move: the renderer batches them by material, so each
    /// part's renderers are static before the next.
    /// </summary>
    public static IEnumerable<SceneStep> Parts(World world)
    {
        OutdoorSet.SkyAndSun(world, Color.FromHex(0x6FA8DC), Color.FromHex(0xD6E8F2), 70f, 240f, 50f, -30f);

        // The vertex colours carry the grass and the paths; the material leaves them as they are.
        var ground = OutdoorSet.Terrain(world, TerrainSize, GroundHeight, 4f,
            () => MeshLibrary.Of(world).Get("gameplay terrain", () => TerrainMesh.Build("Terrain", new Vector2(TerrainSize, TerrainSize), TerrainCells, GroundHeight, GroundColors.At)),
            Color.White);
        ModelKit.MarkStatic(ground);
        yield return SceneStep.Next;
        var yard = MeshLibrary.Of(world).Get("yard", () => new levels.PartsMesh()
            .Add(MeshLibrary.Of(world).Box(Vector3.One), Palette.Path, Vector3.Zero, default, new Vector3(WorldAreas.YardSize, 0.02f, WorldAreas.YardSize))
            .Build("Yard"));
        Blocks.Shape(world, "Yard", ground, new Vector3(0f, 0.01f, 0f), Vector3.One, yard, Color.White);
        var areas = world.CreateObject("Areas");
        foreach (var area in WorldAreas.All)
        {
            BuildArea(world, areas, area);
        }
        ModelKit.MarkStatic(areas);
        foreach (var step in SceneryBuilder.Parts(world, ground).Append(SceneStep.Next).Concat(boundary.BoundaryBuilder.Parts(world, ground)))
        {
            ModelKit.MarkStatic(ground);
            yield return step;
        }
        ModelKit.MarkStatic(ground);
    }

    /// <summary>The site's patch of ground and its sign as one vertex-coloured mesh, so they join the ground's batch.</summary>
    private static void BuildArea(World world, GameObject parent, WorldArea area)
    {
        var root = world.CreateObject(area.Name, parent);
        root.Transform.Position = WorldAreas.At(area);
        // The sign stands on the yard side of the site, so it reads from the start positions.
        var towardYard = -Vector3.Normalize(WorldAreas.At(area));
        var signAt = towardYard * ((Math.Min(area.Size.X, area.Size.Y) * 0.5f) + 0.8f);
        var facing = new Vector3(0f, MathF.Atan2(-towardYard.X, -towardYard.Z) * 180f / MathF.PI, 0f);
        var turn = MathUtil.Euler(facing);
        var box = MeshLibrary.Of(world).Box(Vector3.One);
        var mesh = MeshLibrary.Of(world).Get($"area {area.Name}", () => new levels.PartsMesh()
            .Add(box, area.Ground, new Vector3(0f, 0.015f, 0f), default, new Vector3(area.Size.X, 0.03f, area.Size.Y))
            .Add(box, Palette.WoodDark, signAt + new Vector3(0f, 0.75f, 0f), facing, new Vector3(0.15f, 1.5f, 0.15f))
            .Add(box, Palette.Plank, signAt + Vector3.Transform(new Vector3(0f, 1.5f, -0.1f), turn), facing, new Vector3(1.6f, 0.6f, 0.08f))
            .Build(area.Name + "Ground"));
        Blocks.Shape(world, area.Name + "Ground", root, Vector3.Zero, Vector3.One, mesh, Color.White);
    }
}
