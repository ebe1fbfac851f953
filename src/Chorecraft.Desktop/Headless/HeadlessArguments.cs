using Chorecraft.Desktop.Settings;
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Desktop.Headless;

/// <summary>What a headless run plays: the scenario's text, the promotion server it may use, and the mode to play it in (null: its first).</summary>
internal sealed record HeadlessOptions(string Script, string? PromoServer, string? Mode = null);

/// <summary>Reads the headless command line; says on stderr what is wrong with it.</summary>
internal static class HeadlessArguments
{
    /// <summary>
    /// The options, or null (after telling why) when the arguments do not name exactly one scenario
    /// file that can be read.
    /// </summary>
    public static HeadlessOptions? Read(IReadOnlyList<string> args, TextWriter error)
    {
        string? path = null;
        string? promoServer = null;
        string? mode = null;
        var headless = 0;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var hasValue = i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
            string? file = null;
            if (arg == "--headless")
            {
                if (++headless > 1)
                {
                    return Refuse(error, "--headless given twice");
                }
                continue;
            }
            if (arg == "--promo-server" && hasValue && PromoServerAddress.IsValid(args[i + 1]))
            {
                if (promoServer is not null)
                {
                    return Refuse(error, "--promo-server given twice");
                }
                promoServer = args[++i];
                continue;
            }
            if (arg == "--mode" && hasValue)
            {
                if (mode is not null)
                {
                    return Refuse(error, "--mode given twice");
                }
                mode = args[++i];
                continue;
            }
            if (arg == "--scenario" && hasValue)
            {
                file = args[++i];
            }
            else if (arg.StartsWith("--scenario=", StringComparison.Ordinal) && arg.Length > "--scenario=".Length)
            {
                file = arg["--scenario=".Length..];
            }
            else
            {
                return Refuse(error, arg switch
                {
                    "--scenario" => "--scenario needs a file",
                    "--promo-server" => "--promo-server needs an http(s) address",
                    "--mode" => "--mode needs the name of one of the scenario's modes",
                    _ => $"unknown argument '{Quoted.Word(arg)}'",
                });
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
        return ScenarioArgument.Read(path, error) is { } script ? new HeadlessOptions(script, promoServer, mode) : null;
    }

    private static HeadlessOptions? Refuse(TextWriter error, string reason)
    {
        error.WriteLine(reason);
        error.WriteLine(HeadlessProgram.Usage);
        return null;
    }
}
