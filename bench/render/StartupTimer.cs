using System.Diagnostics;
using System.Globalization;
using Chorecraft.Desktop.Window;

namespace Chorecraft.RenderBench;

/// <summary>Starts the program a few times for one frame and reads how long each took to show it.</summary>
internal static class StartupTimer
{
    public static List<double> Measure(string scene, int runs)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Chorecraft.dll");
        // The bench runs from its own app host, so the program must be started through the dotnet host.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var data = Directory.CreateTempSubdirectory("chorecraft-startup-").FullName;
        var times = new List<double>();
        try
        {
            for (var i = 0; i < runs; i++)
            {
                var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true };
                foreach (var a in new[] { program, "--scene", scene, "--frames", "1" })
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
