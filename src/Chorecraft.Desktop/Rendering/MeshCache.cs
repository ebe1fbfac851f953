using System.Numerics;
using EngineMesh = Chorecraft.Engine.Rendering.Mesh;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// GPU copies of engine meshes, uploaded on first use and again only when the mesh's version
/// changes. Copies no renderer asked for in a while are freed.
/// </summary>
internal sealed class MeshCache
{
    private const long UnusedFramesBeforeRelease = 600;
    private readonly Dictionary<EngineMesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> _stale = [];

    public GpuMesh Get(EngineMesh mesh, long frame)
    {
        if (_entries.TryGetValue(mesh, out var entry))
        {
            entry.LastUsed = frame;
            if (entry.Version == mesh.Version)
            {
                return entry.Gpu;
            }
            entry.Gpu.Unload();
        }
        else
        {
            entry = new Entry();
            _entries[mesh] = entry;
        }
        var data = new MeshData();
        data.Append(mesh, Matrix4x4.Identity, MeshWinding.NeedsReverse(mesh));
        entry.Gpu = GpuMesh.Upload(data, mesh.Bounds);
        entry.Version = mesh.Version;
        entry.LastUsed = frame;
        return entry.Gpu;
    }

    /// <summary>Frees copies unused for a while; call now and then, not every frame.</summary>
    public void ReleaseUnused(long frame)
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (frame - entry.LastUsed > UnusedFramesBeforeRelease)
            {
                _stale.Add(mesh);
            }
        }
        foreach (var mesh in _stale)
        {
            _entries[mesh].Gpu.Unload();
            _entries.Remove(mesh);
        }
        _stale.Clear();
    }

    public void Unload()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Gpu.Unload();
        }
        _entries.Clear();
    }

    private sealed class Entry
    {
        public GpuMesh Gpu { get; set; } = null!;

        public int Version { get; set; }

        public long LastUsed { get; set; }
    }
}
