/*
 * Pins the text format of a run's output lines by playing one script that produces a start note, a
 * log line, values, an exception, a screenshot note and the exit line. Both tests play the same
 * script from the start.
 */
namespace Chorecraft.Engine.Tests.Scenarios;

public class ScenarioOutputTests
{
    private const string Script = """
        start MainMenu
        frames 1
        print Greeter.count
        call Greeter.Boom
        call Greeter.Say hi
        screenshot shot.png
        wait 1
        """;

    /// <summary>
    /// Frame 1 at 60 fps is 1/60 s, shown as 0.017; "wait 1" adds 60 frames, so the run ends at
    /// frame 61 and 1.017 s.
    /// </summary>
    [Theory]
    [InlineData("0 0.000 SCN start MainMenu (seed 1, 60 fps)")]
    [InlineData("1 0.017 LOG hello from Greeter")]
    [InlineData("1 0.017 VAL Greeter.count = 0")]
    [InlineData("1 0.017 EXC InvalidOperationException in Greeter.Boom: boom")]
    [InlineData("1 0.017 VAL Greeter.Say(hi) = hi!")]
    [InlineData("1 0.017 SCN screenshot shot.png: no window in this run")]
    [InlineData("61 1.017 SCN exit 3 (1 exception(s))")]
    public void Every_kind_of_line_reads_frame_seconds_kind_text(string line)
    {
        var run = ScenarioRun.Of(Script);
        Assert.Contains(line, run.Lines);
        // Holds in both directions: the exit line must be the last one, and no other expected line
        // may be.
        Assert.Equal(line.Contains("exit", StringComparison.Ordinal), run.Lines[^1] == line);
    }

    [Fact]
    public void An_exception_shows_once_as_exc_and_not_again_as_a_log_line()
    {
        var run = ScenarioRun.Of(Script);
        Assert.Single(run.Lines, l => l.Contains("in Greeter.Boom", StringComparison.Ordinal));
    }
}
