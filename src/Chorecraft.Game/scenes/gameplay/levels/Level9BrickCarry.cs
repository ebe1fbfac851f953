using System.Numerics;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>The building site's wall: three bricks from the brick stack to the foot of the wall.</summary>
internal static class Level9BrickCarry
{
    private static readonly Vector3[] WallFoot = [new(4.8f, 0f, -2f), new(4.8f, 0f, 0f), new(4.8f, 0f, 2f)];

    private static readonly Vector3 AgainstWall = new(0.7f, 0f, 0f);

    /// <param name="bricks">The brick carry set, <c>Carry2</c>.</param>
    public static void Build(Site level, Site bricks)
    {
        var route = CarryRoute.Build(level, bricks, "Brick", "Brick", WorkMeshes.Brick(level), "GetBoxButton_2", "BoxMoreAnims_2",
            WallFoot, AgainstWall);
        var gc = level.Parts.Controls;
        gc.BricksArray = route.Waiting;
        gc.BricksDestinations = route.Markers;
        gc.DropBricksArray = route.Delivered;
    }
}
