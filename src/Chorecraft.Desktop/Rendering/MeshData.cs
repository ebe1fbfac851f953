using System.Numerics;
using Raylib_cs;
using EngineMesh = Chorecraft.Engine.Rendering.Mesh;
using PlacedMesh = Chorecraft.Engine.Rendering.PlacedMesh;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Vertex data on its way to the GPU, in OpenGL winding, split into parts of at most 65535 vertices
/// (raylib draws with 16-bit indices). Several meshes can be merged into one, each placed by a matrix.
/// Cleared and filled again, it keeps its lists, so that uploading mesh after mesh allocates little.
/// </summary>
internal sealed class MeshData
{
    public const int MaxVerticesPerPart = ushort.MaxValue;

    private readonly Dictionary<int, int> _remap = [];
    private readonly Stack<Part> _spare = [];

    public List<Part> Parts { get; } = [new Part()];

    /// <summary>Where each appended mesh's vertices went, in order: one span per part it filled.</summary>
    public List<VertexSpan> Spans { get; } = [];

    /// <summary>Empties the data for the next upload, its memory kept.</summary>
    public void Clear()
    {
        foreach (var part in Parts)
        {
            part.Clear();
        }
        for (var i = Parts.Count - 1; i > 0; i--)
        {
            _spare.Push(Parts[i]);
        }
        Parts.RemoveRange(1, Parts.Count - 1);
        Spans.Clear();
        _remap.Clear();
    }

    /// <summary>Adds <paramref name="mesh"/> placed by <paramref name="transform"/>; <paramref name="reverse"/> turns its triangles over.</summary>
    public void Append(EngineMesh mesh, Matrix4x4 transform, bool reverse)
    {
        var placed = new PlacedMesh(mesh, transform);
        if (mesh.Vertices.Length <= MaxVerticesPerPart)
        {
            var part = Parts[^1];
            if (part.Positions.Count + mesh.Vertices.Length > MaxVerticesPerPart)
            {
                part = NewPart();
            }
            var start = part.Positions.Count;
            part.Reserve(mesh.Vertices.Length, mesh.Indices.Length);
            for (var v = 0; v < mesh.Vertices.Length; v++)
            {
                part.AddVertex(placed, v);
            }
            for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
            {
                part.AddTriangle(start + mesh.Indices[t], start + mesh.Indices[t + 1], start + mesh.Indices[t + 2], reverse);
            }
            Spans.Add(new VertexSpan(Parts.Count - 1, start, mesh.Vertices.Length));
            return;
        }
        AppendLarge(placed, reverse);
    }

    private void AppendLarge(in PlacedMesh placed, bool reverse)
    {
        var mesh = placed.Mesh;
        var part = NewPart();
        _remap.Clear();
        Span<int> corner = stackalloc int[3];
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            if (part.Positions.Count + 3 > MaxVerticesPerPart)
            {
                Spans.Add(new VertexSpan(Parts.Count - 1, 0, part.Positions.Count));
                part = NewPart();
                _remap.Clear();
            }
            for (var k = 0; k < 3; k++)
            {
                var source = mesh.Indices[t + k];
                if (!_remap.TryGetValue(source, out var local))
                {
                    local = part.Positions.Count;
                    part.AddVertex(placed, source);
                    _remap[source] = local;
                }
                corner[k] = local;
            }
            part.AddTriangle(corner[0], corner[1], corner[2], reverse);
        }
        Spans.Add(new VertexSpan(Parts.Count - 1, 0, part.Positions.Count));
    }

    private Part NewPart()
    {
        var part = _spare.Count > 0 ? _spare.Pop() : new Part();
        Parts.Add(part);
        return part;
    }

    /// <summary><paramref name="Count"/> vertices of part <paramref name="Part"/> from <paramref name="First"/>.</summary>
    internal readonly record struct VertexSpan(int Part, int First, int Count);

    internal sealed class Part
    {
        public List<Vector3> Positions { get; } = [];

        public List<Vector3> Normals { get; } = [];

        public List<Vector2> Uvs { get; } = [];

        public List<Color> Colors { get; } = [];

        public List<ushort> Indices { get; } = [];

        /// <summary>Makes room for <paramref name="vertices"/> and <paramref name="indices"/> more at once, rather than by doubling.</summary>
        public void Reserve(int vertices, int indices)
        {
            var count = Positions.Count + vertices;
            Positions.EnsureCapacity(count);
            Normals.EnsureCapacity(count);
            Uvs.EnsureCapacity(count);
            Colors.EnsureCapacity(count);
            Indices.EnsureCapacity(Indices.Count + indices);
        }

        public void Clear()
        {
            Positions.Clear();
            Normals.Clear();
            Uvs.Clear();
            Colors.Clear();
            Indices.Clear();
        }

        public void AddVertex(in PlacedMesh placed, int v)
        {
            var mesh = placed.Mesh;
            Positions.Add(placed.Position(v));
            var normal = placed.Normal(v);
            Normals.Add(normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY);
            Uvs.Add(mesh.Uvs[v]);
            Colors.Add(mesh.Colors is { } colors ? ColorBytes.From(colors[v]) : Color.White);
        }

        public void AddTriangle(int a, int b, int c, bool reverse)
        {
            Indices.Add((ushort)a);
            Indices.Add((ushort)(reverse ? c : b));
            Indices.Add((ushort)(reverse ? b : c));
        }
    }
}
