/*
 * Checks that a failed picture ends the run as a scenario error with its line number, instead of
 * letting the exception out of the runner. The fake window host passes everything to a headless
 * host except Screenshot, which throws.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

public class ScreenshotFailureTests
{
    [Fact]
    public void A_picture_that_cannot_be_written_is_a_scenario_error_not_a_crash()
    {
        using var output = new StringWriter();

        // The last command would move the exit line to frame 2, so an exit at frame 1 shows that
        // the script stopped at the picture.
        var status = ScenarioFile.RunText("frames 1\nscreenshot /nowhere/x.png\nframes 1", output, new UnwritableWindow(), ScenarioFixtureScenes.Options);

        Assert.Equal(ScenarioExit.Failed, status);
        Assert.Equal(
            ["1 0.017 SCN line 2: screenshot not saved: /nowhere/x.png: disk full", "1 0.017 SCN exit 1"],
            output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(2));
    }

    /// <summary>A window host whose pictures can never be written.</summary>
    private sealed class UnwritableWindow : IScenarioHost
    {
        private readonly HeadlessScenarioHost _inner = new(ScenarioFixtureScenes.Install);

        public ScriptedInput Input => _inner.Input;

        public World CreateWorld(ScenarioSettings settings) => _inner.CreateWorld(settings);

        public void StepFrame() => _inner.StepFrame();

        /// <summary>
        /// Throws rather than returning false, because the path under test is a write that fails.
        /// The exception's message appears in the error line after "screenshot not saved: ".
        /// </summary>
        public bool Screenshot(string path) => throw new IOException($"{path}: disk full");
    }
}
