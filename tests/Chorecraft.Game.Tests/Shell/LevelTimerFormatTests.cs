/*
 * Checks the countdown text at chosen times, then at steps of a sixtieth of a second from 180 down
 * to zero, holding the prepared texts to the direct formatter.
 */
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Shell;

public sealed class LevelTimerFormatTests
{
    /// <summary>
    /// The minutes come from the unrounded time, so 59.96 reads 0:60.0 and not 1:0.0.
    /// </summary>
    [Theory]
    [InlineData(125.44f, "2:5.4")]
    [InlineData(59.96f, "0:60.0")]
    [InlineData(9f, "0:9.0")]
    [InlineData(180f, "3:0.0")]
    [InlineData(60.04f, "1:0.0")]
    [InlineData(0.05f, "0:0.1")]
    public void The_countdown_reads_minutes_colon_seconds_with_one_decimal(float seconds, string shown)
    {
        Assert.Equal(shown, LevelTimerFormat.Format(seconds));
        Assert.Equal(shown, new LevelTimerTexts(180f).For(seconds));
    }

    [Fact]
    public void The_prepared_texts_match_the_format_over_a_whole_countdown()
    {
        var texts = new LevelTimerTexts(180f);
        for (var t = 180f; t > 0f; t -= 1f / 60f)
        {
            Assert.Equal(LevelTimerFormat.Format(t), texts.For(t));
        }
    }
}
