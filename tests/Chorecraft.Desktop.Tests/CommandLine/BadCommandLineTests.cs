/*
 * Runs the program as a separate process and checks its exit code and output. Each theory row
 * pairs a command line with the reason expected in the output; Expand turns the capital words in
 * both into real paths or text, making the files on first use. One further test runs a good
 * scenario, so that a program refusing everything would not pass.
 */
using System.Diagnostics;
using Chorecraft.Desktop.Tests.Window;

namespace Chorecraft.Desktop.Tests.CommandLine;

/// <summary>
/// The built program against command lines that are wrong: each exits 2 with a line saying why, at
/// once and without opening a window. Words in capitals stand for files the fixture makes: GOOD (a
/// one-line scenario), MISSING, FOLDER, PIPE, LARGE (over 1 MB) and LONG (a 5000-letter word).
/// </summary>
public sealed class BadCommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row gets its own folder and Dispose
    /// removes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-args-").FullName;

    [Theory]
    [InlineData("--headless", "a headless run needs --scenario FILE")]
    [InlineData("--headless --scenario", "--scenario needs a file")]
    [InlineData("--headless --scenario MISSING", "cannot read scenario MISSING: Could not find file")]
    [InlineData("--headless --scenario FOLDER", "cannot read scenario FOLDER: it is a folder")]
    [InlineData("--headless --scenario PIPE", "cannot read scenario PIPE: it is a pipe, not a regular file")]
    [InlineData("--headless --scenario /dev/zero", "cannot read scenario /dev/zero: it is a device, not a regular file")]
    [InlineData("--headless --scenario LARGE", "cannot read scenario LARGE: it is larger than 1 MB")]
    [InlineData("--headless --scenario GOOD --scenario GOOD", "--scenario given twice")]
    [InlineData("--headless --scenario=GOOD --scenario GOOD", "--scenario given twice")]
    [InlineData("--headless --headless --scenario GOOD", "--headless given twice")]
    [InlineData("--headless --LONG", "unknown argument '--xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx…'")]
    [InlineData("--scenario PIPE", "cannot read scenario PIPE: it is a pipe, not a regular file")]
    [InlineData("--scenario GOOD --scenario GOOD", "--scenario given twice")]
    [InlineData("--scenario GOOD --frames 3", "--scenario does not take --scene, --frames or --screenshot")]
    [InlineData("--frames 2147483647", "--frames must be a whole number from 1 to 5184000 (a day at 60 fps), not '2147483647'")]
    [InlineData("--frames 0", "--frames must be a whole number from 1 to 5184000")]
    [InlineData("--frames 1 --frames 2", "--frames given twice")]
    [InlineData("--scene Showcase --scene MainMenu", "--scene given twice")]
    [InlineData("--screenshot x.png", "--screenshot needs --frames N")]
    [InlineData("--no-vsync --no-vsync", "--no-vsync given twice")]
    [InlineData("--LONG", "unknown or incomplete argument '--xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx…'")]
    public void A_wrong_command_line_exits_2_saying_why(string line, string reason)
    {
        // The line is split before expanding, so a path with a space in it still arrives as one
        // argument.
        var run = ProgramLauncher.RunWithoutWindow(Path.Combine(_folder, "data"), [.. line.Split(' ').Select(Expand)]);

        Assert.True(run.ExitCode == 2, $"exit {run.ExitCode}:\n{run.Output}");
        // The reason is expanded too, so it names the same path the program was given. A row may
        // hold just part of the message, as "Could not find file" does.
        Assert.Contains(Expand(reason), run.Output, StringComparison.Ordinal);
        // Guards against echoing the argument whole: the 5000-letter word alone would pass this
        // limit.
        Assert.True(run.Output.Length < 2000, $"the refusal is {run.Output.Length} characters long");
    }

    [Fact]
    public void A_readable_scenario_still_runs_headless()
    {
        var run = ProgramLauncher.RunWithoutWindow(Path.Combine(_folder, "data"), "--headless", "--scenario", Expand("GOOD"));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.Contains("SCN exit 0", run.Output, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Matching is case-sensitive, so "--LONG" becomes two dashes and 5000 letters, while
    /// lower-case words such as "--scenario" stay as they are.
    /// </summary>
    private string Expand(string text)
    {
        var good = Path.Combine(_folder, "good.txt");
        var folder = Path.Combine(_folder, "folder");
        var pipe = Path.Combine(_folder, "pipe");
        var large = Path.Combine(_folder, "large.txt");
        // Expand runs for each word and again for the reason; the good file's presence shows that
        // the set has been made.
        if (!File.Exists(good))
        {
            File.WriteAllText(good, "frames 1\n");
            Directory.CreateDirectory(folder);
            // 1,048,577 ASCII characters, one byte over 1 MB (1 << 20).
            File.WriteAllText(large, new string('#', (1 << 20) + 1));
            using var mkfifo = Process.Start("mkfifo", [pipe]);
            // The pipe must exist before the program is started with its path.
            mkfifo.WaitForExit();
        }
        return text
            .Replace("GOOD", good, StringComparison.Ordinal)
            .Replace("MISSING", Path.Combine(_folder, "missing.txt"), StringComparison.Ordinal)
            .Replace("FOLDER", folder, StringComparison.Ordinal)
            .Replace("PIPE", pipe, StringComparison.Ordinal)
            .Replace("LARGE", large, StringComparison.Ordinal)
            .Replace("LONG", new string('x', 5000), StringComparison.Ordinal);
    }
}
