using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

/// <summary>One headless run of a script over the fixture scenes: its status, its output lines and its host.</summary>
public sealed class ScenarioRun
{
    private ScenarioRun(string script, string? mode)
    {
        Host = new HeadlessScenarioHost(ScenarioFixtureScenes.Install);
        using var output = new StringWriter();
        Status = ScenarioFile.RunText(script, output, Host, ScenarioFixtureScenes.Options with { Mode = mode });
        Output = output.ToString();
        Lines = Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public HeadlessScenarioHost Host { get; }

    public int Status { get; }

    public string Output { get; }

    public IReadOnlyList<string> Lines { get; }

    public static ScenarioRun Of(string script, string? mode = null) => new(script, mode);
}
