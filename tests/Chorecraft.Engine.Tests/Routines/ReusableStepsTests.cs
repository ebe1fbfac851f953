/*
 * Checks step sequences that a pool builds with a factory and lends out for routines. A test takes
 * a sequence, starts it on a probe and steps the fixture's world; the probe's marks then show
 * which calls ran and in which frame. A sequence that is refused at the start returns to the pool,
 * and repeated runs are measured to allocate nothing.
 */
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Engine.Tests.Routines;

/// <summary>Routines of steps made once and reused: they run as written routines do, and starting them again allocates nothing.</summary>
public class ReusableStepsTests
{
    private readonly FixtureWorld _fixture = new();

    /// <summary>
    /// The calls are static and receive the probe as an argument, so a sequence holds no probe of
    /// its own and can serve whichever one starts it.
    /// </summary>
    private static StepsPool<TimedCalls<RoutineProbe>> MarkAfterPool() => new(static () => new TimedCalls<RoutineProbe>()
        .Then(static p => p.Steps.Add($"start@{p.World.Clock.FrameCount}"))
        .Wait(0.5f)
        .While(static p => p.Steps.Count < 4)
        .Then(static p => p.Steps.Add($"end@{p.World.Clock.FrameCount}")));

    [Fact]
    public void Timed_calls_run_in_turn_with_their_waits_and_a_false_check_ends_the_run()
    {
        var probe = _fixture.Create("Probe").AddComponent<RoutineProbe>();
        var pool = MarkAfterPool();

        probe.StartRoutine(pool.Take());
        // The first call runs inside StartRoutine, before a frame has been stepped.
        Assert.Equal(["start@0"], probe.Steps);
        _fixture.StepSeconds(0.45f);
        Assert.Single(probe.Steps);
        _fixture.StepSeconds(0.1f);
        // Half a second is 30 frames here, so a run started in frame 0 marks its end in frame 30.
        // The two steps above stop just short of that and then pass it.
        Assert.Equal(["start@0", "end@30"], probe.Steps);

        // Four marks now: the check stops the second run before its last call.
        probe.Steps.Add("x");
        probe.Steps.Add("y");
        probe.StartRoutine(pool.Take());
        _fixture.StepSeconds(1f);
        // The second run adds its start mark as the fifth, so after the wait the check 5 < 4 fails
        // and the end mark is left out.
        Assert.Equal(5, probe.Steps.Count);
        Assert.Equal(0, _fixture.World.RoutineCount);
    }

    [Fact]
    public void Runs_side_by_side_take_their_own_steps_and_one_ending_leaves_the_other()
    {
        var first = _fixture.Create("First").AddComponent<RoutineProbe>();
        var second = _fixture.Create("Second").AddComponent<RoutineProbe>();
        var pool = MarkAfterPool();

        first.StartRoutine(pool.Take());
        // A quarter of a second is 15 frames, so the second run starts at 15 and ends at 15 + 30 =
        // 45. The first is switched off halfway through its wait.
        _fixture.StepSeconds(0.25f);
        second.StartRoutine(pool.Take());
        first.GameObject.SetActive(false);
        _fixture.StepSeconds(1f);

        Assert.Equal(["start@0"], first.Steps);
        Assert.Equal(["start@15", "end@45"], second.Steps);
    }

    [Fact]
    public void Steps_that_could_not_start_go_back_to_their_pool()
    {
        var probe = _fixture.Create("Probe").AddComponent<RoutineProbe>();
        var pool = MarkAfterPool();
        var refused = pool.Take();
        probe.GameObject.SetActive(false);
        Assert.Null(probe.StartRoutine(refused));
        // Getting the very same instance back proves that the refused start returned it.
        Assert.Same(refused, pool.Take());
    }

    [Fact]
    public void Starting_and_running_reused_steps_again_allocates_nothing()
    {
        var probe = _fixture.Create("Probe").AddComponent<RoutineProbe>();
        // Room for all 21 marks up front keeps growth of the list out of the measurement.
        probe.Steps.Capacity = 64;
        var pool = new StepsPool<TimedCalls<RoutineProbe>>(static () => new TimedCalls<RoutineProbe>()
            .Wait(0.1f)
            .Then(static p => p.Steps.Add("done")));
        // One run before measuring keeps first-time costs out of the count. It leaves one mark,
        // and ten rounds of two runs bring the total to 21.
        probe.StartRoutine(pool.Take());
        _fixture.StepSeconds(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            probe.StartRoutine(pool.Take());
            probe.StartRoutine(pool.Take());
            // Longer than the 0.1 second wait, so both runs have ended before the next round takes
            // steps.
            _fixture.StepSeconds(0.2f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(21, probe.Steps.Count);
    }
}
