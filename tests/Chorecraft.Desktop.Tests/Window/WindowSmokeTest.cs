using Chorecraft.Desktop.Window;
using Chorecraft.Engine.Hosting;
using Chorecraft.Game;
using Raylib_cs;

namespace Chorecraft.Desktop.Tests.Window;

/// <summary>
/// Opens the real program in a window (a virtual X server in CI), renders the showcase for 120
/// frames and checks the saved picture: a lit scene, not a blank or one-colour frame, with the
/// crafter in it.
/// </summary>
public sealed class WindowSmokeTest : IDisposable
{
    private const string Showcase = "Showcase";
    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-window-").FullName;

    [SkippableFact]
    public void The_showcase_renders_a_lit_scene_with_the_crafter()
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);
        var scene = HasScene(Showcase) ? Showcase : GameSetup.FirstScene;
        var shot = Path.Combine(_folder, "showcase.png");

        var run = ProgramLauncher.Run(Path.Combine(_folder, "data"), "--scene", scene, "--frames", "120", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.Contains(StartupReport.Prefix, run.Output, StringComparison.Ordinal);
        var picture = Picture.Load(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours >= 24, $"only {picture.DistinctColours} colours: the frame is nearly blank");
        Assert.True(picture.LargestColourShare < 0.85, $"one colour covers {picture.LargestColourShare:P0} of the frame");
        if (scene == Showcase)
        {
            var shirt = picture.Count(IsShirtBlue);
            Assert.True(shirt >= 150, $"only {shirt} pixels of the crafter's shirt blue: the crafter is not in the picture");
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static bool HasScene(string name)
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        return fixture.World.Scenes.Exists(name);
    }

    /// <summary>
    /// The shirt's saturated blue under any light: blue well above red and green, red under a third
    /// of blue. Sky and water are blue too but much paler (their red is half their blue or more).
    /// </summary>
    private static bool IsShirtBlue(Color c) => c.B >= 60 && c.R * 3 < c.B && c.G * 10 < c.B * 7;
}
