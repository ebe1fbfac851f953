using System.Numerics;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// Triangle mesh data: positions, normals, texture coordinates ((0, 0) at the top left of the
/// image), optional vertex colours and indices (three per triangle, clockwise seen from the front;
/// the renderer also takes counter-clockwise meshes, telling the front by the normals). The renderer
/// uploads a mesh once and again only when <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] indices, Color[]? colors = null)
    {
        if (normals.Length != vertices.Length || uvs.Length != vertices.Length || (colors is not null && colors.Length != vertices.Length))
        {
            throw new ArgumentException($"mesh '{name}': every vertex needs one normal, one uv and (when given) one colour");
        }
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"mesh '{name}': index count {indices.Length} is not a multiple of 3");
        }
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
        Colors = colors;
        Bounds = Bounds.Of(vertices);
    }

    public string Name { get; }

    public Vector3[] Vertices { get; private set; }

    public Vector3[] Normals { get; private set; }

    public Vector2[] Uvs { get; private set; }

    public Color[]? Colors { get; private set; }

    public int[] Indices { get; private set; }

    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Replaces the vertex positions (same count), e.g. a hole that deepens; normals are kept.</summary>
    public void SetVertices(Vector3[] vertices)
    {
        if (vertices.Length != Vertices.Length)
        {
            throw new ArgumentException($"mesh '{Name}': expected {Vertices.Length} vertices, got {vertices.Length}");
        }
        Vertices = vertices;
        Bounds = Bounds.Of(vertices);
        Version++;
    }

    /// <summary>Marks the arrays as changed in place.</summary>
    public void MarkChanged()
    {
        Bounds = Bounds.Of(Vertices);
        Version++;
    }
}
