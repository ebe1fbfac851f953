using System.Globalization;

namespace Chorecraft.Game.Tests.Monkey;

/// <summary>
/// Seeded random play through the menu and the levels. Each run plays a fixed budget of game time
/// (CHORECRAFT_MONKEY_MINUTES minutes each when set, for the long runs), so a seed always plays the
/// same game whatever the machine.
/// </summary>
public sealed class MonkeyTests
{
    private const float DefaultMinutes = 8f;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Random_play_meets_no_fault(int seed, bool allUnlocked)
    {
        var monkey = new MonkeyPlayer(seed, allUnlocked);
        var faults = monkey.Play(Minutes() * 60f);
        Assert.True(faults.Count == 0, $"{string.Join("\n", faults)}\n{monkey.Report()}");
    }

    private static float Minutes() =>
        float.TryParse(Environment.GetEnvironmentVariable("CHORECRAFT_MONKEY_MINUTES"), NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes) && minutes > 0f
            ? minutes
            : DefaultMinutes;
}
