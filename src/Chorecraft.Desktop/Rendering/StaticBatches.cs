using System.Numerics;
using Chorecraft.Engine.Rendering;
using EngineMaterial = Chorecraft.Engine.Rendering.Material;
using EngineMesh = Chorecraft.Engine.Rendering.Mesh;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Static opaque renderers merged, once, into one mesh per material, layer and 32-unit cell of the
/// ground, so that a whole field of props costs a few draw calls. A batch is rebuilt when one of
/// its members is shown, hidden, moved or changed; a member that keeps changing is taken out and
/// drawn on its own.
/// </summary>
internal sealed class StaticBatches
{
    private const float CellSize = 32f;
    private const int ChangesBeforeDemotion = 3;

    private readonly Dictionary<BatchKey, Batch> _batches = [];
    private readonly Dictionary<MeshRenderer, Member> _members = new(ReferenceEqualityComparer.Instance);
    private readonly List<Batch> _dirty = [];
    private readonly List<MeshRenderer> _gone = [];
    private int _registryVersion = -1;

    public int BatchCount => _batches.Count;

    /// <summary>Batches merged and uploaded again since the start, for the render benchmark's account of a frame.</summary>
    public int Rebuilds { get; private set; }

    public static bool Qualifies(MeshRenderer r) =>
        r.IsStatic && r.Mesh is not null && r.Material is { Transparent: false, Shader: EngineMaterial.StandardShader };

    /// <summary>True when the renderer is drawn as part of a batch (not on its own).</summary>
    public bool Covers(MeshRenderer r) => _members.TryGetValue(r, out var m) && !m.Demoted;

    /// <summary>Brings the batches up to date with the registry's static renderers.</summary>
    public void Sync(RenderRegistry registry, long frame)
    {
        var renderers = registry.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (_members.TryGetValue(r, out var member))
            {
                member.Seen = frame;
                if (member.Demoted)
                {
                    continue;
                }
                if (!Qualifies(r))
                {
                    Leave(member);
                    member.Demoted = true;
                }
                else if (member.IsStale(r))
                {
                    Leave(member);
                    if (++member.Changes > ChangesBeforeDemotion)
                    {
                        member.Demoted = true;
                        continue;
                    }
                    Join(r, member);
                }
            }
            else if (Qualifies(r))
            {
                member = new Member { Seen = frame };
                _members[r] = member;
                Join(r, member);
            }
        }
        if (registry.MeshRendererVersion != _registryVersion)
        {
            _registryVersion = registry.MeshRendererVersion;
            DropVanished(frame);
        }
        Rebuild();
    }

    /// <summary>Adds the batches that <paramref name="frustum"/> sees on layers of <paramref name="mask"/>.</summary>
    public void Collect(in Frustum frustum, int mask, DrawList opaque, Func<EngineMaterial, int> materialId)
    {
        foreach (var batch in _batches.Values)
        {
            if (batch.Gpu is null || !Engine.Core.Layers.InMask(batch.Key.Layer, mask) || !frustum.Sees(batch.Centre, batch.Radius))
            {
                continue;
            }
            opaque.Add(new DrawItem
            {
                Mesh = batch.Gpu,
                Material = batch.Key.Material,
                World = Matrix4x4.Identity,
                SortKey = (long)materialId(batch.Key.Material) << 32,
            });
        }
    }

    public void Unload()
    {
        foreach (var batch in _batches.Values)
        {
            batch.Gpu?.Unload();
        }
        _batches.Clear();
        _members.Clear();
    }

    private void Join(MeshRenderer r, Member member)
    {
        var position = r.Transform.Position;
        var key = new BatchKey(r.Material!, r.GameObject.Layer, (int)MathF.Floor(position.X / CellSize), (int)MathF.Floor(position.Z / CellSize));
        if (!_batches.TryGetValue(key, out var batch))
        {
            batch = new Batch(key);
            _batches[key] = batch;
        }
        member.Remember(r, batch);
        batch.Members.Add(r);
        MarkDirty(batch);
    }

    private void Leave(Member member)
    {
        if (member.Batch is { } batch)
        {
            batch.Members.Remove(member.Renderer!);
            MarkDirty(batch);
            member.Batch = null;
        }
    }

    private void DropVanished(long frame)
    {
        foreach (var (renderer, member) in _members)
        {
            if (member.Seen != frame)
            {
                _gone.Add(renderer);
            }
        }
        foreach (var renderer in _gone)
        {
            Leave(_members[renderer]);
            _members.Remove(renderer);
        }
        _gone.Clear();
    }

    private void MarkDirty(Batch batch)
    {
        if (!batch.Dirty)
        {
            batch.Dirty = true;
            _dirty.Add(batch);
        }
    }

    private void Rebuild()
    {
        foreach (var batch in _dirty)
        {
            batch.Dirty = false;
            batch.Gpu?.Unload();
            batch.Gpu = null;
            if (batch.Members.Count == 0)
            {
                _batches.Remove(batch.Key);
                continue;
            }
            Rebuilds++;
            var data = new MeshData();
            foreach (var r in batch.Members)
            {
                var world = r.Transform.LocalToWorld;
                data.Append(r.Mesh!, world, MeshWinding.NeedsReverse(r.Mesh!) ^ GlMatrix.Mirrors(world));
            }
            var bounds = BoundsOf(data);
            batch.Gpu = GpuMesh.Upload(data, bounds);
            batch.Centre = bounds.Center;
            batch.Radius = bounds.Size.Length() * 0.5f;
        }
        _dirty.Clear();
    }

    private static Bounds BoundsOf(MeshData data)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in data.Parts)
        {
            foreach (var p in part.Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return min.X > max.X ? default : new Bounds(min, max);
    }

    private readonly record struct BatchKey(EngineMaterial Material, int Layer, int CellX, int CellZ);

    private sealed class Batch(BatchKey key)
    {
        public BatchKey Key { get; } = key;

        public List<MeshRenderer> Members { get; } = [];

        public GpuMesh? Gpu { get; set; }

        public bool Dirty { get; set; }

        public Vector3 Centre { get; set; }

        public float Radius { get; set; }
    }

    private sealed class Member
    {
        public MeshRenderer? Renderer { get; private set; }

        public Batch? Batch { get; set; }

        public long Seen { get; set; }

        public int Changes { get; set; }

        public bool Demoted { get; set; }

        private EngineMesh? _mesh;
        private EngineMaterial? _material;
        private int _meshVersion;
        private int _transformVersion;
        private int _layer;

        public void Remember(MeshRenderer r, Batch batch)
        {
            Renderer = r;
            Batch = batch;
            _mesh = r.Mesh;
            _material = r.Material;
            _meshVersion = r.Mesh!.Version;
            _transformVersion = r.Transform.Version;
            _layer = r.GameObject.Layer;
        }

        public bool IsStale(MeshRenderer r) =>
            r.Mesh != _mesh || r.Material != _material || r.Mesh!.Version != _meshVersion ||
            r.Transform.Version != _transformVersion || r.GameObject.Layer != _layer;
    }
}
