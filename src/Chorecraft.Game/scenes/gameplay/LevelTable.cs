using System.Numerics;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// One level's set-up: its site, its countdown in seconds, the work units that win it, where the
/// player starts in the yard (x, z, facing in degrees about up: 0 looks along +Z) and the objective.
/// </summary>
public sealed record LevelRow(WorldArea Site, int LevelTime, int LevelWin, Vector2 Start, float Facing, string Objective);

/// <summary>
/// The fifteen levels, by level number. The row's site is where the level's own objects (its entry
/// of the controller's <c>Levels</c>) stand; in the timed mode only that entry is active.
/// </summary>
public static class LevelTable
{
    public static IReadOnlyList<LevelRow> Rows { get; } =
    [
        new(WorldAreas.Meadow, 120, 3, new(-3.5f, 4.2f), 320f,
            "Walk to the meadow, take up the sickle and cut the 3 grass patches."),
        new(WorldAreas.ForestEdge, 120, 3, new(-2.2f, 5.5f), 0f,
            "Walk to the forest edge, take up the axe and clear the 3 bushes."),
        new(WorldAreas.Workshop, 180, 1, new(-1.9f, -5.2f), 200f,
            "Carry 4 pieces of lumber to the workshop, one at a time."),
        new(WorldAreas.ForestEdge, 120, 2, new(0f, 5.5f), 0f,
            "Walk to the forest edge, take up the axe and fell the 2 trees."),
        new(WorldAreas.MudPit, 120, 2, new(5.2f, 2f), 80f,
            "Walk to the mud pit, take up the shovel and dig the 2 holes."),
        new(WorldAreas.Quarry, 120, 2, new(2.7f, 4.9f), 40f,
            "Walk to the quarry, take up the pick-axe and break the 2 rocks."),
        new(WorldAreas.Quarry, 120, 2, new(4.4f, 3.5f), 40f,
            "Walk to the quarry, take up the hammer, kneel and crack the 2 stones."),
        new(WorldAreas.BuildingSite, 150, 1, new(5.3f, -1.8f), 120f,
            "Carry 3 stones to the path at the building site."),
        new(WorldAreas.Garden, 150, 1, new(-5.4f, 1f), 280f,
            "Carry 3 flower pots to the flower beds in the garden."),
        new(WorldAreas.BuildingSite, 150, 1, new(4.2f, -3.7f), 120f,
            "Carry 3 bricks to the wall at the building site."),
        new(WorldAreas.MudPit, 180, 1, new(5.6f, -0.1f), 80f,
            "Take the cart, load mud at the mud pit and bring it to the garden."),
        new(WorldAreas.ForestEdge, 180, 1, new(2.2f, 5.5f), 0f,
            "Take the cart, load wood at the forest edge and bring it to the workshop."),
        new(WorldAreas.DeadGrassField, 180, 3, new(-4.8f, -2.8f), 240f,
            "Take up the rake, rake the 2 heaps of dead grass, then bring the bucket to the compost."),
        new(WorldAreas.Pond, 90, 1, new(2.9f, -4.8f), 160f,
            "Walk to the pond, sit down on the chair by the fisherman and talk with him."),
        new(WorldAreas.Pond, 150, 1, new(0.8f, -5.5f), 160f,
            "Take up the fishing pole at the pond, catch a fish, then take the bucket."),
    ];
}
