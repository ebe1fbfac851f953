using System.Diagnostics;
using Chorecraft.Desktop.Audio;
using Chorecraft.Desktop.Input;
using Chorecraft.Desktop.Settings;
using Chorecraft.Desktop.Ui;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Engine.Web;
using Chorecraft.Game;
using Chorecraft.Game.platform;
using Chorecraft.Game.shell.settings;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// The windowed program: plays the game (or a scenario, or a set number of frames for a test) in
/// the window, then closes down cleanly, saving the preferences.
/// </summary>
internal static class DesktopProgram
{
    /// <summary>Start of the line that refuses an unknown <c>--scene</c> (exit status 2).</summary>
    public const string NoSuchScene = "no scene named ";

    /// <summary>Start of the line that tells why the picture of <c>--screenshot</c> was not saved (exit status 1).</summary>
    public const string ScreenshotNotSavedPrefix = "screenshot not saved: ";

    private const int ScreenshotNotSaved = 1;

    private const float FixedFrameTime = 1f / 60f;

    public static int Run(DesktopOptions options) =>
        options.ScenarioScript is { } script ? RunScenario(options, script) : Play(options);

    private static int RunScenario(DesktopOptions options, string script)
    {
        // A scenario keeps the default window settings, whatever the player's store holds.
        using var window = GameWindow.Open(vsync: !options.NoVsync, WindowStartSettings.Multisample(null));
        if (window is null)
        {
            return NoWindow();
        }
        if (options.Window is { } size)
        {
            window.Resize(size.Width, size.Height);
        }
        using var audio = RaylibAudioBackend.Open(Console.WriteLine);
        using var presenter = new FramePresenter();
        using var web = new HttpWebClient();
        // A scenario is repeatable: only the command line points it at a promotion server.
        var host = new WindowScenarioHost(presenter, audio, world =>
        {
            GameSetup.Install(world);
            PromotionServerSetting.Apply(world, options.PromoServer, null);
        }, web);
        return ScenarioFile.RunText(script, Console.Out, host, GameSetup.ScenarioOptions with { Mode = options.ScenarioMode });
    }

    private static int Play(DesktopOptions options)
    {
        var startup = new StartupReport();
        var scene = options.Scene ?? GameSetup.FirstScene;
        // The store is read before the window, whose GL context is made with its settings; the world then owns it.
        var preferences = FilePreferenceStore.ForCurrentUser();
        X11RawButtons.AllowThreads();
        var building = WorldStart.Begin(scene, options.PromoServer, preferences, startup.Worker("worker"));
        var fonts = FontAtlasReadAhead.Begin(FontAtlasCache.DefaultFolder(), FontAtlasCache.Log);
        using var window = GameWindow.Open(vsync: !options.NoVsync, WindowStartSettings.Multisample(preferences));
        startup.Mark("window");
        using var presenter = window is null ? null : new FramePresenter(fonts);
        startup.Mark("presenter");
        using var started = building.GetAwaiter().GetResult();
        startup.Mark("waiting for the world");
        if (window is null || presenter is null)
        {
            return NoWindow();
        }
        var world = started.World;
        if (!started.SceneBuilt)
        {
            Console.Error.WriteLine($"{NoSuchScene}{Quoted.Word(scene)} (scenes: {string.Join(", ", world.Scenes.Names)})");
            return 2;
        }
        var windowSettings = new WindowSettingsSync(started.Preferences, window);
        if (options.Window is { } size)
        {
            // Kept for the next run, as a size the player chose by resizing.
            PlayerSettings.WindowWidth.Write(started.Preferences, size.Width);
            PlayerSettings.WindowHeight.Write(started.Preferences, size.Height);
        }
        windowSettings.ApplyStored();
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
                windowSettings.Frame();
                world.Step(options.Frames is null ? elapsed : FixedFrameTime);
                started.Audio.Update();
                frames++;
                var last = frames == options.Frames;
                if (!TryPresent(presenter, world, last ? options.Screenshot : null))
                {
                    return ScreenshotNotSaved;
                }
                if (frames == 1)
                {
                    startup.FirstFramePresented("first frame", "font atlas", presenter.FontLoadTime);
                    fonts.FirstFrameDrawn();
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

    private static int NoWindow()
    {
        Console.Error.WriteLine("Chorecraft could not open its window: it needs a display with OpenGL 3.3 (or run --headless)");
        return 1;
    }

    /// <summary>Presents the frame; false, after saying why on the console, when its picture could not be saved.</summary>
    private static bool TryPresent(FramePresenter presenter, World world, string? screenshotPath)
    {
        try
        {
            presenter.Present(world, screenshotPath);
            return true;
        }
        catch (IOException ex) when (screenshotPath is not null)
        {
            Console.Error.WriteLine($"{ScreenshotNotSavedPrefix}{ex.Message}");
            return false;
        }
    }
}
