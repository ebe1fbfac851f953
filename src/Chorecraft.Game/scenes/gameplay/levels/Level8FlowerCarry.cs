using System.Numerics;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>The garden: three flower pots from the potting table to the three flower beds.</summary>
internal static class Level8FlowerCarry
{
    /// <summary>In front of each bed, on the yard side; the pot goes onto the bed's edge.</summary>
    private static readonly Vector3[] BedFronts = [new(-2.4f, 0f, 5f), new(-2.4f, 0f, 0f), new(-2.4f, 0f, -5f)];

    private static readonly Vector3 OntoBed = new(-0.9f, 0.24f, 0f);

    /// <param name="flowers">The flower carry set, <c>Carry1</c>.</param>
    public static void Build(Site level, Site flowers)
    {
        var route = CarryRoute.Build(level, flowers, "Flower", "Flower", WorkMeshes.FlowerPot(level), "GetBoxButton_1", "BoxMoreAnims_1",
            BedFronts, OntoBed);
        var gc = level.Parts.Controls;
        gc.FlowerArray = route.Waiting;
        gc.FlowerDestinations = route.Markers;
        gc.DropFlowersArray = route.Delivered;
    }
}
