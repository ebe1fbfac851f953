using System.Diagnostics;
using System.Text;

namespace Chorecraft.Desktop.Tests.Window;

/// <summary>
/// Starts the built program in a real window: on the display there is, or under a virtual X server
/// (xvfb-run) when there is none. The player's data, configuration and cache directories are pointed at a
/// temporary folder.
/// </summary>
internal static class ProgramLauncher
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? WhyNoWindow =>
        HasDisplay || XvfbRun is not null ? null : "no display (DISPLAY unset) and no xvfb-run on PATH: the window test cannot run here";

    public static Result Run(string dataHome, params string[] arguments) => Start(dataHome, window: true, arguments);

    /// <summary>
    /// Plays a scenario in a window, its FOLDER words standing for <paramref name="folder"/>, where the
    /// script is written and the player's data kept; the test fails unless the script plays to its end.
    /// </summary>
    public static void PlayScript(string folder, string script)
    {
        var path = Path.Combine(folder, "scenario.txt");
        File.WriteAllText(path, script.Replace("FOLDER", folder, StringComparison.Ordinal));
        var run = Run(Path.Combine(folder, "data"), "--scenario", path);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
    }

    /// <summary>Starts the program without a display: for runs that must never open a window (headless, refused command lines).</summary>
    public static Result RunWithoutWindow(string dataHome, params string[] arguments) => Start(dataHome, window: false, arguments);

    private static Result Start(string dataHome, bool window, string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Chorecraft.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (!window)
        {
            start.FileName = dotnet;
            start.Environment.Remove("DISPLAY");
        }
        else if (HasDisplay)
        {
            start.FileName = dotnet;
        }
        else
        {
            start.FileName = XvfbRun!;
            // The auth file lives in the test's own folder: xvfb-run then makes no temporary folder
            // of its own, whose clean-up can fail beside other runs. Each process starts its search
            // for a free display elsewhere, so that parallel runs rarely race for one number.
            Directory.CreateDirectory(dataHome);
            var auth = Path.Combine(dataHome, "Xauthority");
            var firstDisplay = (100 + (Environment.ProcessId % 200 * 10)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var a in new[] { "-a", "-n", firstDisplay, "-f", auth, "-s", "-screen 0 1280x720x24", dotnet })
            {
                start.ArgumentList.Add(a);
            }
        }
        start.ArgumentList.Add(program);
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["XDG_CONFIG_HOME"] = dataHome;
        start.Environment["XDG_CACHE_HOME"] = dataHome;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {start.FileName}");
        var output = new StringBuilder();
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the program did not finish within {Limit.TotalMinutes} minutes:\n{output}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.ToString());
    }

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static string? XvfbRun
    {
        get
        {
            foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
            {
                var candidate = Path.Combine(folder, "xvfb-run");
                if (folder.Length > 0 && File.Exists(candidate))
                {
                    return candidate;
                }
            }
            return null;
        }
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is not null)
        {
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }

    public sealed record Result(int ExitCode, string Output);
}
