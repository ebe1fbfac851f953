using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Desktop.Headless;

/// <summary>
/// The scenario file a command line names, read before anything starts: a file that is missing, not
/// a regular file or too large makes the command line wrong.
/// </summary>
internal static class ScenarioArgument
{
    /// <summary>The file's text, or null after writing why it cannot be read.</summary>
    public static string? Read(string path, TextWriter error)
    {
        if (ScenarioSource.TryRead(path, out var text, out var reason))
        {
            return text;
        }
        error.WriteLine($"cannot read scenario {Quoted.Path(path)}: {reason}");
        return null;
    }
}
