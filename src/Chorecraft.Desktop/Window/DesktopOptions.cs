using System.Globalization;
using Chorecraft.Desktop.Headless;
using Chorecraft.Desktop.Settings;
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Desktop.Window;

/// <summary>The windowed command line: what to open, and the switches that tests and benchmarks use.</summary>
internal sealed record DesktopOptions
{
    public const string Usage =
        "usage: Chorecraft [--scene NAME] [--frames N [--screenshot PATH]] [--window WxH] [--no-vsync] [--promo-server URL]\n" +
        "       Chorecraft --scenario FILE [--mode NAME] [--window WxH] [--no-vsync] [--promo-server URL]\n" +
        "       Chorecraft --headless --scenario FILE [--mode NAME] [--promo-server URL]";

    /// <summary>The most frames <c>--frames</c> may ask for: a day of game time at the fixed 60 fps.</summary>
    public const int MaxFrames = ScenarioLimits.MaxWaitSeconds * 60;

    /// <summary>The text of a scenario file to play in the window, read when the command line is.</summary>
    public string? ScenarioScript { get; init; }

    /// <summary>The one of the scenario's modes to play it in; null: its first.</summary>
    public string? ScenarioMode { get; init; }

    /// <summary>The scene to open instead of the game's first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Stop after this many frames, stepped at a fixed 1/60 s so that the picture is repeatable.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save the last frame's picture (PNG).</summary>
    public string? Screenshot { get; init; }

    /// <summary>The window's size in pixels from the start, over the stored one.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Present as fast as possible (benchmarks).</summary>
    public bool NoVsync { get; init; }

    /// <summary>The promotion server's base address, over the settings file's.</summary>
    public string? PromoServer { get; init; }

    /// <summary>
    /// The options, or null after writing why not to <paramref name="error"/>: an unknown, repeated or
    /// incomplete argument, a frame count beyond a day, a screenshot without a frame count, a mode
    /// without a scenario, a scenario with switches it does not use, or a scenario file that cannot be read.
    /// </summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, TextWriter error)
    {
        var options = new DesktopOptions();
        string? scenarioPath = null;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
            if (arg.StartsWith("--", StringComparison.Ordinal) && arg != "--help" && !seen.Add(arg))
            {
                return Refuse(error, $"{Quoted.Word(arg)} given twice");
            }
            switch (arg)
            {
                case "--scene" when Value() is { } scene:
                    options = options with { Scene = scene };
                    break;
                case "--scenario" when Value() is { } file:
                    scenarioPath = file;
                    break;
                case "--mode" when Value() is { } mode:
                    options = options with { ScenarioMode = mode };
                    break;
                case "--screenshot" when Value() is { } path:
                    options = options with { Screenshot = path };
                    break;
                case "--frames" when Value() is { } text:
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1 || frames > MaxFrames)
                    {
                        return Refuse(error, $"--frames must be a whole number from 1 to {MaxFrames} (a day at 60 fps), not '{Quoted.Word(text)}'");
                    }
                    options = options with { Frames = frames };
                    break;
                case "--promo-server" when Value() is { } url && PromoServerAddress.IsValid(url):
                    options = options with { PromoServer = url };
                    break;
                case "--window" when Value() is { } text:
                    if (WindowSizeArgument.Parse(text) is not { } size)
                    {
                        return Refuse(error, $"--window must be WIDTHxHEIGHT within {WindowSizeArgument.Smallest} to {WindowSizeArgument.Largest}, not '{Quoted.Word(text)}'");
                    }
                    options = options with { Window = size };
                    break;
                case "--no-vsync":
                    options = options with { NoVsync = true };
                    break;
                case "--help" or "-h":
                    error.WriteLine(Usage);
                    return null;
                default:
                    return Refuse(error, $"unknown or incomplete argument '{Quoted.Word(arg)}'");
            }
        }
        if (options.Screenshot is not null && options.Frames is null)
        {
            return Refuse(error, "--screenshot needs --frames N: the picture is of the last frame");
        }
        if (scenarioPath is null)
        {
            return options.ScenarioMode is null ? options : Refuse(error, "--mode needs --scenario FILE: it picks one of the scenario's modes");
        }
        if (options.Scene is not null || options.Frames is not null)
        {
            return Refuse(error, "--scenario does not take --scene, --frames or --screenshot: the scenario's own start and screenshot lines do that");
        }
        return ScenarioArgument.Read(scenarioPath, error) is { } script ? options with { ScenarioScript = script } : null;
    }

    private static DesktopOptions? Refuse(TextWriter error, string reason)
    {
        error.WriteLine($"{reason}\n{Usage}");
        return null;
    }
}
