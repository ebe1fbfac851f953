/*
 * Collects quads in CPU arrays, four vertices each, and sends the filled front of them to a GPU
 * mesh whose indices and normals Create writes once. Add fills the next four slots; Flush uploads,
 * draws and sets the count back to zero, so the same buffers serve the next batch. Add does not
 * check for room, so a caller has to flush when IsFull is true.
 */
using System.Numerics;
using Raylib_cs;
using RaylibMaterial = Raylib_cs.Material;
using RaylibMesh = Raylib_cs.Mesh;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Camera-facing or free quads written on the CPU each frame into one dynamic GPU mesh and drawn in
/// one call per flush (particles, line ribbons, sprites).
/// </summary>
internal sealed unsafe class QuadBatch
{
    private readonly int _capacity;
    private readonly Vector3[] _positions;
    private readonly Vector2[] _uvs;
    private readonly Color[] _colors;
    private RaylibMesh _mesh;
    private int _count;

    public QuadBatch(int capacity)
    {
        // The 16-bit indices allow 65535 / 4 = 16383 quads, whose last vertex is 65531. A larger
        // request is cut to that, so callers should go by IsFull and not by the capacity they
        // asked for.
        _capacity = Math.Min(capacity, MeshData.MaxVerticesPerPart / 4);
        _positions = new Vector3[_capacity * 4];
        _uvs = new Vector2[_capacity * 4];
        _colors = new Color[_capacity * 4];
        _mesh = Create(_capacity);
    }

    public bool IsEmpty => _count == 0;

    public bool IsFull => _count == _capacity;

    /// <summary>Corners counter-clockwise from bottom left; texture v runs from the top of the image.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color bottom, Color top, Vector2 uvMin, Vector2 uvMax)
    {
        var v = _count * 4;
        _positions[v] = a;
        _positions[v + 1] = b;
        _positions[v + 2] = c;
        _positions[v + 3] = d;
        // For a whole image, uvMin (0, 0) and uvMax (1, 1), the corners a to d get (0, 1), (1, 1),
        // (1, 0) and (0, 0).
        _uvs[v] = new Vector2(uvMin.X, uvMax.Y);
        _uvs[v + 1] = uvMax;
        _uvs[v + 2] = new Vector2(uvMax.X, uvMin.Y);
        _uvs[v + 3] = uvMin;
        _colors[v] = bottom;
        _colors[v + 1] = bottom;
        _colors[v + 2] = top;
        _colors[v + 3] = top;
        _count++;
    }

    /// <summary>Draws what was added since the last flush with <paramref name="material"/>; returns the draw calls made.</summary>
    public int Flush(RaylibMaterial material)
    {
        if (_count == 0)
        {
            return 0;
        }
        // Older vertices past this count stay in the GPU buffers; the lowered counts below keep
        // them from being drawn.
        var vertices = _count * 4;
        fixed (Vector3* p = _positions)
        {
            Raylib.UpdateMeshBuffer(_mesh, RaylibMesh.VboIdIndexVertices, p, vertices * sizeof(Vector3), 0);
        }
        fixed (Vector2* t = _uvs)
        {
            Raylib.UpdateMeshBuffer(_mesh, RaylibMesh.VboIdIndexTexCoords, t, vertices * sizeof(Vector2), 0);
        }
        fixed (Color* c = _colors)
        {
            Raylib.UpdateMeshBuffer(_mesh, RaylibMesh.VboIdIndexColors, c, vertices * sizeof(Color), 0);
        }
        // A struct copy, so that _mesh keeps its full counts while three quads, say, draw as 6
        // triangles over 12 vertices.
        var drawn = _mesh;
        drawn.TriangleCount = _count * 2;
        drawn.VertexCount = vertices;
        Raylib.DrawMesh(drawn, material, Matrix4x4.Identity);
        _count = 0;
        return 1;
    }

    public void Unload() => Raylib.UnloadMesh(_mesh);

    private static RaylibMesh Create(int quads)
    {
        var vertices = quads * 4;
        var mesh = new RaylibMesh
        {
            VertexCount = vertices,
            TriangleCount = quads * 2,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * sizeof(Vector3))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertices * sizeof(Vector2))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertices * sizeof(Vector3))),
            Colors = (byte*)Raylib.MemAlloc((uint)(vertices * sizeof(Color))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(quads * 6 * sizeof(ushort))),
        };
        // Add takes no normal, so one upward normal is written here for every vertex.
        var normals = new Span<Vector3>(mesh.Normals, vertices);
        normals.Fill(Vector3.UnitY);
        var indices = new Span<ushort>(mesh.Indices, quads * 6);
        for (var q = 0; q < quads; q++)
        {
            // Two triangles share the diagonal from a to c: quad 1 gets 4, 5, 6 and 4, 6, 7. This
            // keeps the counter-clockwise order of Add's corners.
            var v = (ushort)(q * 4);
            indices[(q * 6) + 0] = v;
            indices[(q * 6) + 1] = (ushort)(v + 1);
            indices[(q * 6) + 2] = (ushort)(v + 2);
            indices[(q * 6) + 3] = v;
            indices[(q * 6) + 4] = (ushort)(v + 2);
            indices[(q * 6) + 5] = (ushort)(v + 3);
        }
        // Uploaded as dynamic because Flush rewrites the buffers; the CPU copies may go only after
        // the upload has read them.
        Raylib.UploadMesh(ref mesh, true);
        GpuMesh.ReleaseCpuCopies(ref mesh);
        return mesh;
    }
}
