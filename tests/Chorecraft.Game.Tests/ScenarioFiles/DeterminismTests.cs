/*
 * Runs a scenario file twice, each time in a fresh headless host, and compares the script's output
 * and a text dump of the final world. The dump follows the world's own object order, so a change
 * in that order counts as a difference too.
 */
using System.Globalization;
using System.Text;
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Game.Tests.ScenarioFiles;

/// <summary>The same script on the same seed gives the same world, bit for bit.</summary>
public class DeterminismTests
{
    [Theory]
    [InlineData("shell-menu-to-level.txt")]
    public void Two_runs_of_a_scenario_end_in_identical_worlds(string file)
    {
        var first = RunAndDump(file);
        var second = RunAndDump(file);
        Assert.Equal(first.Output, second.Output);
        Assert.Equal(first.World, second.World);
    }

    private static (string Output, string World) RunAndDump(string file)
    {
        var host = new HeadlessScenarioHost(GameSetup.Install);
        using var output = new StringWriter();
        var status = ScenarioFile.Run(Path.Combine(ScenarioFolder.Path, file), output, host, GameSetup.ScenarioOptions);
        // Both runs must complete before they are compared; otherwise two runs failing in the same
        // way would pass as identical.
        Assert.True(status == ScenarioExit.Completed, output.ToString());
        var dump = new StringBuilder();
        foreach (var go in host.World.Objects)
        {
            var p = go.Transform.Position;
            var r = go.Transform.Rotation;
            // Bit patterns expose differences that float comparison hides: 0 and -0 are equal as
            // floats but give 0 and -2147483648 here.
            dump.Append(CultureInfo.InvariantCulture, $"{go.Name} {go.ActiveInHierarchy} ")
                .Append(CultureInfo.InvariantCulture, $"{BitConverter.SingleToInt32Bits(p.X)} {BitConverter.SingleToInt32Bits(p.Y)} {BitConverter.SingleToInt32Bits(p.Z)} ")
                .Append(CultureInfo.InvariantCulture, $"{BitConverter.SingleToInt32Bits(r.X)} {BitConverter.SingleToInt32Bits(r.Y)} {BitConverter.SingleToInt32Bits(r.Z)} {BitConverter.SingleToInt32Bits(r.W)}")
                .Append('\n');
        }
        dump.Append(CultureInfo.InvariantCulture, $"time {host.World.Clock.Time:R} frames {host.World.Clock.FrameCount}");
        return (output.ToString(), dump.ToString());
    }
}
