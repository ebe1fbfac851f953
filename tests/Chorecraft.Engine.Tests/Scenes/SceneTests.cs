/*
 * Tests of scene loading through a small world that each test builds afresh. The constructor
 * registers two scenes whose builders each create one root object with a lifecycle probe, so a
 * test can tell which scene is live from object names and from the calls the probes leave in the
 * shared record. Tests then load at once, at the end of a frame or in the background, and step
 * frames where the change needs them.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Scenes;
using Chorecraft.Engine.Tests.Core;

namespace Chorecraft.Engine.Tests.Scenes;

public partial class SceneTests
{
    private readonly FixtureWorld _fixture = new();

    /// <summary>
    /// xUnit constructs the class anew for each test case, so both names are registered on a fresh
    /// world and no load carries over between tests.
    /// </summary>
    public SceneTests()
    {
        Scenes.Register("MainMenu", w => w.CreateObject("MenuRoot").AddComponent<LifecycleProbe>());
        Scenes.Register("GamePlay", w => w.CreateObject("Yard").AddComponent<LifecycleProbe>());
    }

    private SceneManager Scenes => _fixture.World.Scenes;

    private World World => _fixture.World;

    [Theory]
    [InlineData("GamePlay")]
    [InlineData("Gameplay")]
    [InlineData("gameplay")]
    public void Scenes_are_found_by_name_whatever_the_case(string name)
    {
        Scenes.LoadNow(name);
        // The active scene reports the registered spelling: loading "gameplay" still yields
        // "GamePlay".
        Assert.Equal("GamePlay", Scenes.ActiveScene);
        Assert.NotNull(World.Find("Yard"));
    }

    [Fact]
    public void An_unknown_scene_is_refused_at_the_request()
    {
        // The exception comes from the request itself; no frame is stepped, so a bad name cannot
        // surface later at the swap.
        var error = Assert.Throws<ArgumentException>(() => Scenes.Load("Credits"));
        Assert.Contains("Credits", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Loading_replaces_the_scene_at_the_end_of_the_frame()
    {
        Scenes.LoadNow("MainMenu");
        var menu = World.Find("MenuRoot")!;
        _fixture.StepFrames(1);

        Scenes.Load("GamePlay");
        // The request alone changes nothing: the old root is still found until the frame has been
        // stepped.
        Assert.Same(menu, World.Find("MenuRoot"));
        _fixture.StepFrames(1);

        Assert.True(menu.IsDestroyed);
        Assert.Equal(["Yard"], World.Objects.Select(o => o.Name));
        Assert.Contains("MenuRoot.OnDestroy", World.Shared<CallRecord>().Calls);
        // One immediate load plus one requested load make 2.
        Assert.Equal(2, Scenes.LoadCount);
    }

    [Fact]
    public void Objects_kept_across_scenes_survive_with_their_children()
    {
        Scenes.LoadNow("MainMenu");
        var sound = _fixture.Create("SoundManager");
        var music = _fixture.Create("Music", sound);
        // Only the parent is marked; the child must survive because it hangs under it.
        World.KeepAcrossScenes(sound);

        Scenes.LoadNow("GamePlay");
        Scenes.LoadNow("MainMenu");

        Assert.False(sound.IsDestroyed);
        Assert.False(music.IsDestroyed);
        // The kept objects come first, then the root built by the last load. A single MenuRoot
        // shows that the earlier one went with its scene.
        Assert.Equal(["SoundManager", "Music", "MenuRoot"], World.Objects.Select(o => o.Name));
    }

    [Fact]
    public void A_background_load_holds_at_exactly_nine_tenths_until_activation_is_allowed()
    {
        Scenes.LoadNow("MainMenu");
        var load = Scenes.LoadAsync("GamePlay");
        // Must be set before any frame is stepped, or the load could activate during the loop.
        load.AllowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            _fixture.StepFrames(1);
            seen.Add(load.Progress);
        }

        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("MainMenu", Scenes.ActiveScene);
        // Comparing the samples with their sorted copy proves that progress never falls from one
        // frame to the next.
        Assert.Equal(seen.Order(), seen);
        Assert.All(seen, p => Assert.InRange(p, 0f, 0.9f));

        load.AllowSceneActivation = true;
        // One frame after permission is enough to finish, so the waiting load was ready and only
        // held back.
        _fixture.StepFrames(1);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("GamePlay", Scenes.ActiveScene);
        Assert.NotNull(World.Find("Yard"));
        Assert.Null(World.Find("MenuRoot"));
    }

    [Fact]
    public void A_background_load_with_activation_allowed_completes_by_itself()
    {
        var load = Scenes.LoadAsync("GamePlay");
        // The load takes at least the minimum time, so the step goes 0.1 s beyond it.
        _fixture.StepSeconds(Scenes.MinimumLoadSeconds + 0.1f);
        Assert.True(load.IsDone);
        Assert.Equal("GamePlay", Scenes.ActiveScene);
    }

    [Fact]
    public void A_scene_change_leaves_the_time_scale_as_it_is()
    {
        Scenes.LoadNow("MainMenu");
        World.Clock.TimeScale = 0.0001f;
        Scenes.Load("GamePlay");
        // At this scale game time almost stands still, yet one frame completes the swap: a
        // requested load waits for the frame's end, not for scaled time.
        _fixture.StepFrames(1);
        Assert.Equal("GamePlay", Scenes.ActiveScene);
        Assert.Equal(0.0001f, World.Clock.TimeScale);
    }

    [Fact]
    public void Objects_of_a_new_scene_start_before_their_first_frame()
    {
        Scenes.LoadNow("MainMenu");
        Scenes.Load("GamePlay");
        // The first frame ends with the swap; the second is the new object's first full frame,
        // which gives one call of each kind in the order below.
        _fixture.StepFrames(2);
        var yardCalls = World.Shared<CallRecord>().Calls.Where(c => c.StartsWith("Yard.", StringComparison.Ordinal));
        Assert.Equal(["Yard.Awake", "Yard.OnEnable", "Yard.Start", "Yard.FixedUpdate", "Yard.Update", "Yard.LateUpdate"], yardCalls);
    }
}
