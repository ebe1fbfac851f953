using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenes;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>
/// A scene loaded behind the bar is sent to the GPU a bounded slice a frame while it is staged, hidden
/// parts included, so that letting it in sends only what its activation made; what changed after it
/// was sent goes again, so nothing shows stale.
/// </summary>
public sealed class IncomingSceneTests
{
    private const int Budget = 700;
    private static readonly Material Bark = new("Bark", new Color(0.4f, 0.3f, 0.2f));

    [Fact]
    public void Letting_the_scene_in_sends_only_what_its_activation_made()
    {
        var load = new Load(Yard);

        load.RunToActivation();

        Assert.All(load.Slices, slice => Assert.InRange(slice, 0, Budget));
        // Each mesh once (ground, twelve trees, rock, switched-off), each tree and the rock merged once.
        Assert.Equal(600 + (14 * 90) + (13 * 90), load.Slices.Sum());
        Assert.Equal(30, load.VerticesAtActivation);
        Assert.Equal(0, load.MergesAtActivation);
        Assert.True(load.Statics.Covers(load.Renderer("Tree3")));
        Assert.True(load.Meshes.Holds(load.Renderer("Rock").Mesh!));
        Assert.True(load.Meshes.Holds(load.Renderer("Switched off").Mesh!));
    }

    [Fact]
    public void What_the_activation_changed_after_it_went_ahead_is_sent_again()
    {
        var load = new Load(world => Yard(world, changeAtActivation: true));

        load.RunToActivation();

        // The sign, the ground's changed mesh, and the first cell's batch (four trees and the rock).
        Assert.Equal(30 + 600 + (5 * 90), load.VerticesAtActivation);
        Assert.Equal(1, load.MergesAtActivation);
        Assert.True(load.Statics.Covers(load.Renderer("Tree0")));
    }

    private static IEnumerable<SceneStep> Yard(World world) => Yard(world, changeAtActivation: false);

    /// <summary>A ground, twelve trees merged by cell, a hidden rock, a switched-off renderer and, at activation, a sign.</summary>
    private static IEnumerable<SceneStep> Yard(World world, bool changeAtActivation)
    {
        var ground = Model(world, "Ground", Strip(600), isStatic: false);
        yield return SceneStep.Next;
        for (var i = 0; i < 12; i++)
        {
            Model(world, $"Tree{i}", Strip(90), isStatic: true).Transform.Position = new Vector3(i * 10f, 0f, 0f);
        }
        yield return SceneStep.Next;
        Model(world, "Rock", Strip(90), isStatic: true).GameObject.SetActive(false);
        Model(world, "Switched off", Strip(90), isStatic: false).Enabled = false;
        yield return SceneStep.Activation;
        Model(world, "Sign", Strip(30), isStatic: false);
        if (changeAtActivation)
        {
            ground.Mesh!.MarkChanged();
            world.Find("Tree0")!.Transform.Position += Vector3.UnitY;
        }
    }

    private static MeshRenderer Model(World world, string name, Mesh mesh, bool isStatic)
    {
        var r = world.CreateObject(name).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = Bark;
        r.IsStatic = isStatic;
        return r;
    }

    /// <summary>A strip of <paramref name="vertices"/> vertices (a multiple of 3) facing up.</summary>
    private static Mesh Strip(int vertices)
    {
        var positions = new Vector3[vertices];
        for (var v = 0; v < vertices; v++)
        {
            positions[v] = new Vector3(v / 2, 0f, v % 2);
        }
        return new Mesh("Strip", positions, [.. Enumerable.Repeat(Vector3.UnitY, vertices)], new Vector2[vertices], [.. Enumerable.Range(0, vertices)]);
    }

    /// <summary>A menu, then a background load of a scene, with the renderer's per-frame calls and GPU-free uploads that count vertices.</summary>
    private sealed class Load
    {
        private readonly FixtureWorld _fixture = new();
        private readonly IncomingScene _incoming;
        private int _sent;
        private long _frame;

        public Load(Func<World, IEnumerable<SceneStep>> yard)
        {
            Meshes = new MeshCache((data, bounds) =>
            {
                _sent += data.Parts.Sum(p => p.Positions.Count);
                return GpuMesh.Upload(new MeshData(), bounds);
            });
            _incoming = new IncomingScene(Meshes, static _ => { }, MergedBatch);
            Statics = new StaticBatches(MergedBatch);
            _fixture.World.Scenes.Register("Menu", w => w.CreateObject("Menu"));
            _fixture.World.Scenes.Register("Yard", yard);
            _fixture.World.Scenes.LoadNow("Menu");
            Statics = _incoming.LetIn(_fixture.World, Statics, static _ => { });
        }

        public MeshCache Meshes { get; }

        public StaticBatches Statics { get; private set; }

        /// <summary>Vertices sent in each frame behind the bar.</summary>
        public List<int> Slices { get; } = [];

        public int VerticesAtActivation { get; private set; }

        public int MergesAtActivation { get; private set; }

        public MeshRenderer Renderer(string name) => _fixture.World.Objects.Single(o => o.Name == name).GetComponent<MeshRenderer>()!;

        private GpuMesh? MergedBatch(MeshData data, Bounds bounds)
        {
            _sent += data.Parts.Sum(p => p.Positions.Count);
            return null;
        }

        public void RunToActivation()
        {
            var world = _fixture.World;
            world.Scenes.LoadAsync("Yard");
            while (world.Scenes.ActiveScene != "Yard")
            {
                _fixture.StepFrames(1);
                if (world.Scenes.ActiveScene == "Yard")
                {
                    break;
                }
                _sent = 0;
                _incoming.Prepare(world, Budget);
                Slices.Add(_sent);
                Assert.Equal(_sent, _incoming.LastSlice);
                Statics.Sync(RenderRegistry.Of(world), ++_frame);
            }
            _sent = 0;
            Statics = _incoming.LetIn(world, Statics, static _ => { });
            var merges = Statics.Rebuilds;
            Statics.Sync(RenderRegistry.Of(world), ++_frame);
            VerticesAtActivation = _sent;
            MergesAtActivation = Statics.Rebuilds - merges;
        }
    }
}
