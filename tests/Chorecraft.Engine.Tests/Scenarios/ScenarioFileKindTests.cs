/*
 * Checks which paths the scenario runner agrees to read, by the exit status and output lines of a
 * run. Make builds or names one path of each refused kind, and a padded file tests the largest
 * size that is still accepted. xUnit creates a new instance per test case, so each case gets its
 * own temporary folder, and Dispose removes it with whatever Make left there.
 */
using System.Diagnostics;
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

/// <summary>
/// Only a regular file of at most 1 MB is read as a scenario: a pipe would block the reader for ever
/// and /dev/zero never ends, so both are refused before they are opened.
/// </summary>
public sealed class ScenarioFileKindTests : IDisposable
{
    /// <summary>
    /// Far longer than a refusal takes, so that only a reader that really blocks reaches it.
    /// </summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(1);
    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-scenario-").FullName;

    /// <summary>
    /// The large case is one byte over the limit: 1048576 + 1 = 1048577, the number its reason must
    /// show.
    /// </summary>
    [Theory]
    [InlineData("pipe", "it is a pipe, not a regular file")]
    [InlineData("device", "it is a device, not a regular file")]
    [InlineData("large", "it is larger than 1 MB (1048577 bytes)")]
    [InlineData("folder", "it is a folder")]
    public async Task A_file_that_is_not_a_regular_one_of_at_most_1_MB_is_refused_with_exit_1(string kind, string reason)
    {
        var path = Make(kind);
        // Run is synchronous, so it goes to a pool thread; called directly, a blocked read would
        // keep WaitAsync from ever being reached.
        using var output = new StringWriter();

        // The guard only turns a reader that blocks for ever into a failure.
        var status = await Task.Run(() => ScenarioFile.Run(path, output, new HeadlessScenarioHost(ScenarioFixtureScenes.Install), ScenarioFixtureScenes.Options)).WaitAsync(HangGuard);

        Assert.Equal(ScenarioExit.Failed, status);
        Assert.Equal([$"0 0.000 SCN cannot read scenario {path}: {reason}", "0 0.000 SCN exit 1"], Lines(output));
    }

    [Fact]
    public void A_regular_file_of_exactly_1_MB_is_read()
    {
        var path = Path.Combine(_folder, "padded.txt");
        var line = "frames 1\n";
        // The padding is one long comment line and each character is one byte in UTF-8, so 9 bytes
        // of command and 1048567 of '#' make exactly 1048576.
        File.WriteAllText(path, line + new string('#', ScenarioLimits.MaxFileBytes - line.Length));
        using var output = new StringWriter();

        var status = ScenarioFile.Run(path, output, new HeadlessScenarioHost(ScenarioFixtureScenes.Install), ScenarioFixtureScenes.Options);

        Assert.Equal(ScenarioExit.Completed, status);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Returns the path to hand to the runner. The pipe and device cases need a Unix system, with
    /// mkfifo on the search path and /dev/zero present.
    /// </summary>
    private string Make(string kind)
    {
        var path = Path.Combine(_folder, kind);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    // Without this check a failed mkfifo would leave no pipe, and the test would
                    // go on to report a missing file.
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                return path;
            case "device":
                return "/dev/zero";
            case "large":
                File.WriteAllText(path, new string('#', ScenarioLimits.MaxFileBytes + 1));
                return path;
            default:
                Directory.CreateDirectory(path);
                return path;
        }
    }

    private static string[] Lines(StringWriter output) => output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
