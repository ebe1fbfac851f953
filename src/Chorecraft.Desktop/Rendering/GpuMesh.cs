using System.Numerics;
using System.Runtime.InteropServices;
using Chorecraft.Engine.Rendering;
using Raylib_cs;
using RaylibMesh = Raylib_cs.Mesh;
using RaylibMaterial = Raylib_cs.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// A mesh in GPU buffers: one or more raylib meshes (parts of at most 65535 vertices) and the bounds
/// of the data it came from. The CPU copies of the vertices are freed once uploaded; a range of
/// positions can be written again in place.
/// </summary>
internal sealed unsafe class GpuMesh : IPositionUpload
{
    private readonly RaylibMesh[] _parts;
    private readonly int[] _partOfData;

    private GpuMesh(RaylibMesh[] parts, int[] partOfData, Bounds bounds)
    {
        _parts = parts;
        _partOfData = partOfData;
        Bounds = bounds;
    }

    public Bounds Bounds { get; }

    public static GpuMesh Upload(MeshData data, Bounds bounds)
    {
        var parts = new List<RaylibMesh>();
        var partOfData = new int[data.Parts.Count];
        for (var i = 0; i < data.Parts.Count; i++)
        {
            var part = data.Parts[i];
            partOfData[i] = part.Indices.Count > 0 ? parts.Count : -1;
            if (part.Indices.Count > 0)
            {
                parts.Add(UploadPart(part));
            }
        }
        return new GpuMesh([.. parts], partOfData, bounds);
    }

    /// <summary>Writes <paramref name="positions"/> over part <paramref name="part"/> of the uploaded data from <paramref name="firstVertex"/> on.</summary>
    public void WritePositions(int part, int firstVertex, ReadOnlySpan<Vector3> positions)
    {
        var uploaded = _partOfData[part];
        if (uploaded < 0 || positions.IsEmpty)
        {
            return;
        }
        fixed (Vector3* p = positions)
        {
            Raylib.UpdateMeshBuffer(_parts[uploaded], 0, p, positions.Length * sizeof(Vector3), firstVertex * sizeof(Vector3));
        }
    }

    public void Draw(RaylibMaterial material, in Matrix4x4 raylibTransform)
    {
        foreach (var part in _parts)
        {
            Raylib.DrawMesh(part, material, raylibTransform);
        }
    }

    public void Unload()
    {
        foreach (var part in _parts)
        {
            Raylib.UnloadMesh(part);
        }
    }

    private static RaylibMesh UploadPart(MeshData.Part part)
    {
        var mesh = new RaylibMesh
        {
            VertexCount = part.Positions.Count,
            TriangleCount = part.Indices.Count / 3,
            Vertices = (float*)Copy(CollectionsMarshal.AsSpan(part.Positions)),
            Normals = (float*)Copy(CollectionsMarshal.AsSpan(part.Normals)),
            TexCoords = (float*)Copy(CollectionsMarshal.AsSpan(part.Uvs)),
            Colors = (byte*)Copy(CollectionsMarshal.AsSpan(part.Colors)),
            Indices = (ushort*)Copy(CollectionsMarshal.AsSpan(part.Indices)),
        };
        Raylib.UploadMesh(ref mesh, false);
        ReleaseCpuCopies(ref mesh);
        return mesh;
    }

    /// <summary>
    /// Frees the vertex arrays once they are on the GPU (unloading skips null pointers). The index
    /// array stays: raylib draws indexed only while the mesh still points at its indices.
    /// </summary>
    public static void ReleaseCpuCopies(ref RaylibMesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
    }

    private static void* Copy<T>(ReadOnlySpan<T> source) where T : unmanaged
    {
        var bytes = (uint)(source.Length * sizeof(T));
        var target = Raylib.MemAlloc(bytes);
        source.CopyTo(new Span<T>(target, source.Length));
        return target;
    }
}
