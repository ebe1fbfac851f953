/*
 * Checks which lifecycle calls a component gets, and in what order, as its object is created,
 * toggled and destroyed. LifecycleProbe writes its calls into the world's shared CallRecord, and
 * the tests compare that record after each action. Awake and OnEnable come at once on activation,
 * Start waits for the next frame, and destruction waits for the end of the frame. The expected
 * lists depend on exactly one FixedUpdate per frame.
 */
using Chorecraft.Engine.Hosting;

namespace Chorecraft.Engine.Tests.Core;

public class LifecycleOrderTests
{
    // 50 frames per second: exactly one physics step of 0.02 s per frame.
    private readonly FixtureWorld _fixture = new(fps: 50);

    /// <summary>
    /// The same instance the probes write to. Take empties it, so an assertion sees only the calls
    /// made since the previous Take.
    /// </summary>
    private CallRecord Record => _fixture.World.Shared<CallRecord>();

    [Fact]
    public void An_object_lives_through_every_call_in_order()
    {
        var go = _fixture.Create("A");
        go.AddComponent<LifecycleProbe>();
        Assert.Equal(["A.Awake", "A.OnEnable"], Record.Take());

        _fixture.StepFrames(2);
        Assert.Equal(
            ["A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate", "A.FixedUpdate", "A.Update", "A.LateUpdate"],
            Record.Take());

        _fixture.World.Destroy(go);
        // Destroy by itself sends no call. The object gets one more full frame, and only then
        // OnDisable and OnDestroy.
        Assert.Empty(Record.Take());
        Assert.False(go.IsDestroyed);
        _fixture.StepFrames(1);
        Assert.Equal(["A.FixedUpdate", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"], Record.Take());
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void An_object_created_inactive_wakes_at_its_first_activation()
    {
        var go = _fixture.Create("A");
        // Deactivated before the probe is added, since adding it to an active object would wake it
        // immediately.
        go.SetActive(false);
        go.AddComponent<LifecycleProbe>();
        _fixture.StepFrames(2);
        Assert.Empty(Record.Take());

        go.SetActive(true);
        Assert.Equal(["A.Awake", "A.OnEnable"], Record.Take());
        _fixture.StepFrames(1);
        Assert.Equal(["A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate"], Record.Take());
    }

    [Fact]
    public void A_disabled_component_wakes_but_starts_only_once_enabled()
    {
        var go = _fixture.Create("A");
        // The inactive object gives the test time to clear Enabled before Awake. Activation then
        // wakes the component but skips OnEnable and Start, which follow once it is enabled.
        go.SetActive(false);
        var probe = go.AddComponent<LifecycleProbe>();
        probe.Enabled = false;
        go.SetActive(true);
        _fixture.StepFrames(1);
        Assert.Equal(["A.Awake"], Record.Take());

        probe.Enabled = true;
        _fixture.StepFrames(1);
        Assert.Equal(["A.OnEnable", "A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate"], Record.Take());
    }

    [Fact]
    public void A_deactivated_subtree_is_disabled_and_skipped_until_activated_again()
    {
        var parent = _fixture.Create("P");
        parent.AddComponent<LifecycleProbe>();
        var child = _fixture.Create("C", parent);
        child.AddComponent<LifecycleProbe>();
        _fixture.StepFrames(1);
        Record.Take();

        parent.SetActive(false);
        Assert.Equal(["P.OnDisable", "C.OnDisable"], Record.Take());
        // ActiveSelf is the child's own flag and is not touched by the parent, while
        // ActiveInHierarchy also depends on the parent. That is what lets the child return with
        // it.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        _fixture.StepFrames(3);
        Assert.Empty(Record.Take());

        parent.SetActive(true);
        _fixture.StepFrames(1);
        // No second Awake or Start: they happen once per component.
        Assert.Equal(
            ["P.OnEnable", "C.OnEnable", "P.FixedUpdate", "C.FixedUpdate", "P.Update", "C.Update", "P.LateUpdate", "C.LateUpdate"],
            Record.Take());
    }

    /// <summary>
    /// The three expected calls all come from adding the probe and switching the child off.
    /// Toggling the parent afterwards adds none, because the child's own flag is still false.
    /// </summary>
    [Fact]
    public void A_child_deactivated_on_its_own_stays_inactive_when_its_parent_comes_back()
    {
        var parent = _fixture.Create("P");
        var child = _fixture.Create("C", parent);
        child.AddComponent<LifecycleProbe>();
        child.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        _fixture.StepFrames(1);
        Assert.Equal(["C.Awake", "C.OnEnable", "C.OnDisable"], Record.Take());
        Assert.False(child.ActiveInHierarchy);
    }

    [Fact]
    public void Destroying_an_inactive_object_still_ends_it_but_a_never_woken_one_hears_nothing()
    {
        var woken = _fixture.Create("W");
        woken.AddComponent<LifecycleProbe>();
        woken.SetActive(false);
        var sleeper = _fixture.Create("S");
        sleeper.SetActive(false);
        sleeper.AddComponent<LifecycleProbe>();
        // Drops W's Awake, OnEnable and the OnDisable from its deactivation, so the final list
        // shows destruction alone. W gets no second OnDisable, and S, which never had Awake, gets
        // no OnDestroy.
        Record.Take();

        _fixture.World.Destroy(woken);
        _fixture.World.Destroy(sleeper);
        _fixture.StepFrames(1);
        Assert.Equal(["W.OnDestroy"], Record.Take());
        Assert.True(woken.IsDestroyed && sleeper.IsDestroyed);
    }

    [Fact]
    public void Start_runs_once_however_often_the_component_is_toggled_before_its_first_frame()
    {
        var go = _fixture.Create("A");
        var probe = go.AddComponent<LifecycleProbe>();
        probe.Enabled = false;
        probe.Enabled = true;
        go.SetActive(false);
        go.SetActive(true);
        // Drops the OnEnable and OnDisable calls caused by the toggling. Start has not run yet, as
        // no frame has been stepped, and must then appear once however many times the component
        // was enabled.
        Record.Take();
        _fixture.StepFrames(1);
        Assert.Equal(["A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate"], Record.Take());
    }
}
