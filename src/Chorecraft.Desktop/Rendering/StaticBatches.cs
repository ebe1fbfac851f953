using System.Numerics;
using Chorecraft.Engine.Rendering;
using EngineMaterial = Chorecraft.Engine.Rendering.Material;
using EngineMesh = Chorecraft.Engine.Rendering.Mesh;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Static opaque renderers merged, once, into one mesh per material, layer and 32-unit cell of the
/// ground, so that a whole field of props costs a few draw calls. A member hidden or shown (a
/// tree's detail models) keeps its place: its vertices are collapsed or written back in place. A
/// batch is rebuilt when a member joins, leaves for good, moves or changes; a member that keeps
/// changing is taken out and drawn on its own.
/// </summary>
internal sealed class StaticBatches(Func<MeshData, Bounds, GpuMesh?> upload)
{
    private const float CellSize = 32f;
    private const int ChangesBeforeDemotion = 3;

    private readonly Dictionary<BatchKey, Batch> _batches = [];
    private readonly Dictionary<MeshRenderer, Member> _members = new(ReferenceEqualityComparer.Instance);
    private readonly List<Batch> _dirty = [];
    private readonly List<MeshRenderer> _gone = [];
    private readonly MeshData _scratch = new();
    private int _registryVersion = -1;

    public StaticBatches()
        : this(GpuMesh.Upload)
    {
    }

    public int BatchCount => _batches.Count;

    /// <summary>Batches merged and uploaded again since the start, for the render benchmark's account of a frame.</summary>
    public int Rebuilds { get; private set; }

    /// <summary>Changes whenever what the batches draw changes: a merge, a member hidden or shown, an unload.</summary>
    public int Version { get; private set; }

    public static bool Qualifies(MeshRenderer r) =>
        r.IsStatic && r.Mesh is not null && r.Material is { Transparent: false, Shader: EngineMaterial.StandardShader };

    /// <summary>
    /// Takes in a renderer the scene holds, shown or not, so that showing it later costs no merge;
    /// it counts as hidden until the registry lists it, or as <paramref name="shown"/> when it is
    /// merged ahead of its scene (a scene staged behind the bar).
    /// </summary>
    public void Adopt(MeshRenderer r, bool shown = false)
    {
        if (!_members.ContainsKey(r) && Qualifies(r))
        {
            var member = new Member { Seen = -1, Hidden = !shown };
            _members[r] = member;
            Join(r, member);
        }
    }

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
                    member.Hidden = false;
                    Join(r, member);
                }
                else if (member.Hidden)
                {
                    SetHidden(member, false);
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
        MergeSome(int.MaxValue);
    }

    /// <summary>
    /// Merges and uploads the batches that changed, in turn, while the vertices merged stay within
    /// <paramref name="vertexBudget"/> with <paramref name="spent"/> of it gone already (a larger batch
    /// goes alone); returns the vertices merged. The rest wait for the next call.
    /// </summary>
    public int MergeSome(int vertexBudget, int spent = 0)
    {
        var merged = 0;
        var done = 0;
        for (; done < _dirty.Count; done++)
        {
            var batch = _dirty[done];
            var count = VertexCount(batch);
            if (spent + merged > 0 && spent + merged + count > vertexBudget)
            {
                break;
            }
            Merge(batch);
            merged += count;
        }
        _dirty.RemoveRange(0, done);
        return merged;
    }

    /// <summary>Adds the batches that <paramref name="frustum"/> sees on layers of <paramref name="mask"/>.</summary>
    public void Collect(in Frustum frustum, int mask, DrawList opaque, Func<EngineMaterial, int> materialId)
    {
        foreach (var batch in _batches.Values)
        {
            if (batch.Gpu is null || batch.Vertices is not { ShownCount: > 0 } || !Engine.Core.Layers.InMask(batch.Key.Layer, mask) || !frustum.Sees(batch.Centre, batch.Radius))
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
        _dirty.Clear();
        _registryVersion = -1;
        Version++;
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

    /// <summary>Renderers the registry no longer lists: destroyed ones leave, the others are hidden.</summary>
    private void DropVanished(long frame)
    {
        foreach (var (renderer, member) in _members)
        {
            if (member.Seen == frame)
            {
                continue;
            }
            if (renderer.IsDestroyed)
            {
                _gone.Add(renderer);
            }
            else if (!member.Hidden)
            {
                SetHidden(member, true);
            }
        }
        foreach (var renderer in _gone)
        {
            Leave(_members[renderer]);
            _members.Remove(renderer);
        }
        _gone.Clear();
    }

    /// <summary>Hides or shows a member in place; a batch about to be merged again takes it from the flag.</summary>
    private void SetHidden(Member member, bool hidden)
    {
        member.Hidden = hidden;
        Version++;
        if (member.Batch is not { Dirty: false, Vertices: { } vertices } batch)
        {
            return;
        }
        if (hidden)
        {
            vertices.Hide(member.Slot, batch.Gpu);
        }
        else
        {
            vertices.Show(member.Slot, batch.Gpu);
        }
        batch.Place();
    }

    private void MarkDirty(Batch batch)
    {
        if (!batch.Dirty)
        {
            batch.Dirty = true;
            _dirty.Add(batch);
        }
    }

    private void Merge(Batch batch)
    {
        Version++;
        batch.Dirty = false;
        batch.Gpu?.Unload();
        batch.Gpu = null;
        batch.Vertices = null;
        if (batch.Members.Count == 0)
        {
            _batches.Remove(batch.Key);
            return;
        }
        Rebuilds++;
        _scratch.Clear();
        var firstSpan = new int[batch.Members.Count];
        for (var i = 0; i < batch.Members.Count; i++)
        {
            var r = batch.Members[i];
            var world = r.Transform.LocalToWorld;
            firstSpan[i] = _scratch.Spans.Count;
            _scratch.Append(r.Mesh!, world, MeshWinding.NeedsReverse(r.Mesh!) ^ GlMatrix.Mirrors(world));
        }
        var vertices = new BatchVertices(_scratch, firstSpan);
        var anyHidden = false;
        for (var i = 0; i < batch.Members.Count; i++)
        {
            var member = _members[batch.Members[i]];
            member.Slot = i;
            if (member.Hidden)
            {
                vertices.Hide(i, null);
                anyHidden = true;
            }
        }
        if (anyHidden)
        {
            vertices.CopyDrawnInto(_scratch);
        }
        batch.Vertices = vertices;
        batch.Gpu = upload(_scratch, vertices.ShownBounds());
        batch.Place();
    }

    private static int VertexCount(Batch batch)
    {
        var count = 0;
        foreach (var r in batch.Members)
        {
            count += r.Mesh!.Vertices.Length;
        }
        return count;
    }

    private readonly record struct BatchKey(EngineMaterial Material, int Layer, int CellX, int CellZ);

    private sealed class Batch(BatchKey key)
    {
        public BatchKey Key { get; } = key;

        public List<MeshRenderer> Members { get; } = [];

        public GpuMesh? Gpu { get; set; }

        public BatchVertices? Vertices { get; set; }

        public bool Dirty { get; set; }

        public Vector3 Centre { get; set; }

        public float Radius { get; set; }

        /// <summary>Fits the culling sphere to the shown members.</summary>
        public void Place()
        {
            var bounds = Vertices!.ShownBounds();
            Centre = bounds.Center;
            Radius = bounds.Size.Length() * 0.5f;
        }
    }

    private sealed class Member
    {
        public MeshRenderer? Renderer { get; private set; }

        public Batch? Batch { get; set; }

        public long Seen { get; set; }

        public int Changes { get; set; }

        public bool Demoted { get; set; }

        /// <summary>Kept in its batch with its vertices collapsed: not listed by the registry.</summary>
        public bool Hidden { get; set; }

        /// <summary>Its index among its batch's members when the batch was last merged.</summary>
        public int Slot { get; set; }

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
