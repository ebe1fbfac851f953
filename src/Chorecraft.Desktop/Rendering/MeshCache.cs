using System.Numerics;
using Chorecraft.Engine.Rendering;
using EngineMesh = Chorecraft.Engine.Rendering.Mesh;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// GPU copies of engine meshes. When a scene loads, every mesh it can show is uploaded (those of a
/// scene staged behind the loading bar mostly before, see <see cref="IncomingScene"/>) and copies it
/// cannot show are freed; a mesh met later is uploaded on first use and kept. A copy is uploaded
/// again only when its mesh's version changes, so play uploads nothing it was shown at load.
/// </summary>
internal sealed class MeshCache(Func<MeshData, Bounds, GpuMesh> upload)
{
    private readonly Dictionary<EngineMesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> _stale = [];
    private readonly MeshData _scratch = new();
    private int _load;

    public MeshCache()
        : this(GpuMesh.Upload)
    {
    }

    /// <summary>True when the mesh's copy is uploaded as it is now: <see cref="Get"/> would send nothing.</summary>
    public bool Holds(EngineMesh mesh) => _entries.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version;

    /// <summary>Starts a scene's load: the meshes it holds follow through <see cref="Preload"/>.</summary>
    public void BeginLoad() => _load++;

    public void Preload(EngineMesh mesh) => Get(mesh);

    /// <summary>Ends a load: frees the copies of meshes the new scene does not hold.</summary>
    public void EndLoad()
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (entry.Load != _load)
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

    public GpuMesh Get(EngineMesh mesh)
    {
        if (_entries.TryGetValue(mesh, out var entry))
        {
            entry.Load = _load;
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
        _scratch.Clear();
        _scratch.Append(mesh, Matrix4x4.Identity, MeshWinding.NeedsReverse(mesh));
        entry.Gpu = upload(_scratch, mesh.Bounds);
        entry.Version = mesh.Version;
        entry.Load = _load;
        return entry.Gpu;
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

        /// <summary>The latest load whose scene held the mesh, or during which it was drawn.</summary>
        public int Load { get; set; }
    }
}
