/*
 * Checks that the renderer's particle buffers outlive hiding and that the load-time walk reaches
 * what is hidden. The nested Scene class ties one burst emitter to a ParticleClouds, and its Step
 * advances the world first and the clouds second. The first two tests reach a hidden effect by
 * different routes, stepping or preparing, and end in the same shared check. The last test runs
 * the walk alone, with lists collecting what it meets.
 */
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>
/// A pooled effect is hidden and shown again over and over: its particle memory stays, so showing
/// it allocates nothing, and the particles it had when hidden do not come back with it.
/// </summary>
public sealed class ParticleCloudsTests
{
    private const int Burst = 12;

    [Theory]
    [InlineData(5)]
    [InlineData(90)]
    public void An_effect_shown_again_reuses_its_buffers_without_its_old_particles(int hiddenFrames)
    {
        // One visible step gives the effect its cloud and buffers before it is hidden.
        var scene = new Scene();
        scene.Step();
        scene.Effect.SetActive(false);
        for (var i = 0; i < hiddenFrames; i++)
        {
            scene.Step();
        }

        scene.ShowsItsBurstWithoutAllocating();
    }

    [Fact]
    public void An_effect_hidden_at_load_is_ready_before_it_first_shows()
    {
        var scene = new Scene();
        scene.Effect.SetActive(false);
        // Prepare gets the emitter while it is still hidden, so the allocating is done before the
        // measured step.
        SceneContents.Walk(scene.Fixture.World, static _ => { }, scene.Clouds.Prepare);
        scene.Step();

        scene.ShowsItsBurstWithoutAllocating();
    }

    [Fact]
    public void The_load_walk_meets_hidden_objects_and_disabled_renderers()
    {
        var fixture = new FixtureWorld();
        var hidden = fixture.Create("Hidden");
        var inHidden = fixture.Create("Child", hidden).AddComponent<MeshRenderer>();
        var disabled = fixture.Create("Shown").AddComponent<MeshRenderer>();
        var emitter = fixture.Create("Effect", hidden).AddComponent<ParticleEmitter>();
        disabled.Enabled = false;
        hidden.SetActive(false);
        var renderers = new List<MeshRenderer>();
        var emitters = new List<ParticleEmitter>();

        SceneContents.Walk(fixture.World, renderers.Add, emitters.Add);

        // Sorted by creation because the walk's own order is not part of the check.
        Assert.Equal([inHidden, disabled], renderers.OrderBy(r => r.CreationOrder));
        Assert.Equal([emitter], emitters);
    }

    private sealed class Scene
    {
        public Scene()
        {
            Effect = Fixture.Create("Sparks");
            Emitter = Effect.AddComponent<ParticleEmitter>();
            // A single burst, no steady emission and a 60-second life make the count telling: old
            // particles coming back with a new burst would give 24, not 12.
            Emitter.Burst = Burst;
            Emitter.EmissionRate = 0f;
            Emitter.Lifetime = 60f;
            Emitter.Play();
        }

        public FixtureWorld Fixture { get; } = new();

        public GameObject Effect { get; }

        public ParticleEmitter Emitter { get; }

        public ParticleClouds Clouds { get; } = new();

        public void Step()
        {
            Fixture.StepFrames(1);
            Clouds.Step(RenderRegistry.Of(Fixture.World), Fixture.FrameTime);
        }

        /// <summary>Shows the effect: the clouds' step (the world's own left out) allocates nothing and holds one fresh burst.</summary>
        public void ShowsItsBurstWithoutAllocating()
        {
            Effect.SetActive(true);
            // The world's step and the registry lookup come before the first reading, so only the
            // clouds' own allocations on this thread are counted.
            Fixture.StepFrames(1);
            var registry = RenderRegistry.Of(Fixture.World);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Clouds.Step(registry, Fixture.FrameTime);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(0, allocated);
            Assert.True(Clouds.TryGet(Emitter, out var cloud));
            Assert.Equal(Burst, cloud.Count);
        }
    }
}
