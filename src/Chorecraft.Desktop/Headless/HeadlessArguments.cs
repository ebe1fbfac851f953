using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Desktop.Headless;

/// <summary>Reads the headless command line; says on stderr what is wrong with it.</summary>
internal static class HeadlessArguments
{
    /// <summary>
    /// The scenario's text, or null (after telling why) when the arguments do not name exactly one
    /// scenario file that can be read.
    /// </summary>
    public static string? Read(IReadOnlyList<string> args, TextWriter error)
    {
        string? path = null;
        var headless = 0;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? file = null;
            if (arg == "--headless")
            {
                if (++headless > 1)
                {
                    return Refuse(error, "--headless given twice");
                }
                continue;
            }
            if (arg == "--scenario" && i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                file = args[++i];
            }
            else if (arg.StartsWith("--scenario=", StringComparison.Ordinal) && arg.Length > "--scenario=".Length)
            {
                file = arg["--scenario=".Length..];
            }
            else
            {
                return Refuse(error, arg == "--scenario" ? "--scenario needs a file" : $"unknown argument '{Quoted.Word(arg)}'");
            }
            if (path is not null)
            {
                return Refuse(error, "--scenario given twice: a run plays one scenario");
            }
            path = file;
        }
        if (path is null)
        {
            return Refuse(error, "a headless run needs --scenario FILE");
        }
        return ScenarioArgument.Read(path, error);
    }

    private static string? Refuse(TextWriter error, string reason)
    {
        error.WriteLine(reason);
        error.WriteLine(HeadlessProgram.Usage);
        return null;
    }
}
