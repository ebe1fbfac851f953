using System.Diagnostics;
using System.Globalization;
using Chorecraft.Desktop.Window;

namespace Chorecraft.RenderBench;

/// <summary>One program start: the time to its first frame and the phases it reported on the way.</summary>
internal sealed record StartupRun(double Total, IReadOnlyList<(string Name, double Milliseconds)> Phases);

/// <summary>
/// Starts the game and a bare raylib window by turns, each for one frame, and reads how long each
/// took to show it. Taking turns lets both meet the same load on the machine.
/// </summary>
internal static class StartupTimer
{
    public static (List<StartupRun> Game, List<StartupRun> Bare) Compare(string scene, int runs)
    {
        var data = Directory.CreateTempSubdirectory("chorecraft-startup-").FullName;
        var game = new List<StartupRun>();
        var bare = new List<StartupRun>();
        try
        {
            for (var i = 0; i < runs; i++)
            {
                bare.Add(Run(data, "Chorecraft.RenderBench.dll", BareWindow.Argument));
                game.Add(Run(data, "Chorecraft.dll", "--scene", scene, "--frames", "1"));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        return (game, bare);
    }

    /// <summary>The median of each phase, in the order the runs reported them.</summary>
    public static string PhaseMedians(IEnumerable<StartupRun> runs)
    {
        var phases = runs.SelectMany(r => r.Phases).GroupBy(p => p.Name);
        return string.Join(", ", phases.Select(g => $"{g.Key} {Median(g.Select(p => p.Milliseconds)):0}"));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static StartupRun Run(string data, params string[] arguments)
    {
        // The bench runs from its own app host, so the program must be started through the dotnet host.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, arguments[0]));
        foreach (var a in arguments.Skip(1))
        {
            start.ArgumentList.Add(a);
        }
        // Saved data and caches of its own: the first run builds the caches, the later ones use them.
        start.Environment["XDG_DATA_HOME"] = data;
        start.Environment["XDG_CACHE_HOME"] = data;
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        error.Wait();
        process.WaitForExit();
        var total = lines.FirstOrDefault(l => l.StartsWith(StartupReport.Prefix, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"the program printed no start-up time:\n{string.Join('\n', lines)}");
        var phases = lines.FirstOrDefault(l => l.StartsWith(StartupReport.PhasesPrefix, StringComparison.Ordinal)) ?? "";
        return new StartupRun(Number(total[StartupReport.Prefix.Length..].Replace(" ms", "", StringComparison.Ordinal)), Phases(phases));
    }

    private static List<(string, double)> Phases(string line) =>
        [.. line.Length == 0 ? [] : line[StartupReport.PhasesPrefix.Length..].Split(", ")
            .Select(p => p.Trim())
            .Select(p => (p[..p.LastIndexOf(' ')], Number(p[(p.LastIndexOf(' ') + 1)..])))];

    private static double Number(string text) => double.Parse(text.Trim(), CultureInfo.InvariantCulture);
}
