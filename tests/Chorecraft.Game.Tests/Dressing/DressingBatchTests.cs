using Chorecraft.Engine.Rendering;
using Chorecraft.Game.shell;
using Chorecraft.Game.Tests.Shell;

namespace Chorecraft.Game.Tests.Dressing;

/// <summary>
/// The dressing costs the renderer next to nothing: every area's dressing is one static mesh in the
/// ground's own material, so it merges into the ground's batch, and small enough to go to the GPU as one part.
/// </summary>
public sealed class DressingBatchTests
{
    /// <summary>The most vertices one drawn part holds (16-bit indices).</summary>
    private const int VerticesPerPart = ushort.MaxValue;

    [Fact]
    public void Each_area_is_dressed_by_one_static_mesh_in_the_grounds_material()
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, 0), (PrefKeys.Mode, 1), (PrefKeys.UnlockLevel, 14));
        var ground = game.World.Find("TerrainSurface")!.GetComponent<MeshRenderer>()!;
        var dressing = new List<MeshRenderer>();
        game.World.Find("Dressing")!.GetComponentsInChildren(dressing, includeInactive: true);

        Assert.Equal(7, dressing.Count);
        Assert.All(dressing, r =>
        {
            Assert.True(r.IsStatic, $"{r.GameObject.Name} is batched as static");
            Assert.Same(ground.Material, r.Material);
            Assert.InRange(r.Mesh!.Vertices.Length, 1, VerticesPerPart);
        });
    }
}
