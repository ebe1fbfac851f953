using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

/// <summary>Ground meshes from a height function.</summary>
public static class TerrainMesh
{
    /// <summary>
    /// A grid of <paramref name="size"/> (x by z) centred on the origin, <paramref name="cells"/>
    /// cells along each side, with heights from <paramref name="height"/>(x, z), smooth normals and,
    /// when given, vertex colours from <paramref name="tint"/>(x, z).
    /// </summary>
    public static Mesh Build(string name, Vector2 size, int cells, Func<float, float, float> height, Func<float, float, Color>? tint = null)
    {
        var step = size / cells;
        var origin = -size * 0.5f;
        var builder = new MeshBuilder();
        builder.Grid(cells + 1, cells + 1, (row, column) =>
        {
            var x = origin.X + (column * step.X);
            var z = origin.Y + (row * step.Y);
            var dx = height(x + step.X, z) - height(x - step.X, z);
            var dz = height(x, z + step.Y) - height(x, z - step.Y);
            var normal = new Vector3(-dx / (2f * step.X), 1f, -dz / (2f * step.Y));
            return builder.Vertex(new Vector3(x, height(x, z), z), normal, new Vector2((float)column / cells, (float)row / cells));
        });
        var mesh = builder.Build(name);
        if (tint is null)
        {
            return mesh;
        }
        var colors = Array.ConvertAll(mesh.Vertices, v => tint(v.X, v.Z));
        return new Mesh(name, mesh.Vertices, mesh.Normals, mesh.Uvs, mesh.Indices, colors);
    }
}
