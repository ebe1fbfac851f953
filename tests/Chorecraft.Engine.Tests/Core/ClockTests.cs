/*
 * Checks how the world's Clock turns frame lengths into scaled and unscaled time, and how physics
 * steps follow from it. The fixture runs at 50 frames per second, so a normal frame is 0.02 s.
 * StepFrames advances whole frames at that rate, while World.Step passes a raw frame length for
 * the bad-input cases.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Time;

namespace Chorecraft.Engine.Tests.Core;

public class ClockTests
{
    private readonly FixtureWorld _fixture = new(fps: 50);

    private Clock Clock => _fixture.World.Clock;

    [Fact]
    public void Frames_count_from_one_and_game_time_follows_the_time_scale()
    {
        Assert.Equal(0, Clock.FrameCount);
        _fixture.StepFrames(50);
        Assert.Equal(50, Clock.FrameCount);
        Assert.Equal(1.0, Clock.Time, 1e-6);

        Clock.TimeScale = 0.5f;
        // This second real second adds only 0.5 s of game time, so Time goes from 1.0 to 1.5 while
        // UnscaledTime reaches 2.0.
        _fixture.StepFrames(50);
        Assert.Equal(100, Clock.FrameCount);
        Assert.Equal(2.0, Clock.UnscaledTime, 1e-6);
        Assert.Equal(1.5, Clock.Time, 1e-6);
        Assert.Equal(0.01f, Clock.DeltaTime, 1e-6f);
        Assert.Equal(0.02f, Clock.UnscaledDeltaTime, 1e-6f);
    }

    [Fact]
    public void A_frozen_clock_still_counts_frames_and_real_time()
    {
        Clock.TimeScale = 0f;
        _fixture.StepFrames(10);
        Assert.Equal(10, Clock.FrameCount);
        Assert.Equal(0.0, Clock.Time);
        Assert.Equal(0.2, Clock.UnscaledTime, 1e-6);
    }

    /// <summary>
    /// A 5 s frame is cut to MaximumDeltaTime, and NaN or a negative length becomes 0. All three
    /// still count as frames.
    /// </summary>
    [Fact]
    public void A_stalled_frame_is_clipped_and_a_broken_one_counts_as_zero()
    {
        _fixture.World.Step(5f);
        Assert.Equal(Clock.MaximumDeltaTime, Clock.UnscaledDeltaTime);
        _fixture.World.Step(float.NaN);
        Assert.Equal(0f, Clock.UnscaledDeltaTime);
        _fixture.World.Step(-1f);
        Assert.Equal(0f, Clock.UnscaledDeltaTime);
        Assert.Equal(3, Clock.FrameCount);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_negative_or_missing_time_scale_is_refused(float scale)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Clock.TimeScale = scale);
        // A refused value leaves the previous scale in force.
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// Fifty frames are 1 s of real time. At scale 1 that gives 50 steps and at 0.5 half as many,
    /// while at 0.0001 the game time never adds up to one step.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0.0001f, 0)]
    public void Physics_steps_follow_game_time(float scale, int expectedSteps)
    {
        var counter = _fixture.Create("Counter").AddComponent<StepCounter>();
        Clock.TimeScale = scale;
        _fixture.StepFrames(50);
        Assert.Equal(expectedSteps, counter.Steps);
    }
}

/// <summary>
/// Counts the physics steps that reach a component, which makes the step rate visible to the test.
/// </summary>
public sealed class StepCounter : Component
{
    public int Steps;

    protected internal override void FixedUpdate() => Steps++;
}
