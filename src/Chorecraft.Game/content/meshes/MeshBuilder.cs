using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

/// <summary>
/// Collects vertices and triangles for a <see cref="Mesh"/>. Triangles are stored clockwise seen
/// from the front, which in this left-handed world means Cross(b - a, c - a) points out of the front
/// face; <see cref="Triangle"/> orders each triangle so that its face agrees with its vertex normals,
/// so builders only have to get the normals right.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(position);
        _normals.Add(normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY);
        _uvs.Add(uv);
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
        var normal = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, normal) < 0f)
        {
            (b, c) = (c, b);
        }
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Two triangles over the quad a-b-c-d (corners in order around its edge).</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a whole grid of vertices (rows × columns) as quads; <paramref name="vertex"/> makes each vertex.</summary>
    public void Grid(int rows, int columns, Func<int, int, int> vertex)
    {
        var first = new int[rows, columns];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                first[r, c] = vertex(r, c);
            }
        }
        for (var r = 0; r + 1 < rows; r++)
        {
            for (var c = 0; c + 1 < columns; c++)
            {
                Quad(first[r, c], first[r, c + 1], first[r + 1, c + 1], first[r + 1, c]);
            }
        }
    }

    /// <summary>Copies another mesh in, moved by <paramref name="transform"/> (normals follow its rotation and scale).</summary>
    public void Append(Mesh mesh, Matrix4x4 transform)
    {
        var placed = new PlacedMesh(mesh, transform);
        var offset = _vertices.Count;
        for (var i = 0; i < placed.VertexCount; i++)
        {
            Vertex(placed.Position(i), placed.Normal(i), mesh.Uvs[i]);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Triangle(offset + mesh.Indices[i], offset + mesh.Indices[i + 1], offset + mesh.Indices[i + 2]);
        }
    }

    public Mesh Build(string name) => new(name, [.. _vertices], [.. _normals], [.. _uvs], [.. _indices]);
}
