/*
 * Checks when routines start, resume and end. A test starts a routine on a probe component, which
 * runs it at once up to its first wait; stepping the fixture's world then resumes it as its waits
 * run out. The probe's marks, the routine's finished flag and the world's routine count show the
 * outcome. Deactivating or destroying the object ends its routines, while disabling just the
 * component does not.
 */
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Engine.Tests.Routines;

public class RoutineTests
{
    private readonly FixtureWorld _fixture = new();

    private RoutineProbe NewProbe(string name = "Probe") => _fixture.Create(name).AddComponent<RoutineProbe>();

    [Theory]
    [InlineData(0.0001f)]
    [InlineData(0.00001f)]
    public void A_wait_under_a_tiny_time_scale_lasts_until_that_game_time_has_passed(float scale)
    {
        var probe = NewProbe();
        _fixture.World.Clock.TimeScale = scale;
        // StartRoutine returns null for an inactive object; this one is active, hence the
        // null-forgiving mark.
        var routine = probe.StartRoutine(probe.WaitThenMark(2f, "done"))!;

        // Two real seconds at a scale of 0.0001 are only 0.0002 seconds of game time, so nearly
        // the whole wait is still to come.
        _fixture.StepSeconds(2f);
        Assert.False(routine.IsFinished);

        // Back at normal speed the remaining game time passes in real time: not before it, but just after.
        _fixture.World.Clock.TimeScale = 1f;
        // At scale 0.0001 the game time is now 1.9002 of the 2 seconds, and the last 0.1 brings it
        // to 2.0002, just past the end.
        _fixture.StepSeconds(1.9f);
        Assert.False(routine.IsFinished);
        _fixture.StepSeconds(0.1f);
        Assert.True(routine.IsFinished);
        Assert.Equal(["done"], probe.Steps);
    }

    [Fact]
    public void The_first_step_runs_at_once_and_a_wait_of_zero_resumes_on_the_next_frame()
    {
        var probe = NewProbe();
        // One frame beforehand makes the marks begin at frame 1, which tells the current frame
        // apart from a count of zero.
        _fixture.StepFrames(1);
        probe.StartRoutine(probe.Frames("s", 2, () => Wait.ForSeconds(0f)));
        probe.StartRoutine(probe.Frames("f", 2, () => Wait.NextFrame));
        Assert.Equal(["s0@1", "f0@1"], probe.Steps);

        _fixture.StepFrames(2);
        // Both kinds of wait cost exactly one frame, and within a frame the routines resume in the
        // order they were started.
        Assert.Equal(["s0@1", "f0@1", "s1@2", "f1@2", "s-end@3", "f-end@3"], probe.Steps);
        Assert.Equal(0, _fixture.World.RoutineCount);
    }

    [Fact]
    public void Several_routines_on_one_component_run_side_by_side()
    {
        var probe = NewProbe();
        probe.StartRoutine(probe.WaitThenMark(0.5f, "short"));
        probe.StartRoutine(probe.WaitThenMark(1f, "long"));
        probe.StartRoutine(probe.WaitThenMark(0.25f, "shortest"));
        _fixture.StepSeconds(1.1f);
        // The marks follow the length of the waits, not the order of the starts.
        Assert.Equal(["shortest", "short", "long"], probe.Steps);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_for_good()
    {
        var probe = NewProbe();
        var routine = probe.StartRoutine(probe.WaitThenMark(0.5f, "done"))!;
        _fixture.StepFrames(1);
        probe.GameObject.SetActive(false);
        Assert.True(routine.IsFinished);
        // Activating the object again does not revive a routine that has ended.
        probe.GameObject.SetActive(true);
        _fixture.StepSeconds(1f);
        Assert.Empty(probe.Steps);
    }

    [Fact]
    public void Destroying_the_object_ends_its_routines()
    {
        var probe = NewProbe();
        var routine = probe.StartRoutine(probe.Frames("f", 100, () => Wait.NextFrame))!;
        // Destruction does not stop the routine at once: it still takes its step in frame 1, and
        // frames 2 and 3 add nothing.
        _fixture.World.Destroy(probe.GameObject);
        _fixture.StepFrames(3);
        Assert.True(routine.IsFinished);
        Assert.Equal(["f0@0", "f1@1"], probe.Steps);
    }

    [Fact]
    public void Deactivating_a_parent_ends_the_routines_of_its_children_only()
    {
        var parent = _fixture.Create("Parent");
        var child = _fixture.Create("Child", parent).AddComponent<RoutineProbe>();
        var other = NewProbe("Other");
        var childRoutine = child.StartRoutine(child.WaitThenMark(0.5f, "child"))!;
        other.StartRoutine(other.WaitThenMark(0.5f, "other"));
        // Only the parent is switched off, yet the child's routine ends with it; the probe outside
        // that parent runs on to its mark.
        parent.SetActive(false);
        _fixture.StepSeconds(1f);
        Assert.True(childRoutine.IsFinished);
        Assert.Empty(child.Steps);
        Assert.Equal(["other"], other.Steps);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_stops_there()
    {
        var probe = NewProbe();
        probe.StartRoutine(SwitchOff(probe));
        _fixture.StepFrames(3);
        Assert.Equal(["before"], probe.Steps);
        Assert.Equal(0, _fixture.World.RoutineCount);
    }

    [Fact]
    public void Disabling_the_component_alone_does_not_end_its_routines()
    {
        var probe = NewProbe();
        var routine = probe.StartRoutine(probe.WaitThenMark(0.1f, "done"))!;
        // The object stays active, and that is what keeps the routine alive.
        probe.Enabled = false;
        _fixture.StepSeconds(0.5f);
        Assert.True(routine.IsFinished);
        Assert.Equal(["done"], probe.Steps);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        var probe = NewProbe();
        probe.GameObject.SetActive(false);
        Assert.Null(probe.StartRoutine(probe.WaitThenMark(0f, "done")));
        // The refusal is logged with the component's type and the object's name, and the routine's
        // body never runs, so there is no mark.
        Assert.Equal(["Routine of RoutineProbe on 'Probe' not started: the object is inactive"], _fixture.Log);
    }

    [Fact]
    public void Stopping_one_routine_leaves_the_others()
    {
        var probe = NewProbe();
        // Both waits have the same length, so only the stop can account for the missing mark.
        var stopped = probe.StartRoutine(probe.WaitThenMark(0.1f, "stopped"));
        probe.StartRoutine(probe.WaitThenMark(0.1f, "kept"));
        probe.StopRoutine(stopped);
        _fixture.StepSeconds(0.5f);
        Assert.Equal(["kept"], probe.Steps);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_finishes_the_step_before_its_cleanup()
    {
        var probe = NewProbe();
        probe.StartRoutine(SwitchOffInsideTry(probe));
        _fixture.StepFrames(3);
        // Deactivation does not cut the running step short: it continues to its next yield, and
        // only then is the routine ended and its finally block run.
        Assert.Equal(["switched off", "rest of the step", "cleanup"], probe.Steps);
    }

    [Fact]
    public void A_wait_that_is_not_a_number_resumes_on_the_next_frame_instead_of_never()
    {
        var probe = NewProbe();
        // NaN compares false with every number, so a plain test of the time against it could leave
        // the routine waiting forever.
        var routine = probe.StartRoutine(probe.WaitThenMark(float.NaN, "done"))!;
        _fixture.StepFrames(1);
        Assert.True(routine.IsFinished);
    }

    private static IEnumerator<Wait> SwitchOffInsideTry(RoutineProbe probe)
    {
        // A finally block around a suspended yield runs when the iterator is disposed, so the
        // cleanup mark shows that an ended routine is disposed and not merely forgotten.
        try
        {
            yield return Wait.NextFrame;
            probe.GameObject.SetActive(false);
            probe.Steps.Add("switched off");
            probe.Steps.Add("rest of the step");
            yield return Wait.NextFrame;
            probe.Steps.Add("never");
        }
        finally
        {
            probe.Steps.Add("cleanup");
        }
    }

    private static IEnumerator<Wait> SwitchOff(RoutineProbe probe)
    {
        yield return Wait.NextFrame;
        probe.Steps.Add("before");
        probe.GameObject.SetActive(false);
        yield return Wait.NextFrame;
        // Reached only if the routine were resumed after its object was switched off.
        probe.Steps.Add("after");
    }
}
