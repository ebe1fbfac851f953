namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Reads (see <see cref="ScenarioSource"/>), parses and runs a scenario in the mode of
/// <see cref="ScenarioOptions.Mode"/>; a file that cannot be read or parsed, or has no such mode,
/// exits 1 with a note saying why.
/// </summary>
public static class ScenarioFile
{
    public static int Run(string path, TextWriter output, IScenarioHost host, ScenarioOptions options) =>
        ScenarioSource.TryRead(path, out var text, out var reason)
            ? RunText(text, output, host, options)
            : Refuse(output, $"cannot read scenario {Quoted.Path(path)}: {reason}");

    public static int RunText(string text, TextWriter output, IScenarioHost host, ScenarioOptions options)
    {
        Scenario script;
        try
        {
            script = ScenarioParser.Parse(text, options.Mode);
        }
        catch (ScenarioSyntaxException ex)
        {
            return Refuse(output, ex.Message);
        }
        if (options.Mode is { } mode && script.Modes.Count == 0)
        {
            return Refuse(output, $"the scenario declares no modes, so it cannot be played as '{Quoted.Word(mode)}'");
        }
        return new ScenarioRunner(script, output, host, options).Run();
    }

    private static int Refuse(TextWriter output, string reason)
    {
        var lines = new ScenarioOutput(output);
        lines.Write(ScenarioOutput.Note, reason);
        lines.Write(ScenarioOutput.Note, $"exit {ScenarioExit.Failed}");
        return ScenarioExit.Failed;
    }
}
