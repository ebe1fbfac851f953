/*
 * Tests scenes that are built step by step while another scene runs. Yard is the scene under test:
 * its builder yields after each step, and the code behind its Activation step runs only when the
 * scene is let in. Lifecycle probes write to the CallRecord shared within a world, so the tests
 * can compare the order of calls, while FrameTicker and a raycast show whether routines and
 * physics have begun to act on the new objects.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Routines;
using Chorecraft.Engine.Scenes;
using Chorecraft.Engine.Tests.Core;

namespace Chorecraft.Engine.Tests.Scenes;

/// <summary>A scene built in steps behind a running one stays out of the frame until it is let in.</summary>
public partial class SceneTests
{
    /// <summary>
    /// One list per world, so clearing it here also discards what the probes recorded earlier.
    /// </summary>
    private List<string> Calls => World.Shared<CallRecord>().Calls;

    /// <summary>The calls other than the per-frame and per-step ones.</summary>
    private IEnumerable<string> OnceCalls => Calls.Where(c => !c.EndsWith("Update", StringComparison.Ordinal));

    /// <summary>
    /// Searches World.Objects because World.Find does not return objects of a scene that is still
    /// waiting. Single throws unless exactly one ticker exists.
    /// </summary>
    private FrameTicker Ticker => World.Objects.Select(o => o.GetComponent<FrameTicker>()).OfType<FrameTicker>().Single();

    [Fact]
    public void A_background_load_builds_a_step_a_frame_and_nothing_of_it_runs_before_it_is_let_in()
    {
        Scenes.Register("Yard", Yard);
        Scenes.LoadNow("MainMenu");
        _fixture.StepFrames(1);
        // Drops the menu's own start-up calls, so the lists below hold only what the load causes.
        Calls.Clear();
        var shapes = World.Physics.ShapesAttached;
        var load = Scenes.LoadAsync("Yard");
        // Holds the finished scene back; progress then stays at 0.9 however many frames pass.
        load.AllowSceneActivation = false;
        var stepsSeen = new List<int>();
        for (var i = 0; i < 60; i++)
        {
            _fixture.StepFrames(1);
            stepsSeen.Add(Scenes.BackgroundStepsDone);
        }

        // One step is done per frame for the first four frames.
        Assert.Equal(Enumerable.Range(1, 4), stepsSeen.Take(4));
        Assert.Equal(0.9f, load.Progress);
        // Building wakes the probes but does not enable or start them.
        Assert.Equal(["Ground.Awake", "Late.Awake"], OnceCalls);
        Assert.Null(World.Find("Ground"));
        Assert.Null(World.FindObjectOfType<BoxCollider>());
        // The new scene holds a LifecycleProbe too, yet the search must still find the menu's.
        Assert.Same(World.Find("MenuRoot"), World.FindObjectOfType<LifecycleProbe>()!.GameObject);
        Assert.DoesNotContain(RenderRegistry.Of(World).Cameras, c => c.Name == "Lens");
        Assert.True(World.Physics.ShapesAttached > shapes, "the ground's body is built before the scene is let in");
        Assert.False(GroundUnder());
        // Count ticks before it yields, so 1 means that the routine reached its first yield and
        // did not resume in the waiting frames.
        Assert.Equal(1, Ticker.Ticks);

        var attachedBefore = World.Physics.ShapesAttached;
        load.AllowSceneActivation = true;
        _fixture.StepFrames(1);
        Assert.Equal("Yard", Scenes.ActiveScene);
        // Letting the scene in attaches no further shapes; the body built in the background is the
        // one used.
        Assert.Equal(attachedBefore, World.Physics.ShapesAttached);
        // The old scene is disabled and destroyed before the new one is enabled, and the builder's
        // code after Activation comes last.
        Assert.Equal(["Ground.Awake", "Late.Awake", "MenuRoot.OnDisable", "MenuRoot.OnDestroy", "Ground.OnEnable", "Late.OnEnable", "Yard.Activation"], OnceCalls);

        _fixture.StepFrames(2);
        Assert.True(GroundUnder());
        Assert.Equal(3, Ticker.Ticks);
        Assert.Equal(["Ground.Start", "Late.Start"], Calls.Where(c => c.EndsWith(".Start", StringComparison.Ordinal)));
    }

    [Fact]
    public void Building_at_once_gives_the_world_a_background_load_gives()
    {
        // A second world builds the same scene in one go and serves as the reference.
        var direct = new Hosting.FixtureWorld();
        direct.World.Scenes.Register("Yard", Yard);
        direct.World.Scenes.LoadNow("Yard");

        Scenes.Register("Yard", Yard);
        Scenes.LoadNow("MainMenu");
        Scenes.LoadAsync("Yard");
        // A background load lasts at least MinimumLoadSeconds, so the step goes slightly past it.
        _fixture.StepSeconds(Scenes.MinimumLoadSeconds + 0.1f);

        Assert.Equal("Yard", Scenes.ActiveScene);
        Assert.Equal(direct.World.Objects.Select(o => (o.Name, o.ActiveInHierarchy)), World.Objects.Select(o => (o.Name, o.ActiveInHierarchy)));
        Assert.Equal(direct.World.Physics.ShapesAttached, World.Physics.ShapesAttached);
        // The menu's calls have no counterpart in the direct world and are filtered out. The
        // stepped world has also run frames since, so only as many calls as the direct world made
        // are compared.
        Assert.Equal(
            direct.World.Shared<CallRecord>().Calls.Where(c => !c.StartsWith("Menu", StringComparison.Ordinal)),
            Calls.Where(c => !c.StartsWith("Menu", StringComparison.Ordinal)).Take(direct.World.Shared<CallRecord>().Calls.Count));
    }

    [Fact]
    public void A_load_asked_for_while_another_builds_drops_the_half_built_scene()
    {
        Scenes.Register("Yard", Yard);
        Scenes.LoadNow("MainMenu");
        Scenes.LoadAsync("Yard").AllowSceneActivation = false;
        // Two frames are enough to build the ground but leave the scene unfinished.
        _fixture.StepFrames(2);

        Scenes.LoadNow("MainMenu");
        _fixture.StepFrames(1);

        Assert.Equal(["MenuRoot"], World.Objects.Select(o => o.Name));
        // The dropped objects are destroyed properly, with their OnDestroy called, rather than
        // merely forgotten.
        Assert.Contains("Ground.OnDestroy", Calls);
        Assert.False(GroundUnder());
    }

    /// <summary>The yard: a lens, ground with a probe whose routine counts frames, and a probe woken only once let in.</summary>
    private static IEnumerable<SceneStep> Yard(World world)
    {
        world.CreateObject("Lens").AddComponent<Camera>();
        // Ends a step; when loading in the background, the builder resumes in a later frame.
        yield return SceneStep.Next;
        var ground = world.CreateObject("Ground");
        ground.Transform.LocalScale = new(10f, 1f, 10f);
        ground.AddComponent<BoxCollider>();
        ground.AddComponent<LifecycleProbe>();
        ground.AddComponent<FrameTicker>().Begin();
        yield return SceneStep.Next;
        world.CreateObject("Late").AddComponent<LifecycleProbe>();
        // Everything above is built out of sight; what follows waits until the scene is let in.
        yield return SceneStep.Activation;
        world.Shared<CallRecord>().Calls.Add("Yard.Activation");
    }

    /// <summary>
    /// Casts straight down from y = 5 over a length of 10, through the origin where the ground
    /// lies.
    /// </summary>
    private bool GroundUnder() => World.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out _, 10f);

    /// <summary>Counts the frames its routine ran in.</summary>
    private sealed class FrameTicker : Component
    {
        public int Ticks { get; private set; }

        public void Begin() => StartRoutine(Count());

        private IEnumerator<Wait> Count()
        {
            // Never ends by itself, so Ticks keeps rising for as long as the routine is resumed.
            while (true)
            {
                Ticks++;
                yield return Wait.NextFrame;
            }
        }
    }
}
