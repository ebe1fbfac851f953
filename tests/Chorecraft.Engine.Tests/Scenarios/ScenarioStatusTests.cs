/*
 * Runs scripts through ScenarioRun and checks how each run ends: completed, failed by an error in
 * the scenario, or marked as a game fault after an exception in game code. The tests also fix what
 * expect accepts as a match, the reason printed when a command cannot be carried out, and the two
 * lines printed when the file itself cannot be read. A scenario error stops the script where it
 * stands; a game exception does not.
 */
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

public class ScenarioStatusTests
{
    /// <summary>
    /// An empty script completes. In the last case the script both throws in game code and fails an
    /// expectation, and the game fault decides the status.
    /// </summary>
    [Theory]
    [InlineData("", ScenarioExit.Completed)]
    [InlineData("frames 2", ScenarioExit.Completed)]
    [InlineData("jump", ScenarioExit.Failed)]
    [InlineData("start Nowhere", ScenarioExit.Failed)]
    [InlineData("frames 1\nseed 4", ScenarioExit.Failed)]
    [InlineData("start Faulty\nwait 1", ScenarioExit.GameFault)]
    [InlineData("call Greeter.Boom\nexpect scene Yard", ScenarioExit.GameFault)]
    public void The_exit_status_tells_how_the_run_ended(string script, int status) =>
        Assert.Equal(status, ScenarioRun.Of(script).Status);

    /// <summary>
    /// Numbers match within a small tolerance: 0.50001 passes for 0.5, while 0.6 does not. Text
    /// must match in full, with unquoted words joined by spaces. An object that does not exist
    /// counts as inactive, and reading sounds empties the list, so the second read gives none. A
    /// wait becomes frames at the current fps: 1.5 s at 20 fps is 30.
    /// </summary>
    [Theory]
    [InlineData("expect scene MainMenu", true)]
    [InlineData("expect scene Yard", false)]
    [InlineData("expect timescale 1", true)]
    [InlineData("expect Greeter.speed 0.5", true)]
    [InlineData("expect Greeter.speed 0.50001", true)]
    [InlineData("expect Greeter.speed 0.6", false)]
    [InlineData("expect Greeter.mode Counting", true)]
    [InlineData("expect pos Box 1 2 3", true)]
    [InlineData("expect pos Box 1.00 2.00 3.00", true)]
    [InlineData("expect pos Box 1 2 3.5", false)]
    [InlineData("place Box 4 -5 6.25\nexpect pos Box 4 -5 6.25", true)]
    [InlineData("expect active Box true", true)]
    [InlineData("expect active Hidden false", true)]
    [InlineData("expect active Ghost false", true)]
    [InlineData("expect interactable Locked false", true)]
    [InlineData("expect interactable Go true", true)]
    [InlineData("expect text Label \"Hello there\"", true)]
    [InlineData("expect text Label Hello there", true)]
    [InlineData("expect text Label Hello", false)]
    [InlineData("prefs Coins=5\nexpect prefs Coins 5", true)]
    [InlineData("expect prefs Coins none", true)]
    [InlineData("call Greeter.Add 3\nexpect Greeter.count 3", true)]
    [InlineData("call Greeter.Add 2 5\nexpect Greeter.count 10", true)]
    [InlineData("tap space\nexpect Greeter.spaceDowns 1\nexpect Greeter.spaceUps 1", true)]
    [InlineData("keydown Space\nframes 3\nexpect Greeter.spaceDowns 1\nexpect Greeter.spaceUps 0", true)]
    [InlineData("axis Horizontal 0.5\nframes 1\nexpect Greeter.horizontal 0.5", true)]
    [InlineData("pointer 100 200\nmousedown\nframes 1\nexpect Greeter.pointerX 100\nexpect Greeter.fire true\nmouseup\nframes 1\nexpect Greeter.fire false", true)]
    [InlineData("wait 1\nexpect Greeter.frames 60", true)]
    [InlineData("fps 20\nwait 1.5\nexpect Greeter.frames 30", true)]
    [InlineData("click Go\nexpect sounds ding@0.5\nexpect sounds none", true)]
    [InlineData("press Go\nexpect Greeter.held true\nrelease Go\nexpect Greeter.held false", true)]
    public void Expect_passes_when_the_printed_value_matches(string script, bool passes)
    {
        var run = ScenarioRun.Of(script);
        // Compares inside Assert.True so that a failure prints the whole output of the run, which
        // Assert.Equal would not show.
        Assert.True((passes ? ScenarioExit.Completed : ScenarioExit.Failed) == run.Status, run.Output);
    }

    /// <summary>
    /// Covers names that do not resolve, arguments that cannot be converted, a failed expectation
    /// and a missing player. Unlike "active Ghost", "pos Ghost" is an error, since a missing object
    /// has no position to give.
    /// </summary>
    [Theory]
    [InlineData("print NoSuchType.x", "no enabled component NoSuchType on an active object")]
    [InlineData("print Greeter.nothing", "Greeter has no public field or property nothing")]
    [InlineData("print pos Ghost", "no object named Ghost")]
    [InlineData("pointer Box", "pointer: the scene has no main camera")]
    [InlineData("print interactable Label", "Label is not a button")]
    [InlineData("call Greeter.Fly", "Greeter has no public method Fly taking 0 argument(s)")]
    [InlineData("call Greeter.Add three", "cannot pass (three) to Greeter.Add: it takes (Int32)")]
    [InlineData("expect Greeter.count 2", "expect failed: Greeter.count is 0, expected 2")]
    [InlineData("walkto Well", "no active object tagged Player")]
    public void A_scenario_error_stops_the_run_with_its_line_and_reason(string line, string reason)
    {
        // The bad command follows one frame, so its error is stamped 1 0.017. Were the run to go
        // on, "frames 5" would move the exit line to frame 6.
        var run = ScenarioRun.Of($"frames 1\n{line}\nframes 5");
        Assert.Equal(ScenarioExit.Failed, run.Status);
        Assert.Equal([$"1 0.017 SCN line 2: {reason}", "1 0.017 SCN exit 1"], run.Lines.TakeLast(2));
    }

    [Theory]
    [InlineData("no-such-scenario.txt", "Could not find file")]
    [InlineData("", "it is a folder")]
    public void A_scenario_file_that_cannot_be_read_exits_1_saying_why(string file, string reason)
    {
        // Combining with an empty name gives the temporary folder itself, which is the folder
        // case.
        var path = Path.Combine(Path.GetTempPath(), file);
        using var output = new StringWriter();

        var status = ScenarioFile.Run(path, output, new HeadlessScenarioHost(ScenarioFixtureScenes.Install), ScenarioFixtureScenes.Options);

        Assert.Equal(ScenarioExit.Failed, status);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Stamped frame 0 because the run ends before any frame is played.
        Assert.StartsWith($"0 0.000 SCN cannot read scenario {path}: ", lines[0], StringComparison.Ordinal);
        Assert.Contains(reason, lines[0], StringComparison.Ordinal);
        Assert.Equal("0 0.000 SCN exit 1", lines[1]);
    }

    [Fact]
    public void A_game_exception_lets_the_script_run_to_its_end()
    {
        // FlakyPart throws in frame 2, at 2/60 = 0.033 s. The value printed at frame 3 shows that
        // both the frame loop and the script carried on, and the exception is still counted in the
        // exit line.
        var run = ScenarioRun.Of("start Faulty\nframes 3\nprint scene");

        Assert.Equal(ScenarioExit.GameFault, run.Status);
        Assert.Equal(
            ["2 0.033 EXC InvalidOperationException in FlakyPart.Update: worn out", "3 0.050 VAL scene = Faulty", "3 0.050 SCN exit 3 (1 exception(s))"],
            run.Lines.TakeLast(3));
    }
}
