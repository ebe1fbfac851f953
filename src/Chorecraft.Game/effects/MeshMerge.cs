/*
 * Joins several meshes into one, which CombineMeshes uses to build a single mesh per material. Add
 * only queues a mesh with its matrix; Build then sizes the arrays from all entries and fills them
 * in the order added.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>Meshes put together into one, each moved by its own matrix; colours kept where a mesh has them.</summary>
internal sealed class MeshMerge
{
    private readonly List<(Mesh Mesh, Matrix4x4 Matrix)> _entries = [];

    public void Add(Mesh mesh, Matrix4x4 matrix) => _entries.Add((mesh, matrix));

    public Mesh Build(string name)
    {
        var vertexCount = _entries.Sum(e => e.Mesh.Vertices.Length);
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var anyColors = _entries.Any(e => e.Mesh.Colors is not null);
        var colors = anyColors ? new Color[vertexCount] : null;
        var indices = new int[_entries.Sum(e => e.Mesh.Indices.Length)];
        int v = 0, i = 0;
        foreach (var (mesh, matrix) in _entries)
        {
            // The inverse transpose keeps normals perpendicular to their surface under uneven
            // scale.
            Matrix4x4.Invert(matrix, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            foreach (var index in mesh.Indices)
            {
                // Here v still counts the vertices of earlier meshes only, so this loop must
                // precede the next: after a mesh of 4, index 2 becomes 6.
                indices[i++] = v + index;
            }
            for (var k = 0; k < mesh.Vertices.Length; k++, v++)
            {
                vertices[v] = Vector3.Transform(mesh.Vertices[k], matrix);
                normals[v] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[k], normalMatrix));
                uvs[v] = mesh.Uvs[k];
                if (colors is not null)
                {
                    // White stands in for a mesh without colours when another has them.
                    colors[v] = mesh.Colors?[k] ?? Color.White;
                }
            }
        }
        return new Mesh(name, vertices, normals, uvs, indices, colors);
    }
}
