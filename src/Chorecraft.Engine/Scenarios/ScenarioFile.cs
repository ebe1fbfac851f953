namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Reads (see <see cref="ScenarioSource"/>), parses and runs a scenario; a file that cannot be read or
/// parsed exits 1 with a note saying why.
/// </summary>
public static class ScenarioFile
{
    public static int Run(string path, TextWriter output, IScenarioHost host) =>
        ScenarioSource.TryRead(path, out var text, out var reason)
            ? RunText(text, output, host)
            : Refuse(output, $"cannot read scenario {Quoted.Path(path)}: {reason}");

    public static int RunText(string text, TextWriter output, IScenarioHost host)
    {
        Scenario script;
        try
        {
            script = ScenarioParser.Parse(text);
        }
        catch (ScenarioSyntaxException ex)
        {
            return Refuse(output, ex.Message);
        }
        return new ScenarioRunner(script, output, host).Run();
    }

    private static int Refuse(TextWriter output, string reason)
    {
        var lines = new ScenarioOutput(output);
        lines.Write(ScenarioOutput.Note, reason);
        lines.Write(ScenarioOutput.Note, $"exit {ScenarioExit.Failed}");
        return ScenarioExit.Failed;
    }
}
