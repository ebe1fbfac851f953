/*
 * Starts the built program as a separate process through ProgramLauncher and judges it by exit
 * code and printed output. One test needs a real or virtual display and is skipped without one;
 * the other takes the display away on purpose, so it can run anywhere. Both keep the player's data
 * in a temporary folder that is deleted afterwards.
 */
using Chorecraft.Desktop.Window;

namespace Chorecraft.Desktop.Tests.Window;

/// <summary>The start that builds the world on a worker while the window opens: its reports and its ways out.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-startup-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void The_first_frame_reports_the_phases_of_both_threads_and_an_unknown_scene_still_exits_2()
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);

        var played = ProgramLauncher.Run(Path.Combine(_folder, "data"), "--scene", "MainMenu", "--frames", "2");
        var unknown = ProgramLauncher.Run(Path.Combine(_folder, "data"), "--scene", "Nowhere", "--frames", "2");

        Assert.True(played.ExitCode == 0, $"exit {played.ExitCode}:\n{played.Output}");
        // Single fails on no match as well as on two, so the phases must be reported exactly once
        // per start.
        var phases = Assert.Single(played.Output.Split('\n'), l => l.StartsWith(StartupReport.PhasesPrefix, StringComparison.Ordinal));
        Assert.All(new[] { "runtime ", "window ", "font atlas ", "first frame ", "worker scene build " },
            phase => Assert.Contains(phase, phases, StringComparison.Ordinal));
        Assert.True(unknown.ExitCode == 2, $"exit {unknown.ExitCode}:\n{unknown.Output}");
        Assert.Contains($"{DesktopProgram.NoSuchScene}Nowhere (scenes: ", unknown.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_1_after_its_worker_has_finished()
    {
        // A process that hung instead of exiting would fail here with the launcher's
        // TimeoutException after three minutes.
        var run = ProgramLauncher.RunWithoutWindow(Path.Combine(_folder, "data"));

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.Contains("could not open its window", run.Output, StringComparison.Ordinal);
    }
}
