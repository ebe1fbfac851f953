/*
 * Tests how one script text yields a different command list for each mode. Most cases call the
 * parser directly and compare line numbers, commands or the reason for a refusal; the last two go
 * through a whole run, to see the mode in the start line and the error for a script that has none.
 */
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

/// <summary>One script played in several modes: shared lines always run, a "NAME:" line only in its mode.</summary>
public class ScenarioModeTests
{
    private const string TwoModes = "# both ways\nmodes fast slow\nframes 1\nfast:  frames 2\nslow:  wait 3\nframes 4";

    [Theory]
    [InlineData(null, "fast", "3 frames 1|4 frames 2|6 frames 4")]
    [InlineData("fast", "fast", "3 frames 1|4 frames 2|6 frames 4")]
    [InlineData("slow", "slow", "3 frames 1|5 wait 3|6 frames 4")]
    public void A_mode_plays_the_shared_lines_and_its_own_with_their_line_numbers(string? mode, string played, string commands)
    {
        var script = ScenarioParser.Parse(TwoModes, mode);

        Assert.Equal(["fast", "slow"], script.Modes);
        Assert.Equal(played, script.Mode);
        Assert.Equal(commands, string.Join('|', script.Commands.Select(c => $"{c.Line} {c}")));
    }

    /// <summary>
    /// Lines of the modes not played are checked too: the last case plays fast and is still refused
    /// for the bad wait in slow. An unknown mode asked for by the caller is reported at the modes
    /// line, as no script line names it.
    /// </summary>
    [Theory]
    [InlineData("fast: frames 1", null, 1, "'fast:' starts a line of a mode, but no modes line came before it")]
    [InlineData("frames 1\nmodes fast", null, 2, "modes comes once, before every other command")]
    [InlineData("modes fast\nmodes slow", null, 2, "modes comes once, before every other command")]
    [InlineData("modes", null, 1, "use modes NAME [NAME …]")]
    [InlineData("modes fast fast", null, 1, "modes names a mode twice")]
    [InlineData("modes fa:st", null, 1, "mode names are letters, digits, - and _, not 'fa:st'")]
    [InlineData("modes fast slow\nquick: frames 1", null, 2, "no mode 'quick' (modes: fast, slow)")]
    [InlineData("modes fast slow\nslow:", null, 2, "slow: needs a command after it")]
    [InlineData("modes fast slow\nframes 1", "quick", 1, "no mode 'quick' here (modes: fast, slow)")]
    [InlineData("modes fast slow\nslow: wait soon", "fast", 2, "seconds: 'soon' is not a number")]
    public void A_mode_mistake_is_refused_with_its_line_number_whichever_mode_is_played(string text, string? mode, int line, string reason)
    {
        var error = Assert.Throws<ScenarioSyntaxException>(() => ScenarioParser.Parse(text, mode));

        Assert.Equal(line, error.Line);
        Assert.Equal(reason, error.Reason);
    }

    [Fact]
    public void A_run_notes_its_mode_at_the_start()
    {
        // The expected 2 frames come only from the slow line, so the run proves that the mode was
        // played as well as noted.
        var run = ScenarioRun.Of("modes fast slow\nslow: frames 2\nexpect Greeter.frames 2", "slow");

        Assert.True(run.Status == ScenarioExit.Completed, run.Output);
        Assert.Contains("0 0.000 SCN start MainMenu (seed 1, 60 fps, mode slow)", run.Lines);
    }

    [Fact]
    public void A_mode_asked_of_a_script_without_modes_is_a_scenario_error()
    {
        var run = ScenarioRun.Of("frames 1", "slow");

        Assert.Equal(ScenarioExit.Failed, run.Status);
        Assert.Contains("the scenario declares no modes, so it cannot be played as 'slow'", run.Output, StringComparison.Ordinal);
    }
}
