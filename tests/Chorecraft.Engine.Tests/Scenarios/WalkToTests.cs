/*
 * Tests the walkto command in the yard, where it steers the tagged player by pressing on-screen
 * buttons. The three outcomes are reaching the target, giving up after 30 seconds, and ending
 * early when the player stands still although the buttons are pressed. Only the scenario's text
 * drives the run; the world is inspected afterwards through the host.
 */
using Chorecraft.Engine.Scenarios;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.Scenarios;

public class WalkToTests
{
    [Theory]
    [InlineData(6f, 4f, 1f)]
    [InlineData(-5f, -3f, 1f)]
    [InlineData(0f, -7f, 0.5f)]
    [InlineData(8f, 0f, 0.5f)]
    public void Walkto_reaches_the_target_with_the_walk_buttons_and_lets_go_of_them(float x, float z, float radius)
    {
        // The two extra frames let Walker update after the buttons are released, since it sets
        // walking only in its Update.
        var run = ScenarioRun.Of($"start Yard\nplace Well {x} 0 {z}\nwalkto Well {radius}\nframes 2\nexpect Walker.walking false");

        Assert.True(run.Status == ScenarioExit.Completed, run.Output);
        Assert.Contains(run.Lines, l => l.Contains("SCN walkto Well: reached in", StringComparison.Ordinal));
        var world = run.Host.World;
        var distance = WalkSteering.Distance(world.FindWithTag("Player")!, world.Find("Well")!);
        Assert.InRange(distance, 0f, radius);
        Assert.All(world.FindObjectsOfType<Button>(), b => Assert.False(b.IsHeld));
    }

    [Fact]
    public void Walkto_waits_on_locked_walk_buttons_then_gives_up_after_30_seconds_and_goes_on()
    {
        // Locked buttons cannot be pressed, so the player stays at the origin, sqrt(6² + 4²) =
        // 7.21 from the well. Giving up is not an error: the run completes and the next command
        // still runs.
        var run = ScenarioRun.Of("fps 10\nstart Yard\ncall Walker.Lock\nwalkto Well\nprint scene");

        Assert.True(run.Status == ScenarioExit.Completed, run.Output);
        Assert.Contains(run.Lines, l => l.EndsWith("SCN walkto: button WalkForward is not interactable, waiting", StringComparison.Ordinal));
        Assert.Contains("300 30.000 SCN walkto Well: not reached in 30 s (distance 7.21), going on", run.Lines);
        // The last line is the exit line, so the printed value is the one before it.
        Assert.Equal("300 30.000 VAL scene = Yard", run.Lines[^2]);
    }

    [Fact]
    public void Walkto_ends_after_a_second_of_standing_held_with_its_buttons_pressed()
    {
        // Hold leaves the buttons pressable but stops the movement, so walkto ends after 10 frames
        // at 10 fps rather than waiting the full 30 seconds.
        var run = ScenarioRun.Of("fps 10\nstart Yard\ncall Walker.Hold\nwalkto Well\nprint scene");

        Assert.True(run.Status == ScenarioExit.Completed, run.Output);
        Assert.Contains("10 1.000 SCN walkto Well: held still at distance 7.21 after 1.00 s", run.Lines);
        Assert.Equal("10 1.000 VAL scene = Yard", run.Lines[^2]);
        Assert.All(run.Host.World.FindObjectsOfType<Button>(), b => Assert.False(b.IsHeld));
    }
}
