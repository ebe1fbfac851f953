using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// The start positions in the yard, one object per level grouping that level's world objects, the
/// level records and rules, and the props that levels switch (carry sets, dig area, stone path).
/// </summary>
internal static class LevelObjectsBuilder
{
    public static LevelObjects Build(World world)
    {
        var starts = world.CreateObject("StartPositions");
        var levelsRoot = world.CreateObject("Levels");
        var levels = new List<GameObject>(LevelTable.Rows.Count);
        var records = new List<LevelInfoClass>(LevelTable.Rows.Count);
        var rules = new List<LevelRules>(LevelTable.Rows.Count);
        var perSite = new Dictionary<WorldArea, int>();
        for (var level = 0; level < LevelTable.Rows.Count; level++)
        {
            var row = LevelTable.Rows[level];
            var start = world.CreateObject($"StartPosition{level}", starts);
            start.Transform.Position = new Vector3(row.Start.X, 0f, row.Start.Y);
            start.Transform.Rotation = MathUtil.Euler(0f, row.Facing, 0f);
            records.Add(new LevelInfoClass { LevelTime = row.LevelTime, startPosition = start, Objective = row.Objective, LevelWin = row.LevelWin });
            rules.Add(row.Rules);

            var nth = perSite.GetValueOrDefault(row.Site);
            perSite[row.Site] = nth + 1;
            levels.Add(LevelGroup(world, levelsRoot, level, row.Site, nth));
        }
        return new LevelObjects(levels, records, rules, CarrySet(world, "CarryReal", WorldAreas.At(WorldAreas.BuildingSite, -4f, 5f), Palette.Rock),
            CarrySet(world, "Carry1", WorldAreas.At(WorldAreas.Garden, 3f, 4f), SceneColors.Flower),
            CarrySet(world, "Carry2", WorldAreas.At(WorldAreas.BuildingSite, -4f, -4f), Palette.Brick),
            DigArea(world), DigMound(world), StonePath(world));
    }

    /// <summary>A level's group stands at its site; a flag marks it until the level's content fills it.</summary>
    private static GameObject LevelGroup(World world, GameObject parent, int level, WorldArea site, int nth)
    {
        var group = world.CreateObject($"Level{level}", parent);
        group.Transform.Position = WorldAreas.At(site);
        var flag = world.CreateObject($"Level{level}Flag", group);
        flag.Transform.LocalPosition = new Vector3(-3f + (nth * 3f), 0f, 0f);
        Blocks.Box(world, "FlagPole", flag, new Vector3(0f, 1f, 0f), new Vector3(0.08f, 2f, 0.08f), Palette.WoodDark);
        Blocks.Box(world, "FlagCloth", flag, new Vector3(0.35f, 1.75f, 0f), new Vector3(0.6f, 0.4f, 0.04f), SceneColors.Marker);
        return group;
    }

    private static GameObject CarrySet(World world, string name, Vector3 at, Color color)
    {
        var set = world.CreateObject(name);
        set.Transform.Position = at;
        for (var i = 0; i < 3; i++)
        {
            Blocks.Box(world, $"{name}Piece{i}", set, new Vector3(i * 1.2f, 0.2f, 0f), new Vector3(0.5f, 0.4f, 0.5f), color);
        }
        set.SetActive(false);
        return set;
    }

    private static GameObject DigArea(World world)
    {
        var area = world.CreateObject("DigArea");
        area.Transform.Position = WorldAreas.At(WorldAreas.MudPit, -2f, 0f);
        Blocks.Box(world, "DigPatch", area, new Vector3(0f, 0.04f, 0f), new Vector3(6f, 0.04f, 4f), Palette.Mud);
        area.SetActive(false);
        return area;
    }

    /// <summary>The heap of earth at the mud pit; on the digging level only its picture goes.</summary>
    private static GameObject DigMound(World world) =>
        Blocks.Sphere(world, "digMesh", null, WorldAreas.At(WorldAreas.MudPit, -2f, 0f), new Vector3(3f, 0.8f, 2.2f), Palette.Mud);

    /// <summary>The finished stone path, laid once the stone carrying level is behind the player.</summary>
    private static GameObject StonePath(World world)
    {
        var path = world.CreateObject("StoneMesh");
        path.Transform.Position = WorldAreas.At(WorldAreas.BuildingSite, -6f, 0f);
        for (var i = 0; i < 5; i++)
        {
            Blocks.Box(world, $"PathStone{i}", path, new Vector3(0f, 0.05f, -4f + (i * 2f)), new Vector3(1.2f, 0.1f, 1.2f), Palette.Rock);
        }
        path.SetActive(false);
        return path;
    }
}
