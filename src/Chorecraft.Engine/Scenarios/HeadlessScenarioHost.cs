using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Web;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Runs a scenario without window or sound device, as fast as the machine allows, on a fixed frame
/// time of 1/fps, with a fresh in-memory preference store holding only the presets (never the
/// player's). <paramref name="install"/> registers the program's scenes (the game's setup);
/// <paramref name="web"/> answers web requests (none: offline).
/// </summary>
public sealed class HeadlessScenarioHost(Action<World> install, IWebClient? web = null) : IScenarioHost
{
    private readonly List<Camera> _cameras = [];
    private World? _world;
    private float _frameTime;

    public ScriptedInput Input { get; } = new();

    /// <summary>The world of this run, once created.</summary>
    public World World => _world ?? throw new InvalidOperationException("the scenario has not started its world yet");

    public World CreateWorld(ScenarioSettings settings)
    {
        if (_world is not null)
        {
            throw new InvalidOperationException("a headless host runs one world");
        }
        _frameTime = 1f / settings.Fps;
        var preferences = new MemoryPreferenceStore(settings.Preferences);
        _world = new World(new WorldServices(Input, new SilentAudioBackend(), preferences, settings.Seed, web));
        install(_world);
        return _world;
    }

    /// <summary>One frame, then the camera passes without drawing, as a window would run them.</summary>
    public void StepFrame()
    {
        World.Step(_frameTime);
        RenderSchedule.RunWithoutDrawing(World, _cameras);
    }

    public bool Screenshot(string path) => false;
}
