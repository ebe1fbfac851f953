/*
 * Checks that generated meshes are wound, lit and sized correctly. The Meshes table maps a name to
 * a function that builds a sample, and the tests look their samples up by that name, so each gets
 * a newly built mesh. One test compares triangle winding with vertex normals, another compares
 * normals with the direction out from the centre, and the last checks bounds.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.Tests.Content;

public sealed class MeshWindingTests
{
    /// <summary>
    /// Evaluated on each access, after the static fields are set, so it may stand above the table
    /// it reads. A new entry there is covered by the winding test without further changes.
    /// </summary>
    public static TheoryData<string> Builders => [.. Meshes.Keys];

    private static readonly Dictionary<string, Func<Mesh>> Meshes = new()
    {
        ["box"] = () => Shapes.Box("box", new Vector3(1f, 2f, 3f)),
        ["rounded box"] = () => Shapes.RoundedBox("rbox", new Vector3(1f, 0.5f, 0.8f), 0.2f),
        ["cylinder"] = () => Shapes.Cylinder("cyl", 0.3f, 1f),
        ["frustum"] = () => Shapes.Frustum("fr", 0.4f, 0.2f, 0.5f),
        ["cone"] = () => Shapes.Cone("cone", 0.5f, 1f),
        ["sphere"] = () => Shapes.Sphere("sphere", 0.5f),
        ["capsule"] = () => Shapes.Capsule("capsule", 0.2f, 1f),
        ["terrain"] = () => TerrainMesh.Build("ground", new Vector2(10f, 8f), 12, (x, z) => MathF.Sin(x) * MathF.Cos(z * 0.7f)),
        ["grass"] = () => GrassMesh.Patch("grass", 1f, 30, 0.4f, 3u),
        ["foliage"] = () => FoliageMesh.Clump("crown", 1f, 5, 2u),
    };

    /// <summary>
    /// Front faces are clockwise seen from the front; in this left-handed world that means
    /// Cross(b - a, c - a) points the way the face's vertex normals point.
    /// </summary>
    [Theory]
    [MemberData(nameof(Builders))]
    public void Every_triangle_faces_where_its_vertex_normals_point(string builder)
    {
        var mesh = Meshes[builder]();

        // Without this, a mesh with no triangles would pass, as the loop would never run.
        Assert.NotEmpty(mesh.Indices);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // For a = (0, 0, 0), b = (0, 1, 0), c = (1, 0, 0) the cross product is (0, 0, -1), so
            // the face looks towards -Z.
            var face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            // A triangle with no area has no direction, and its dot products would say nothing
            // about winding.
            Assert.True(face.Length() > 1e-9f, $"{builder}: triangle {i / 3} is degenerate");
            foreach (var v in (ReadOnlySpan<int>)[a, b, c])
            {
                Assert.True(Vector3.Dot(face, mesh.Normals[v]) > 0f, $"{builder}: triangle {i / 3} faces away from vertex {v}'s normal");
                Assert.Equal(1f, mesh.Normals[v].Length(), 3);
            }
        }
    }

    /// <summary>
    /// The check measures from the centre of the bounds, so it suits only shapes whose surface
    /// faces away from that point everywhere; think of this before adding a case.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("rounded box")]
    [InlineData("cylinder")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void Closed_shapes_have_outward_normals(string builder)
    {
        var mesh = Meshes[builder]();

        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            Assert.True(Vector3.Dot(mesh.Vertices[i] - mesh.Bounds.Center, mesh.Normals[i]) > 0f, $"{builder}: vertex {i} points inward");
        }
    }

    [Fact]
    public void Shapes_have_the_size_asked_for()
    {
        Assert.Equal(new Vector3(1f, 2f, 3f), Meshes["box"]().Bounds.Size);
        Assert.Equal(new Vector3(1f, 0.5f, 0.8f), Meshes["rounded box"]().Bounds.Size);
        // The capsule's height of 1 includes its round ends; adding two radii of 0.2 would give
        // 1.4.
        Assert.Equal(1f, Meshes["capsule"]().Bounds.Size.Y, 4);
        // The top lies at the full height, not at half of it as in a cone centred on the origin.
        Assert.Equal(1f, Meshes["cone"]().Bounds.Max.Y, 4);
    }
}
