using Chorecraft.Desktop.Audio;
using Chorecraft.Desktop.GameServices;
using Chorecraft.Desktop.Input;
using Chorecraft.Desktop.Platform;
using Chorecraft.Desktop.Settings;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Web;
using Chorecraft.Game;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.platform;
using Chorecraft.Game.services.gameservices;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// The half of the start that needs no window: the input source and its own X connection, the sound
/// device, the web client, the player's preferences, the world with the game installed, its saved game
/// services and settings, and the first scene built. It runs on a worker while the main thread opens
/// the window, the longest wait of the start; the main thread takes the world only once the worker is
/// done, and from then on it alone touches it. The game's sounds are synthesised on a further worker
/// meanwhile (a sound played before its turn is made at once).
/// </summary>
internal sealed class WorldStart : IDisposable
{
    private readonly RaylibInputSource _input;
    private readonly HttpWebClient _web;
    private readonly SqliteGameServicesStore? _gameServices;

    private WorldStart(RaylibInputSource input, RaylibAudioBackend audio, HttpWebClient web, FilePreferenceStore preferences, World world, SqliteGameServicesStore? gameServices)
    {
        _input = input;
        Audio = audio;
        _web = web;
        Preferences = preferences;
        World = world;
        _gameServices = gameServices;
    }

    public RaylibAudioBackend Audio { get; }

    public FilePreferenceStore Preferences { get; }

    public World World { get; }

    /// <summary>False when the world has no scene of the name asked for: nothing was built.</summary>
    public bool SceneBuilt { get; private init; }

    /// <param name="preferences">Opened by the caller, which reads the window's settings from it; disposed with this.</param>
    /// <remarks>Call <see cref="X11RawButtons.AllowThreads"/> before, and before the window.</remarks>
    public static Task<WorldStart> Begin(string scene, string? promoServer, FilePreferenceStore preferences, StartupReport.Lane lane) =>
        StartThread.Run("world start", () => Build(scene, promoServer, preferences, lane));

    public void Dispose()
    {
        _gameServices?.Dispose();
        Preferences.Dispose();
        _web.Dispose();
        Audio.Dispose();
        _input.Dispose();
    }

    private static WorldStart Build(string scene, string? promoServer, FilePreferenceStore preferences, StartupReport.Lane lane)
    {
        StartupCodeProfile.Start(CacheFolder.Default());
        lane.Mark("code profile");
        // Made here but read only by the world's steps, which run on the main thread.
        var input = new RaylibInputSource();
        input.OpenButtons();
        lane.Mark("input");
        var audio = RaylibAudioBackend.Open(Console.WriteLine);
        lane.Mark("audio device");
        var web = new HttpWebClient();
        var world = new World(new WorldServices(input, audio, preferences, Environment.TickCount, web));
        world.Log.OnLine(Console.WriteLine);
        preferences.UseLog(world.Log.Write);
        GameSetup.Install(world);
        world.Shared<PlatformServices>().Links = new SystemLinkHandler();
        var sounds = world.Shared<Sounds>();
        _ = Task.Run(sounds.SynthesiseAll);
        lane.Mark("world");
        var gameServices = SqliteGameServicesStore.Open(SqliteGameServicesStore.DefaultPath(), world.Log.Write);
        world.Shared<GameServicesPlatform>().Store = (IGameServicesStore?)gameServices ?? new MemoryGameServicesStore();
        PromotionServerSetting.Apply(world, promoServer, UserSettingsFile.Read(UserSettingsFile.DefaultPath()));
        lane.Mark("saved services");
        var built = world.Scenes.Exists(scene);
        if (built)
        {
            world.Scenes.LoadNow(scene);
            lane.Mark("scene build");
        }
        return new WorldStart(input, audio, web, preferences, world, gameServices) { SceneBuilt = built };
    }
}
