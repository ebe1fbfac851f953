using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>The meadow in flower: clumps of flowers and long tufts all over, kept off the three patches to cut so they stay easy to see.</summary>
internal static class MeadowDressing
{
    private static readonly Vector3[] Patches = [new(3f, 0f, -3f), new(0f, 0f, -0.5f), new(3.5f, 0f, 1.5f)];

    public static void Build(World world, GameObject parent)
    {
        var meadow = new Dressing(world, "MeadowDressing", WorldAreas.At(WorldAreas.Meadow));
        var area = WorldAreas.Meadow.Size * 0.5f;
        var flowers = Scatter.Points(61, -area, new Vector2(area.X, 4.5f), 42, Patches, 1.5f);
        for (var i = 0; i < flowers.Count; i++)
        {
            meadow.Piece(PlantMeshes.Flowers(meadow.Meshes, (uint)(i % 5)), flowers[i], i * 47f, 1.1f + ((i % 3) * 0.15f));
        }
        var tufts = Scatter.Points(62, -area, new Vector2(area.X, 4.5f), 36, Patches, 1.3f);
        for (var i = 0; i < tufts.Count; i++)
        {
            meadow.Piece(PlantMeshes.Tuft(meadow.Meshes, (uint)(i % 2)), tufts[i], i * 31f, 1f + ((i % 2) * 0.3f));
        }
        meadow.Build(parent);
    }
}
