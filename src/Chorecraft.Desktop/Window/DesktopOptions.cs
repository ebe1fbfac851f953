using System.Globalization;
using Chorecraft.Desktop.Settings;

namespace Chorecraft.Desktop.Window;

/// <summary>The windowed command line: what to open, and the switches that tests and benchmarks use.</summary>
internal sealed record DesktopOptions
{
    public const string Usage =
        "usage: Chorecraft [--scene NAME] [--scenario FILE] [--frames N] [--screenshot PATH] [--no-vsync] [--promo-server URL]\n" +
        "       Chorecraft --headless --scenario FILE [--promo-server URL]";

    /// <summary>A scenario file to play in the window.</summary>
    public string? Scenario { get; init; }

    /// <summary>The scene to open instead of the game's first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Stop after this many frames, stepped at a fixed 1/60 s so that the picture is repeatable.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save the last frame's picture (PNG).</summary>
    public string? Screenshot { get; init; }

    /// <summary>Present as fast as possible (benchmarks).</summary>
    public bool NoVsync { get; init; }

    /// <summary>The promotion server's base address, over the settings file's.</summary>
    public string? PromoServer { get; init; }

    /// <summary>The options, or null after writing why not to <paramref name="error"/>.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, TextWriter error)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
            switch (arg)
            {
                case "--scene" when Value() is { } scene:
                    options = options with { Scene = scene };
                    break;
                case "--scenario" when Value() is { } file:
                    options = options with { Scenario = file };
                    break;
                case "--screenshot" when Value() is { } path:
                    options = options with { Screenshot = path };
                    break;
                case "--frames" when Value() is { } text && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0:
                    options = options with { Frames = frames };
                    break;
                case "--promo-server" when Value() is { } url && PromoServerAddress.IsValid(url):
                    options = options with { PromoServer = url };
                    break;
                case "--no-vsync":
                    options = options with { NoVsync = true };
                    break;
                default:
                    error.WriteLine(arg is "--help" or "-h" ? Usage : $"unknown or incomplete argument '{arg}'\n{Usage}");
                    return null;
            }
        }
        return options;
    }
}
