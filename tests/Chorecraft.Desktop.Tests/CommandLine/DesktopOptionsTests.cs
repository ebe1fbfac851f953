/*
 * Runs DesktopOptions.Parse over command lines written as single strings and checks either the
 * options it returns or the refusal it writes. Each line first goes through the shared
 * ScriptFixture, which splits it at spaces and puts the path of a real temporary file where GOOD
 * stands. Good lines are compared as text through Describe; refused lines must return null, and
 * their message is read back from a StringWriter.
 */
using Chorecraft.Desktop.Window;

namespace Chorecraft.Desktop.Tests.CommandLine;

/// <summary>The windowed command line read in-process: what each good line asks for, and the refusals around modes.</summary>
public sealed class DesktopOptionsTests : IClassFixture<ScriptFixture>
{
    /// <summary>
    /// xUnit builds one fixture for the class and a new test object per case, so the cases share
    /// one script file and must not change it.
    /// </summary>
    private readonly ScriptFixture _script;

    public DesktopOptionsTests(ScriptFixture script) => _script = script;

    [Theory]
    [InlineData("", "scene - frames - shot - vsync on script no mode -")]
    [InlineData("--scene Showcase", "scene Showcase frames - shot - vsync on script no mode -")]
    [InlineData("--frames 3 --screenshot x.png", "scene - frames 3 shot x.png vsync on script no mode -")]
    [InlineData("--screenshot x.png --frames 5184000 --no-vsync", "scene - frames 5184000 shot x.png vsync off script no mode -")]
    [InlineData("--scenario GOOD", "scene - frames - shot - vsync on script yes mode -")]
    [InlineData("--mode untimed --scenario GOOD --no-vsync", "scene - frames - shot - vsync off script yes mode untimed")]
    public void A_good_line_asks_for_what_it_says(string line, string expected)
    {
        var options = DesktopOptions.Parse(_script.Args(line), TextWriter.Null);

        Assert.NotNull(options);
        Assert.Equal(expected, Describe(options));
        // Describe tells only whether there is a script, so this checks the content: the option
        // holds the file's text, not its path, and stays null without --scenario.
        Assert.Equal(options.ScenarioScript is null ? null : ScriptFixture.Text, options.ScenarioScript);
    }

    [Theory]
    [InlineData("--window 500x700", 500, 700)]
    [InlineData("--scenario GOOD --window 1100x450", 1100, 450)]
    [InlineData("--window 7680x4320 --frames 2", 7680, 4320)]
    public void A_window_size_opens_the_window_at_that_size(string line, int width, int height)
    {
        var options = DesktopOptions.Parse(_script.Args(line), TextWriter.Null);

        Assert.Equal((width, height), options?.Window);
    }

    /// <summary>
    /// The bounds are inclusive, so 319 and 4321 each miss by one. The zero-padded 0000000800 is
    /// refused although its value, 800, lies in range.
    /// </summary>
    [Theory]
    [InlineData("--window 800", "800")]
    [InlineData("--window 319x600", "319x600")]
    [InlineData("--window 800x4321", "800x4321")]
    [InlineData("--window -800x600", "-800x600")]
    [InlineData("--window 800x600x2", "800x600x2")]
    [InlineData("--window 0000000800x600", "0000000800x600")]
    public void A_window_size_outside_the_stored_range_is_refused(string line, string shown)
    {
        using var error = new StringWriter();

        Assert.Null(DesktopOptions.Parse(_script.Args(line), error));
        var first = error.ToString().Split('\n')[0];
        Assert.Equal($"--window must be WIDTHxHEIGHT within 320x180 to 7680x4320, not '{shown}'", first);
    }

    /// <summary>
    /// A switch that follows --mode is not taken as the mode's name: "--mode --scenario GOOD"
    /// counts as --mode with its value missing.
    /// </summary>
    [Theory]
    [InlineData("--mode timed", "--mode needs --scenario FILE: it picks one of the scenario's modes")]
    [InlineData("--scenario GOOD --mode", "unknown or incomplete argument '--mode'")]
    [InlineData("--scenario GOOD --mode timed --mode untimed", "--mode given twice")]
    [InlineData("--mode --scenario GOOD", "unknown or incomplete argument '--mode'")]
    [InlineData("--frames 3 --screenshot", "unknown or incomplete argument '--screenshot'")]
    [InlineData("--frames 03x", "--frames must be a whole number from 1 to 5184000 (a day at 60 fps), not '03x'")]
    public void A_wrong_line_is_refused_with_its_reason_and_the_usage(string line, string reason)
    {
        using var error = new StringWriter();

        Assert.Null(DesktopOptions.Parse(_script.Args(line), error));
        var lines = error.ToString().Split('\n');
        Assert.Equal(reason, lines[0]);
        Assert.Equal(DesktopOptions.Usage.Split('\n')[0], lines[1]);
    }

    /// <summary>
    /// Flattens the options to one line so that a case can state them in an attribute; an unset
    /// value shows as "-". Window is left out, so the window tests check it separately.
    /// </summary>
    private static string Describe(DesktopOptions o) =>
        $"scene {o.Scene ?? "-"} frames {o.Frames?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "-"} shot {o.Screenshot ?? "-"} " +
        $"vsync {(o.NoVsync ? "off" : "on")} script {(o.ScenarioScript is null ? "no" : "yes")} mode {o.ScenarioMode ?? "-"}";
}
