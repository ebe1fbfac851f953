using Chorecraft.Desktop.Settings;

namespace Chorecraft.Desktop.Headless;

/// <summary>What a headless run plays: the scenario file, and the promotion server it may use.</summary>
internal sealed record HeadlessOptions(string ScenarioPath, string? PromoServer);

/// <summary>Reads the headless command line; says on stderr what is wrong with it.</summary>
internal static class HeadlessArguments
{
    /// <summary>The options, or null (after telling why) when the arguments do not name a scenario.</summary>
    public static HeadlessOptions? Read(IReadOnlyList<string> args)
    {
        string? path = null;
        string? promoServer = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var hasValue = i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
            if (arg == "--headless")
            {
                continue;
            }
            if (arg == "--scenario" && hasValue)
            {
                path = args[++i];
            }
            else if (arg.StartsWith("--scenario=", StringComparison.Ordinal) && arg.Length > "--scenario=".Length)
            {
                path = arg["--scenario=".Length..];
            }
            else if (arg == "--promo-server" && hasValue && PromoServerAddress.IsValid(args[i + 1]))
            {
                promoServer = args[++i];
            }
            else
            {
                return Refuse(arg switch
                {
                    "--scenario" => "--scenario needs a file",
                    "--promo-server" => "--promo-server needs an http(s) address",
                    _ => $"unknown argument '{arg}'",
                });
            }
        }
        return path is null ? Refuse("a headless run needs --scenario FILE") : new HeadlessOptions(path, promoServer);
    }

    private static HeadlessOptions? Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        Console.Error.WriteLine(HeadlessProgram.Usage);
        return null;
    }
}
