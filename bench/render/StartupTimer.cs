using System.Diagnostics;
using System.Globalization;
using Chorecraft.Desktop.Window;

namespace Chorecraft.RenderBench;

/// <summary>Starts a program a few times for one frame and reads how long each took to show it.</summary>
internal static class StartupTimer
{
    /// <summary>The game, opening <paramref name="scene"/> for one frame.</summary>
    public static List<double> Measure(string scene, int runs) => Measure(["Chorecraft.dll", "--scene", scene, "--frames", "1"], runs);

    /// <summary>This bench as a bare raylib window that shows one cleared frame.</summary>
    public static List<double> MeasureBareWindow(int runs) => Measure(["Chorecraft.RenderBench.dll", BareWindow.Argument], runs);

    private static List<double> Measure(string[] arguments, int runs)
    {
        // The bench runs from its own app host, so the program must be started through the dotnet host.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var data = Directory.CreateTempSubdirectory("chorecraft-startup-").FullName;
        var times = new List<double>();
        try
        {
            for (var i = 0; i < runs; i++)
            {
                var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true };
                start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, arguments[0]));
                foreach (var a in arguments.Skip(1))
                {
                    start.ArgumentList.Add(a);
                }
                start.Environment["XDG_DATA_HOME"] = data;
                using var process = Process.Start(start)!;
                var output = process.StandardOutput.ReadToEnd();
                process.StandardError.ReadToEnd();
                process.WaitForExit();
                var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(StartupReport.Prefix, StringComparison.Ordinal))
                    ?? throw new InvalidOperationException($"the program printed no start-up time:\n{output}");
                times.Add(double.Parse(line[StartupReport.Prefix.Length..].Replace(" ms", "", StringComparison.Ordinal).Trim(), CultureInfo.InvariantCulture));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        return times;
    }
}
