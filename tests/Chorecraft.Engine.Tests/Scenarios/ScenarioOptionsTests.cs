/*
 * Checks that the start scene, the player's tag and the walk button names come from
 * ScenarioOptions. Each test changes the fixture options with a "with" expression, runs a short
 * script and looks for the outcome in the output text.
 */
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

/// <summary>The runner's scene, player and walk buttons are the program's, handed over in the options.</summary>
public class ScenarioOptionsTests
{
    /// <summary>
    /// The scripts have no start command, so the scene they find open is the one in the options.
    /// The Rider case fails because the yard's player is tagged "Player".
    /// </summary>
    [Theory]
    [InlineData("Yard", "Player", "expect scene Yard\nplace Well 3 0 0\nwalkto Well", ScenarioExit.Completed, "SCN walkto Well: reached in")]
    [InlineData("MainMenu", "Player", "expect scene MainMenu", ScenarioExit.Completed, "SCN start MainMenu")]
    [InlineData("Yard", "Rider", "walkto Well", ScenarioExit.Failed, "SCN line 1: no active object tagged Rider")]
    public void A_script_opens_in_the_options_scene_and_walks_the_tagged_player(string scene, string tag, string script, int status, string line)
    {
        var options = ScenarioFixtureScenes.Options with { StartScene = scene, PlayerTag = tag };
        using var output = new StringWriter();

        var exit = ScenarioFile.RunText(script, output, new HeadlessScenarioHost(ScenarioFixtureScenes.Install), options);

        Assert.True(exit == status, output.ToString());
        Assert.Contains(line, output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Walkto_holds_the_buttons_the_options_name()
    {
        // The yard has no buttons of these names, so the waiting line shows which names walkto
        // looked for. The pattern accepts any of the four, leaving open which direction is tried
        // first.
        var options = ScenarioFixtureScenes.Options with { WalkButtons = new("PadUp", "PadDown", "PadLeft", "PadRight") };
        using var output = new StringWriter();

        // At 10 fps the 30 seconds of waiting take only 300 frames.
        ScenarioFile.RunText("fps 10\nstart Yard\nwalkto Well", output, new HeadlessScenarioHost(ScenarioFixtureScenes.Install), options);

        Assert.Matches(@"SCN walkto: no object named Pad(Up|Down|Left|Right), waiting", output.ToString());
        Assert.Contains("SCN walkto Well: not reached in 30 s", output.ToString(), StringComparison.Ordinal);
    }
}
