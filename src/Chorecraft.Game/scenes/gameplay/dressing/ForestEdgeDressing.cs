using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenes;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>
/// The wood behind the forest edge's work: broadleaves, firs and birches in a loose band along the
/// far side and down both flanks, undergrowth in front of them. Only the trunks are solid.
/// </summary>
internal static class ForestEdgeDressing
{
    private static readonly (Vector3 At, int Kind)[] Trees =
    [
        (new(-9f, 0f, 6.5f), 0), (new(-6.2f, 0f, 8f), 1), (new(-3.5f, 0f, 6.8f), 2), (new(-0.8f, 0f, 8.2f), 0), (new(2f, 0f, 6.6f), 1),
        (new(4.6f, 0f, 8.1f), 2), (new(7.3f, 0f, 6.7f), 0), (new(9.8f, 0f, 8f), 1), (new(-12f, 0f, 3.5f), 2), (new(-12.5f, 0f, 0f), 1),
        (new(-11.5f, 0f, -3.5f), 0), (new(13f, 0f, 4f), 0), (new(13.5f, 0f, 0.5f), 2),
    ];

    // Each tree's meshes are made when it is first placed: a few to a frame.
    private const int TreesPerPart = 5;

    /// <summary>Built a few trees between yields, then the undergrowth (see <see cref="GroundBuilder.Parts"/>).</summary>
    public static IEnumerable<SceneStep> Parts(World world, GameObject parent)
    {
        var forest = new Dressing(world, "ForestEdgeDressing", WorldAreas.At(WorldAreas.ForestEdge));
        for (var i = 0; i < Trees.Length; i++)
        {
            if (i > 0 && i % TreesPerPart == 0)
            {
                yield return SceneStep.Next;
            }
            var (at, kind) = Trees[i];
            var scale = 0.95f + ((i % 3) * 0.12f);
            forest.Piece(Tree(forest.Meshes, kind, (uint)(70 + i)), at, i * 53f, scale)
                .Trunk(at, PlantMeshes.TrunkRadius * scale, 2.5f * scale);
        }
        yield return SceneStep.Next;
        var brush = Scatter.Points(71, new Vector2(-11f, 4.6f), new Vector2(11f, 6f), 14, [], 0f);
        for (var i = 0; i < brush.Count; i++)
        {
            forest.Piece(PlantMeshes.Undergrowth(forest.Meshes, (uint)(i % 4) + 1), brush[i], i * 67f, 0.9f + ((i % 3) * 0.2f));
        }
        forest.Build(parent);
    }

    private static Mesh Tree(MeshLibrary meshes, int kind, uint seed) => kind switch
    {
        0 => PlantMeshes.Broadleaf(meshes, seed),
        1 => PlantMeshes.Fir(meshes, seed),
        _ => PlantMeshes.BirchTree(meshes, seed),
    };
}
