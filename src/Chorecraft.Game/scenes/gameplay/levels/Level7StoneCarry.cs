using System.Numerics;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>The building site: three stones from the pile to the gaps in the path, where each is laid flat.</summary>
internal static class Level7StoneCarry
{
    private static readonly Vector3[] PathGaps = [new(-6f, 0f, 4f), new(-6f, 0f, 0f), new(-6f, 0f, -4f)];

    /// <param name="stones">The stone carry set, <c>CarryReal</c>.</param>
    public static void Build(Site level, Site stones)
    {
        var route = CarryRoute.Build(level, stones, "Stone", "Stone", WorkMeshes.CarryStone(level), "GetBoxButton", "BoxMoreAnims",
            PathGaps, Vector3.Zero, WorkMeshes.PathStone(level));
        var gc = level.Parts.Controls;
        gc.StonesArray = route.Waiting;
        gc.StoneDestination = route.Markers;
        gc.DropStonesArray = route.Delivered;
    }
}
