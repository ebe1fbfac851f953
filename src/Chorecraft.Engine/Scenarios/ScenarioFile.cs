namespace Chorecraft.Engine.Scenarios;

/// <summary>Reads, parses and runs a scenario; a file that cannot be read or parsed exits 1 with a note saying why.</summary>
public static class ScenarioFile
{
    public static int Run(string path, TextWriter output, IScenarioHost host)
    {
        if (Directory.Exists(path))
        {
            return Refuse(output, $"cannot read scenario {path}: it is a folder");
        }
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Refuse(output, $"cannot read scenario {path}: {ex.Message}");
        }
        return RunText(text, output, host);
    }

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
