using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Game.Tests.ScenarioFiles;

/// <summary>Every scenario of the repository's scenarios/ folder runs headless, in-process, to its end.</summary>
public class ScenarioFileTests
{
    private static readonly string Folder = ScenarioFolder.Path;

    public static TheoryData<string> Files() => new(Directory.GetFiles(Folder, "*.txt").Select(Path.GetFileName).Order()!);

    [Theory]
    [MemberData(nameof(Files))]
    public void The_scenario_runs_to_its_end(string file)
    {
        using var output = new StringWriter();
        var status = ScenarioFile.Run(Path.Combine(Folder, file), output, new HeadlessScenarioHost(GameSetup.Install));
        Assert.True(status == ScenarioExit.Completed, $"scenarios/{file} exited {status}:\n{output}");
        Assert.DoesNotContain(" LOG Error: ", output.ToString(), StringComparison.Ordinal);
    }
}
