namespace Chorecraft.Desktop.Headless;

/// <summary>Reads the headless command line; says on stderr what is wrong with it.</summary>
internal static class HeadlessArguments
{
    /// <summary>The scenario file, or null (after telling why) when the arguments do not name one.</summary>
    public static string? Read(IReadOnlyList<string> args)
    {
        string? path = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == "--headless")
            {
                continue;
            }
            if (arg == "--scenario" && i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                path = args[++i];
            }
            else if (arg.StartsWith("--scenario=", StringComparison.Ordinal) && arg.Length > "--scenario=".Length)
            {
                path = arg["--scenario=".Length..];
            }
            else
            {
                return Refuse(arg == "--scenario" ? "--scenario needs a file" : $"unknown argument '{arg}'");
            }
        }
        return path ?? Refuse("a headless run needs --scenario FILE");
    }

    private static string? Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        Console.Error.WriteLine(HeadlessProgram.Usage);
        return null;
    }
}
