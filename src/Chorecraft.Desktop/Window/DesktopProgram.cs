using System.Diagnostics;
using Chorecraft.Desktop.Audio;
using Chorecraft.Desktop.Input;
using Chorecraft.Desktop.Settings;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Engine.Web;
using Chorecraft.Game;
using Chorecraft.Game.platform;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// The windowed program: plays the game (or a scenario, or a set number of frames for a test) in
/// the window, then closes down cleanly, saving the preferences.
/// </summary>
internal static class DesktopProgram
{
    /// <summary>Start of the line that refuses an unknown <c>--scene</c> (exit status 2).</summary>
    public const string NoSuchScene = "no scene named ";

    private const float FixedFrameTime = 1f / 60f;

    public static int Run(DesktopOptions options)
    {
        using var window = GameWindow.Open(vsync: !options.NoVsync);
        if (window is null)
        {
            Console.Error.WriteLine("Chorecraft could not open its window: it needs a display with OpenGL 3.3 (or run --headless)");
            return 1;
        }
        using var audio = RaylibAudioBackend.Open(Console.WriteLine);
        using var presenter = new FramePresenter();
        using var web = new HttpWebClient();
        if (options.Scenario is { } scenario)
        {
            // A scenario is repeatable: only the command line points it at a promotion server.
            var host = new WindowScenarioHost(presenter, audio, world =>
            {
                GameSetup.Install(world);
                PromotionServerSetting.Apply(world, options.PromoServer, null);
            }, web);
            return ScenarioFile.Run(scenario, Console.Out, host);
        }
        return Play(options, presenter, audio, web);
    }

    private static int Play(DesktopOptions options, FramePresenter presenter, RaylibAudioBackend audio, IWebClient web)
    {
        var scene = options.Scene ?? GameSetup.FirstScene;
        using var preferences = FilePreferenceStore.ForCurrentUser();
        var world = new World(new WorldServices(new RaylibInputSource(), audio, preferences, Environment.TickCount, web));
        world.Log.OnLine(Console.WriteLine);
        preferences.UseLog(world.Log.Write);
        GameSetup.Install(world);
        world.Shared<PlatformServices>().Links = new SystemLinkHandler();
        PromotionServerSetting.Apply(world, options.PromoServer, UserSettingsFile.Read(UserSettingsFile.DefaultPath()));
        if (!world.Scenes.Exists(scene))
        {
            Console.Error.WriteLine($"{NoSuchScene}{scene} (scenes: {string.Join(", ", world.Scenes.Names)})");
            return 2;
        }
        world.Scenes.LoadNow(scene);
        var lifetime = world.Shared<ProgramLifetime>();
        var clock = Stopwatch.StartNew();
        var frames = 0;
        try
        {
            while (!GameWindow.CloseRequested && !lifetime.QuitRequested)
            {
                var elapsed = (float)clock.Elapsed.TotalSeconds;
                clock.Restart();
                GameWindow.HandleFullscreenKeys();
                world.Step(options.Frames is null ? elapsed : FixedFrameTime);
                audio.Update();
                frames++;
                var last = frames == options.Frames;
                presenter.Present(world, last ? options.Screenshot : null);
                if (frames == 1)
                {
                    StartupReport.FirstFramePresented();
                }
                if (last)
                {
                    break;
                }
            }
        }
        finally
        {
            world.Shutdown();
        }
        return 0;
    }
}
