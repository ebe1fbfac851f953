using System.Numerics;
using Chorecraft.Game.scenes.gameplay.levels;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.stars;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// Everything about one level: its site, its countdown in seconds, the work units that win it, where
/// the player starts in the yard (x, z, facing in degrees about up: 0 looks along +Z), the objective,
/// the chore's words under the level button, what the code does for it, what its work counter shows and
/// the time left that a timed win needs for two and for three stars.
/// </summary>
public sealed record LevelRow(WorldArea Site, int LevelTime, int LevelWin, Vector2 Start, float Facing, string Objective,
    string Label, LevelRules Rules, WorkCount Counter, StarTimes Stars);

/// <summary>
/// The fifteen levels, by level number: adding a level is adding a row. The row's site is where the
/// level's own objects (its entry of the controller's <c>Levels</c>) stand; in the timed mode only
/// that entry is active.
/// </summary>
public static class LevelTable
{
    public static IReadOnlyList<LevelRow> Rows { get; } =
    [
        new(WorldAreas.Meadow, 120, 3, new(-3.5f, 4.2f), 320f,
            "Walk to the meadow, take up the sickle and cut the 3 grass patches.",
            "Cut grass", new(LevelChore.CutGrass), new(WorkSource.LevelWork, "Grass patches"), new(30, 60)),
        new(WorldAreas.ForestEdge, 120, 3, new(-2.2f, 5.5f), 0f,
            "Walk to the forest edge, take up the axe and clear the 3 bushes.",
            "Clear bushes", new(LevelChore.ClearBushes), new(WorkSource.LevelWork, "Bushes"), new(30, 60)),
        new(WorldAreas.Workshop, 180, 1, new(-1.9f, -5.2f), 200f,
            "Carry 4 pieces of lumber to the workshop, one at a time.",
            "Carry lumber", new(LevelChore.CarryLumber), new(WorkSource.Lumber, "Lumber", 4), new(45, 90)),
        new(WorldAreas.ForestEdge, 120, 2, new(0f, 5.5f), 0f,
            "Walk to the forest edge, take up the axe and fell the 2 trees.",
            "Fell trees", new(LevelChore.FellTrees), new(WorkSource.LevelWork, "Trees"), new(30, 60)),
        new(WorldAreas.MudPit, 120, 2, new(5.2f, 2f), 80f,
            "Walk to the mud pit, take up the shovel and dig the 2 holes.",
            "Dig holes", new(LevelChore.DigHoles, Dig: DigSetup.Digging), new(WorkSource.LevelWork, "Holes"), new(30, 60)),
        new(WorldAreas.Quarry, 120, 2, new(2.7f, 4.9f), 40f,
            "Walk to the quarry, take up the pick-axe and break the 2 rocks.",
            "Break rocks", new(LevelChore.BreakRocks, Dig: DigSetup.Cleared), new(WorkSource.LevelWork, "Rocks"), new(30, 60)),
        new(WorldAreas.Quarry, 120, 2, new(4.4f, 3.5f), 40f,
            "Walk to the quarry, take up the hammer, kneel and crack the 2 stones.",
            "Crack stones", new(LevelChore.CrackStones), new(WorkSource.LevelWork, "Stones"), new(30, 60)),
        new(WorldAreas.BuildingSite, 150, 1, new(5.3f, -1.8f), 120f,
            "Carry 3 stones to the path at the building site.",
            "Carry stones", new(LevelChore.CarryStones, CarrySets.CarryRealOnly), new(WorkSource.Stones, "Stones", 3), new(40, 75)),
        new(WorldAreas.Garden, 150, 1, new(-5.4f, 1f), 280f,
            "Carry 3 flower pots to the flower beds in the garden.",
            "Carry flowers", new(LevelChore.CarryFlowers, CarrySets.Carry1Only, StonePath: true), new(WorkSource.Flowers, "Flower pots", 3), new(40, 75)),
        new(WorldAreas.BuildingSite, 150, 1, new(4.2f, -3.7f), 120f,
            "Carry 3 bricks to the wall at the building site.",
            "Carry bricks", new(LevelChore.CarryBricks, CarrySets.Carry2Only, StonePath: true), new(WorkSource.Bricks, "Bricks", 3), new(40, 75)),
        new(WorldAreas.MudPit, 180, 1, new(5.6f, -0.1f), 80f,
            "Take the cart, load mud at the mud pit and bring it to the garden.",
            "Cart mud", new(LevelChore.CartMud, StonePath: true), WorkCount.NoCount, new(45, 90)),
        new(WorldAreas.ForestEdge, 180, 1, new(2.2f, 5.5f), 0f,
            "Take the cart, load wood at the forest edge and bring it to the workshop.",
            "Cart wood", new(LevelChore.CartWood, StonePath: true), WorkCount.NoCount, new(45, 90)),
        new(WorldAreas.DeadGrassField, 180, 3, new(-4.8f, -2.8f), 240f,
            "Take up the rake, rake the 2 heaps of dead grass, then bring the bucket to the compost.",
            "Rake heaps", new(LevelChore.RakeHeaps, StonePath: true), new(WorkSource.LevelWork, "Work"), new(45, 90)),
        new(WorldAreas.Pond, 90, 1, new(2.9f, -4.8f), 160f,
            "Walk to the pond, sit down on the chair by the fisherman and talk with him.",
            "Sit and talk", new(LevelChore.SitAndTalk, StonePath: true), WorkCount.NoCount, new(20, 45)),
        new(WorldAreas.Pond, 150, 1, new(0.8f, -5.5f), 160f,
            "Take up the fishing pole at the pond, catch a fish, then take the bucket.",
            "Catch a fish", new(LevelChore.CatchFish, StonePath: true), WorkCount.NoCount, new(40, 75)),
    ];

    /// <summary>The row of a level number, or null for a number that is not a level.</summary>
    public static LevelRow? Of(int level) => level >= 0 && level < Rows.Count ? Rows[level] : null;
}
