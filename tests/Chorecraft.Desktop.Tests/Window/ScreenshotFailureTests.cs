namespace Chorecraft.Desktop.Tests.Window;

/// <summary>
/// A screenshot to a place that cannot hold a file (a folder, or under a file) is told plainly, in a
/// real window: a scenario error (exit 1) with <c>--scenario</c>, a console line and exit 1 with
/// <c>--frames N --screenshot</c>. Never an unhandled exception.
/// </summary>
public sealed class ScreenshotFailureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-shot-").FullName;

    [SkippableTheory]
    [InlineData("FOLDER", "screenshot not saved: FOLDER: it is a folder")]
    [InlineData("FILE/x.png", "screenshot not saved: FILE/x.png: FILE is a file, not a folder")]
    public void A_frames_run_says_why_its_picture_was_not_saved(string target, string line)
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);

        var run = ProgramLauncher.Run(Path.Combine(_folder, "data"), "--frames", "2", "--screenshot", Expand(target));

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.Contains(Expand(line), run.Output, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_scenario_screenshot_that_cannot_be_written_is_a_scenario_error()
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);
        var script = Path.Combine(_folder, "shot.txt");
        File.WriteAllText(script, Expand("frames 2\nscreenshot FILE/x.png\nframes 1\n"));

        var run = ProgramLauncher.Run(Path.Combine(_folder, "data"), "--scenario", script);

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.Contains(Expand("2 0.033 SCN line 2: screenshot not saved: FILE/x.png: FILE is a file, not a folder"), run.Output, StringComparison.Ordinal);
        Assert.Contains("2 0.033 SCN exit 1", run.Output, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Expand(string text)
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "not a folder");
        return text.Replace("FOLDER", _folder, StringComparison.Ordinal).Replace("FILE", file, StringComparison.Ordinal);
    }
}
