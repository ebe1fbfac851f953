using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Scenes;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>
/// The quarry: broken rock faces round its far side, boulders at their feet and gravel over the floor.
/// The faces are solid; the work is on the near (yard) half, well clear of them.
/// </summary>
internal static class QuarryDressing
{
    /// <summary>Each stretch of face: where its foot's middle stands and which way it looks (yaw 0 faces the yard side, -Z).</summary>
    private static readonly (Vector3 At, float Yaw)[] Faces =
    [
        (new(-6.4f, 0f, 7.4f), 0f), (new(-3.2f, 0f, 7.8f), 0f), (new(0f, 0f, 7.5f), 0f), (new(3.2f, 0f, 7.9f), 0f), (new(6.2f, 0f, 7.3f), 10f),
        (new(8.6f, 0f, 5f), 80f), (new(8.9f, 0f, 1.9f), 90f), (new(8.6f, 0f, -1.2f), 100f),
        (new(-8.7f, 0f, 4.8f), -80f), (new(-9f, 0f, 1.7f), -90f),
    ];

    private static readonly Vector3[] Boulders = [new(5.8f, 0f, 5.6f), new(-6.5f, 0f, 5.5f), new(7f, 0f, 2.5f), new(1.2f, 0f, 6.2f)];

    private static readonly Vector3[] Gravel = [new(-4f, 0f, -1.5f), new(0.5f, 0f, -6f), new(3.5f, 0f, 0.5f), new(-1f, 0f, 3f), new(5.5f, 0f, -4.5f), new(-6f, 0f, -6.5f)];

    // Each face's mesh is made when it is first placed: a few to a frame.
    private const int FacesPerPart = 2;

    /// <summary>Built a few faces between yields, then the boulders, then the gravel (see <see cref="GroundBuilder.Parts"/>).</summary>
    public static IEnumerable<SceneStep> Parts(World world, GameObject parent)
    {
        var quarry = new Dressing(world, "QuarryDressing", WorldAreas.At(WorldAreas.Quarry));
        for (var i = 0; i < Faces.Length; i++)
        {
            if (i > 0 && i % FacesPerPart == 0)
            {
                yield return SceneStep.Next;
            }
            var (at, yaw) = Faces[i];
            quarry.Piece(StoneMeshes.Face(quarry.Meshes, (uint)(i % 4) + 1), at, yaw).Wall(at, StoneMeshes.FaceSize, yaw);
        }
        yield return SceneStep.Next;
        for (var i = 0; i < Boulders.Length; i++)
        {
            var scale = 0.9f + (i % 2 * 0.3f);
            quarry.Piece(StoneMeshes.Boulder(quarry.Meshes, (uint)i + 1), Boulders[i], i * 70f, scale).Trunk(Boulders[i], StoneMeshes.BoulderRadius * scale, 0.7f * scale);
        }
        yield return SceneStep.Next;
        for (var i = 0; i < Gravel.Length; i++)
        {
            quarry.Piece(StoneMeshes.Gravel(quarry.Meshes, 1.8f, 90, (uint)i + 1), Gravel[i], i * 40f);
        }
        quarry.Build(parent);
    }
}
