using System.Numerics;
using Chorecraft.Desktop.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Engine.Web;
using Raylib_cs;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// Plays a scenario in the window: the same fixed clock of 1/fps and fresh preferences as a headless
/// run, but every frame is drawn and presented, and <c>screenshot</c> saves the window's picture.
/// </summary>
internal sealed class WindowScenarioHost(FramePresenter presenter, RaylibAudioBackend audio, Action<World> install, IWebClient? web = null) : IScenarioHost
{
    private World? _world;
    private float _frameTime = 1f / 60f;

    public ScriptedInput Input { get; } = new();

    public World CreateWorld(ScenarioSettings settings)
    {
        if (_world is not null)
        {
            throw new InvalidOperationException("a window scenario host runs one world");
        }
        _frameTime = 1f / settings.Fps;
        Input.WindowSize = WindowSize;
        _world = new World(new WorldServices(Input, audio, new MemoryPreferenceStore(settings.Preferences), settings.Seed, web));
        install(_world);
        return _world;
    }

    public void StepFrame()
    {
        var world = _world ?? throw new InvalidOperationException("the scenario has not started its world yet");
        Input.WindowSize = WindowSize;
        world.Step(_frameTime);
        audio.Update();
        presenter.Present(world);
    }

    /// <summary>Draws the current state once more (without a step) and saves that picture.</summary>
    public bool Screenshot(string path)
    {
        if (_world is null)
        {
            return false;
        }
        presenter.Present(_world, path);
        return true;
    }

    private static Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
