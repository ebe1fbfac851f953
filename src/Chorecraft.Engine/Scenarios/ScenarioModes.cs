namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// One script played several ways: <c>modes A B …</c> names the ways, before every other command,
/// and a line that starts with <c>A:</c> runs only when the script is played as A. Lines of the other
/// modes are still checked, so that a mistake in one shows whichever mode is played.
/// </summary>
internal static class ScenarioModes
{
    public const string Command = "modes";

    /// <summary>The mode a line is for when its first word is <c>NAME:</c>.</summary>
    public static bool IsTag(string word, out string mode)
    {
        mode = word.Length > 1 && word[^1] == ':' ? word[..^1] : "";
        return mode.Length > 0;
    }

    /// <summary>Null when the names of a <c>modes</c> line fit, else the reason.</summary>
    public static string? Check(IReadOnlyList<string> names)
    {
        if (names.Count == 0)
        {
            return "use modes NAME [NAME …]";
        }
        if (names.FirstOrDefault(n => !n.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')) is { } bad)
        {
            return $"mode names are letters, digits, - and _, not '{Quoted.Word(bad)}'";
        }
        return names.Distinct(StringComparer.Ordinal).Count() == names.Count ? null : "modes names a mode twice";
    }

    /// <summary>The mode a script declaring <paramref name="modes"/> plays as, or why <paramref name="wanted"/> cannot be.</summary>
    public static string? Pick(IReadOnlyList<string> modes, string? wanted, out string played)
    {
        played = wanted ?? modes[0];
        return modes.Contains(played) ? null : $"no mode '{Quoted.Word(played)}' here (modes: {string.Join(", ", modes)})";
    }
}
