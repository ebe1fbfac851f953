/*
 * Checks how a group of meshes is merged: a fence with two wood parts and one stone part between
 * them is built from a single triangle, stepped one frame, and then compared with the combined
 * children that appear under it. The original parts must be switched off.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.Tests.Effects;

public sealed class CombineMeshesTests
{
    [Fact]
    public void A_static_group_becomes_one_mesh_per_material_in_the_order_met()
    {
        var w = new EffectsFixture();
        var wood = new Material("Wood", Color.White);
        var stone = new Material("Stone", Color.White);
        var triangle = new Mesh("tri", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [Vector2.Zero, Vector2.Zero, Vector2.Zero], [0, 1, 2]);
        var fence = w.Create("Fence");
        fence.Transform.Position = new Vector3(10f, 0f, 0f);
        var parts = new[] { (wood, 0f), (stone, 2f), (wood, 4f) }.Select(p =>
        {
            var part = w.Create("Part", fence);
            part.Transform.LocalPosition = new Vector3(p.Item2, 0f, 0f);
            var r = part.AddComponent<MeshRenderer>();
            r.Mesh = triangle;
            r.Material = p.Item1;
            return r;
        }).ToList();
        fence.AddComponent<CombineMeshes>();
        w.Frames(1);

        Assert.All(parts, r => Assert.False(r.Enabled));
        var combined = fence.Transform.Children.Where(c => c.GameObject.Name == CombineMeshes.CombinedName)
            .Select(c => c.GameObject.GetComponent<MeshRenderer>()!).ToList();
        // Wood is met first and stone second; the third part is wood again and joins the first
        // mesh instead of making a third.
        Assert.Equal([wood, stone], combined.Select(r => r.Material));
        var woodMesh = combined[0].Mesh!;
        Assert.Equal(2, woodMesh.TriangleCount);
        // Vertex 3 opens the second wood triangle, at 4 in the fence's own space, without its 10.
        Assert.Equal(new Vector3(4f, 0f, 0f), woodMesh.Vertices[3]);
        Assert.Equal(Vector3.Zero, combined[0].Transform.LocalPosition);
        // In the world it is 10 + 2.
        Assert.Equal(new Vector3(12f, 0f, 0f), combined[1].Transform.TransformPoint(combined[1].Mesh!.Vertices[0]));
    }
}
