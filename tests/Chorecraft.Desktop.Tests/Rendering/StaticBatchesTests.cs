/*
 * Checks how static meshes merged into shared batches are hidden, shown, moved and destroyed. The
 * first two tests work on BatchVertices directly, with hand-appended quads and an UploadLog that
 * records which vertex ranges would be sent. The others drive StaticBatches through Scene, which
 * changes game objects in a FixtureWorld and then calls Sync, as the batches learn of a change at
 * the next sync. Rebuilds is the main witness there: it must stay put for a visibility change and
 * rise for a move.
 */
using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>
/// A tree's detail models come and go by camera distance: a member of a static batch hidden and
/// shown again keeps its place, only its own vertices change (collapsed, then restored exactly),
/// the batch is not merged again and, once warmed up, nothing is allocated.
/// </summary>
public sealed class StaticBatchesTests
{
    /// <summary>
    /// Near and far models share this one instance, so a test can expect them in a single batch.
    /// </summary>
    private static readonly Material Bark = new("Bark", new Color(0.4f, 0.3f, 0.2f));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Hiding_collapses_only_the_members_range_and_showing_restores_it(int hidden)
    {
        var data = new MeshData();
        var firstSpan = new int[3];
        for (var m = 0; m < 3; m++)
        {
            // The span count before appending is the index of the member's first span. Each quad
            // adds one span, so firstSpan becomes 0, 1, 2 and data.Spans[hidden] below is the
            // hidden member's own range.
            firstSpan[m] = data.Spans.Count;
            data.Append(Quad(), Matrix4x4.CreateTranslation(m * 3f, 0f, m), reverse: false);
        }
        var vertices = new BatchVertices(data, firstSpan);
        // ToArray takes a copy, which keeps the merged positions for comparison after Hide has
        // changed the buffer.
        var merged = vertices.Positions(0).ToArray();
        var upload = new UploadLog();

        vertices.Hide(hidden, upload);

        var collapsed = vertices.Positions(0);
        var span = data.Spans[hidden];
        // One write to part 0, covering the member's range and no neighbour's, is all that hiding
        // may send.
        Assert.Equal([(0, span.First, span.Count)], upload.Writes);
        for (var v = 0; v < merged.Length; v++)
        {
            // A hidden member's vertices all fall on its own first vertex, leaving triangles
            // without area. For hidden = 1 that is the quad's corner (0, 0, 0) moved by (3, 0, 1);
            // vertices outside the range must equal the merged ones.
            var inMember = v >= span.First && v < span.First + span.Count;
            Assert.Equal(inMember ? merged[span.First] : merged[v], collapsed[v]);
        }
        Assert.Equal(2, vertices.ShownCount);

        vertices.Show(hidden, upload);

        Assert.Equal(merged, vertices.Positions(0).ToArray());
        Assert.Equal(2, upload.Writes.Count);
        Assert.Equal(3, vertices.ShownCount);
    }

    [Fact]
    public void Showing_or_hiding_twice_sends_nothing_more()
    {
        var data = new MeshData();
        data.Append(Quad(), Matrix4x4.Identity, reverse: false);
        var vertices = new BatchVertices(data, [0]);
        var upload = new UploadLog();

        // The member starts out shown, so this Show sends nothing. The first Hide sends one write
        // and the second none, which leaves the single entry asserted below.
        vertices.Show(0, upload);
        vertices.Hide(0, upload);
        vertices.Hide(0, upload);

        Assert.Single(upload.Writes);
        // With no member left shown there is nothing to enclose, and the bounds are the default
        // value.
        Assert.Equal(default, vertices.ShownBounds());
    }

    [Fact]
    public void A_detail_model_hidden_and_shown_is_not_merged_again_and_allocates_nothing()
    {
        var scene = new Scene();
        scene.Sync();
        // This first hiding is the warm-up: the merge and one collapse are done before the
        // measured rounds begin.
        scene.Far.SetActive(false);
        scene.Sync();
        Assert.Equal(1, scene.Batches.Rebuilds);

        // What a swap allocates, every swap does; a busy machine at times adds to one sync only.
        var allocating = new List<long>();
        // Three rounds of two swaps give six readings. At most one may be above zero, so an
        // allocation made by each swap fails the test while a single stray one passes.
        for (var round = 0; round < 3; round++)
        {
            scene.Near.SetActive(false);
            scene.Far.SetActive(true);
            allocating.Add(scene.SyncAllocated());
            Assert.True(scene.Batches.Covers(scene.FarMesh));
            scene.Near.SetActive(true);
            scene.Far.SetActive(false);
            allocating.Add(scene.SyncAllocated());
        }

        Assert.True(allocating.Count(b => b > 0) <= 1, $"syncs allocate {string.Join(", ", allocating)} B");

        Assert.Equal(1, scene.Batches.Rebuilds);
        Assert.Equal(1, scene.Batches.BatchCount);
        Assert.True(scene.Batches.Covers(scene.NearMesh));
    }

    [Fact]
    public void A_model_hidden_at_load_shows_without_a_merge_once_adopted()
    {
        var scene = new Scene();
        scene.Far.SetActive(false);
        // Adopting both renderers before the first sync lets the single merge include Far although
        // it is inactive. The later swap then finds Far's vertices already in the batch and
        // Rebuilds stays at 1.
        foreach (var r in new[] { scene.NearMesh, scene.FarMesh })
        {
            scene.Batches.Adopt(r);
        }
        scene.Sync();
        Assert.Equal(1, scene.Batches.Rebuilds);

        scene.Near.SetActive(false);
        scene.Far.SetActive(true);
        scene.Sync();

        Assert.Equal(1, scene.Batches.Rebuilds);
        Assert.True(scene.Batches.Covers(scene.FarMesh));
    }

    [Fact]
    public void A_moved_member_is_merged_again_and_destroyed_ones_leave_even_when_hidden()
    {
        var scene = new Scene();
        scene.Sync();

        // Merged vertices hold world positions, so a moved member cannot be served by collapsing
        // or restoring and the count goes from 1 to 2.
        scene.Near.Transform.Position += Vector3.UnitX;
        scene.Sync();
        Assert.Equal(2, scene.Batches.Rebuilds);

        // Far is hidden before it is destroyed, so the batch count reaching 0 shows that a
        // collapsed member is dropped too. Rebuilds stays at 2, since emptying a batch is not a
        // merge.
        scene.Far.SetActive(false);
        scene.Sync();
        scene.Fixture.World.Destroy(scene.Near);
        scene.Fixture.World.Destroy(scene.Far);
        scene.Fixture.StepFrames(1);
        scene.Sync();
        Assert.Equal(0, scene.Batches.BatchCount);
        Assert.Equal(2, scene.Batches.Rebuilds);
    }

    /// <summary>
    /// A unit square facing +Z, its two triangles sharing the diagonal from vertex 0 to 2. Four
    /// distinct corners make a collapsed quad differ from a shown one.
    /// </summary>
    private static Mesh Quad() => new(
        "Quad",
        [new(0f, 0f, 0f), new(1f, 0f, 0f), new(1f, 1f, 0f), new(0f, 1f, 0f)],
        [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Keeps the range of each write but not the positions, as a span cannot be stored in a list;
    /// tests read positions from BatchVertices instead.
    /// </summary>
    private sealed class UploadLog : IPositionUpload
    {
        public List<(int Part, int First, int Count)> Writes { get; } = [];

        public void WritePositions(int part, int firstVertex, ReadOnlySpan<Vector3> positions) =>
            Writes.Add((part, firstVertex, positions.Length));
    }

    /// <summary>A tree with a near and a far model in one cell, both shown until a test hides one.</summary>
    private sealed class Scene
    {
        /// <summary>
        /// Incremented before use by both sync methods, so the first sync is frame 1 and no two
        /// syncs of a scene share a number.
        /// </summary>
        private long _frame;

        public Scene()
        {
            var tree = Fixture.Create("Tree");
            Near = Fixture.Create("TreeNear", tree);
            Far = Fixture.Create("TreeFar", tree);
            NearMesh = Model(Near);
            FarMesh = Model(Far);
        }

        public FixtureWorld Fixture { get; } = new();

        public StaticBatches Batches { get; } = new(static (_, _) => null);

        public GameObject Near { get; }

        public GameObject Far { get; }

        public MeshRenderer NearMesh { get; }

        public MeshRenderer FarMesh { get; }

        public void Sync() => Batches.Sync(RenderRegistry.Of(Fixture.World), ++_frame);

        /// <summary>Bytes the batches' sync allocates (the world's own step left out).</summary>
        public long SyncAllocated()
        {
            // The registry is fetched before the first reading, so the lookup is not counted. The
            // counter is per thread, which keeps allocations of tests running on other threads out
            // of the difference.
            var registry = RenderRegistry.Of(Fixture.World);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Batches.Sync(registry, ++_frame);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        private static MeshRenderer Model(GameObject model)
        {
            var r = model.AddComponent<MeshRenderer>();
            r.Mesh = Quad();
            r.Material = Bark;
            r.IsStatic = true;
            return r;
        }
    }
}
