using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Game.Tests.ScenarioFiles;

/// <summary>
/// Every scenario of the repository's scenarios/ folder runs headless, in-process, to its end: once,
/// or once in each mode that it declares.
/// </summary>
public class ScenarioFileTests
{
    private const string NoMode = "";

    private static readonly string Folder = ScenarioFolder.Path;

    public static TheoryData<string, string> Runs()
    {
        var runs = new TheoryData<string, string>();
        foreach (var file in Directory.GetFiles(Folder, "*.txt").Select(Path.GetFileName).Order())
        {
            var modes = ModesOf(Path.Combine(Folder, file!));
            foreach (var mode in modes.Count == 0 ? [NoMode] : modes)
            {
                runs.Add(file!, mode);
            }
        }
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_scenario_runs_to_its_end(string file, string mode)
    {
        using var output = new StringWriter();
        var options = GameSetup.ScenarioOptions with { Mode = mode == NoMode ? null : mode };
        var status = ScenarioFile.Run(Path.Combine(Folder, file), output, new HeadlessScenarioHost(GameSetup.Install), options);
        Assert.True(status == ScenarioExit.Completed, $"scenarios/{file} {mode} exited {status}:\n{output}");
    }

    /// <summary>A file that does not parse is run once, so that its test says why.</summary>
    private static IReadOnlyList<string> ModesOf(string path)
    {
        try
        {
            return ScenarioParser.Parse(File.ReadAllText(path)).Modes;
        }
        catch (ScenarioSyntaxException)
        {
            return [];
        }
    }
}
