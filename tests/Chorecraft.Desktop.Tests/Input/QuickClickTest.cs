using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Chorecraft.Desktop.Tests.Input;

/// <summary>
/// The real program on a virtual X server of its own, clicked the way a touchpad's tap clicks: the
/// press and the release sent together, so that they arrive between two frames. Every such click on
/// a level of the level list must select it (one log line each). Waits are only guards that end a
/// run which never would; the clicks themselves are spaced far apart for any frame rate.
/// </summary>
public sealed class QuickClickTest : IDisposable
{
    private const int Clicks = 10;
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(90);
    private static readonly (int X, int Y) Play = (640, 328);
    private static readonly (int X, int Y) FirstLevel = (300, 205);

    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-click-").FullName;
    private readonly List<Process> _started = [];
    private readonly ConcurrentQueue<string> _errors = new();
    private Process? _program;

    [SkippableFact]
    public void Every_press_and_release_within_one_frame_clicks_the_button()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && OnPath("Xvfb") && XTest.Available, "needs Xvfb and libXtst");
        var display = StartServer();
        var lines = new BlockingCollection<string>();
        StartProgram(display, lines);
        var pointer = XTest.Open(display);
        try
        {
            // A click held for a tenth of a second reaches the menu even where quick ones are lost.
            Assert.True(Retry(() => XTest.Click(pointer, Play, TimeSpan.FromMilliseconds(100)), lines, "unlock level number"), $"the level list never opened; {ProgramState()}");
            // The first quick click that lands proves the list is ready for the pointer.
            Assert.True(Retry(() => XTest.Click(pointer, FirstLevel, TimeSpan.Zero), lines, "SelectedLevelNum0"), $"no quick click on the level ever landed; {ProgramState()}");

            for (var i = 0; i < Clicks; i++)
            {
                XTest.Click(pointer, FirstLevel, TimeSpan.Zero);
                Thread.Sleep(150);
            }
            var selected = 0;
            while (selected < Clicks && TakeUntil(lines, "SelectedLevelNum0", TimeSpan.FromSeconds(30)))
            {
                selected++;
            }

            Assert.True(selected == Clicks, $"{selected} of {Clicks} quick clicks selected the level; {ProgramState()}");
        }
        finally
        {
            XTest.Close(pointer);
        }
    }

    /// <summary>Clicks every quarter second until the program writes a line starting with <paramref name="start"/>.</summary>
    private static bool Retry(Action click, BlockingCollection<string> lines, string start)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Guard)
        {
            click();
            if (TakeUntil(lines, start, TimeSpan.FromMilliseconds(250)))
            {
                return true;
            }
        }
        return false;
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
            process.Dispose();
        }
        Directory.Delete(_folder, recursive: true);
    }

    private static bool TakeUntil(BlockingCollection<string> lines, string start, TimeSpan wait)
    {
        while (lines.TryTake(out var line, wait))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Starts Xvfb on a free display; returns its name (":N").</summary>
    private string StartServer()
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24" })
        {
            start.ArgumentList.Add(a);
        }
        var server = Process.Start(start) ?? throw new InvalidOperationException("could not start Xvfb");
        _started.Add(server);
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb named no display");
        return ":" + number.Trim();
    }

    private void StartProgram(string display, BlockingCollection<string> lines)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Chorecraft.dll"));
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(_folder, "data");
        var program = Process.Start(start) ?? throw new InvalidOperationException($"could not start {dotnet}");
        _started.Add(program);
        program.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                lines.Add(line);
            }
        };
        program.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                _errors.Enqueue(line);
            }
        };
        _program = program;
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
    }

    /// <summary>Whether the program still runs, and the last of what it wrote on its error stream.</summary>
    private string ProgramState()
    {
        var state = _program is null ? "not started" : _program.HasExited ? $"exited with {_program.ExitCode}" : "still running";
        return $"the program {state}; its last error lines: {string.Join(" | ", _errors.TakeLast(12))}";
    }

    private static bool OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, name)));

    /// <summary>The X test extension: input the server takes as if a device had sent it.</summary>
    private static class XTest
    {
        public static bool Available => NativeLibrary.TryLoad("libXtst.so.6", out _) && NativeLibrary.TryLoad("libX11.so.6", out _);

        public static IntPtr Open(string display) =>
            NativeMethods.XOpenDisplay(display) is var d && d != IntPtr.Zero ? d : throw new InvalidOperationException($"cannot open display {display}");

        /// <summary>Moves there and clicks the left button, holding it <paramref name="hold"/> (zero: press and release in one go).</summary>
        public static void Click(IntPtr display, (int X, int Y) at, TimeSpan hold)
        {
            _ = NativeMethods.XTestFakeMotionEvent(display, -1, at.X, at.Y, 0);
            _ = NativeMethods.XTestFakeButtonEvent(display, 1, 1, 0);
            if (hold > TimeSpan.Zero)
            {
                _ = NativeMethods.XFlush(display);
                Thread.Sleep(hold);
            }
            _ = NativeMethods.XTestFakeButtonEvent(display, 1, 0, 0);
            _ = NativeMethods.XFlush(display);
        }

        public static void Close(IntPtr display) => NativeMethods.XCloseDisplay(display);

        private static class NativeMethods
        {
            [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
            public static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

            [DllImport("libX11.so.6")]
            public static extern int XCloseDisplay(IntPtr display);

            [DllImport("libX11.so.6")]
            public static extern int XFlush(IntPtr display);

            [DllImport("libXtst.so.6")]
            public static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

            [DllImport("libXtst.so.6")]
            public static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);
        }
    }
}
