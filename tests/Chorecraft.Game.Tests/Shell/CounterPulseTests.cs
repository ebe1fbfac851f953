/*
 * Checks that the counter's scale is 1 at rest, peaks between 1.2 and 1 + Swell when stepped at 60
 * frames a second, and is exactly 1 again once Duration has passed.
 */
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.Tests.Shell;

public sealed class CounterPulseTests
{
    [Fact]
    public void The_counter_rests_at_its_size_swells_after_a_change_and_settles_back_within_the_pulse()
    {
        var pulse = new CounterPulse();
        Assert.Equal(1f, pulse.Advance(0.1f));

        pulse.Start();
        var peak = 0f;
        for (var t = 0f; t < CounterPulse.Duration; t += 1f / 60f)
        {
            peak = MathF.Max(peak, pulse.Advance(1f / 60f));
        }
        Assert.InRange(peak, 1.2f, 1f + CounterPulse.Swell);
        Assert.Equal(1f, pulse.Advance(1f / 60f));
    }
}
