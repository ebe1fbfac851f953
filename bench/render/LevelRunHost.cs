using System.Diagnostics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Desktop.Ui;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Game.content.sounds;
using Raylib_cs;

namespace Chorecraft.RenderBench;

/// <summary>
/// Plays a scenario in the window, drawing every frame, and keeps the longest frame with what
/// happened in it (scene, log lines, collections, shapes attached), and the bytes allocated per
/// gameplay frame after the scene's first, with each frame that allocated.
/// </summary>
internal sealed class LevelRunHost(SceneRenderer renderer, Action<World> install) : IScenarioHost
{
    private const int Kept = 5;

    private readonly List<string> _frameLines = new(64);
    private readonly Stopwatch _clock = new();
    private World? _world;
    private float _frameTime = 1f / 60f;
    private int _frame;
    private long _playFrames;
    private bool _playStarted;

    public ScriptedInput Input { get; } = new();

    /// <summary>The longest frame of the whole run, scene loads included.</summary>
    public FrameRecord Longest => Slowest.Count > 0 ? Slowest[0] : default;

    /// <summary>The run's five longest frames, longest first.</summary>
    public List<FrameRecord> Slowest { get; } = new(Kept + 1);

    /// <summary>The longest frame that began with a background scene load pending (its build steps and its activation).</summary>
    public FrameRecord LongestLoad { get; private set; }

    /// <summary>Every frame that began with a background scene load pending, in order.</summary>
    public List<FrameRecord> LoadFrames { get; } = new(128);

    /// <summary>The frame whose end let the background-loaded scene in, drawn as that scene's first picture.</summary>
    public FrameRecord Activation { get; private set; }

    /// <summary>The longest frame that began and ended in the gameplay scene, after its first.</summary>
    public FrameRecord LongestInPlay { get; private set; }

    /// <summary>The first frame that began in the gameplay scene: its components' starts.</summary>
    public FrameRecord FirstInPlay { get; private set; }

    public long PlayBytes { get; private set; }

    public long PlayFrames => _playFrames;

    /// <summary>The gameplay frames after the scene's first that allocated, with their bytes.</summary>
    public AllocatingFrames AllocatingPlayFrames { get; } = new();

    public World CreateWorld(ScenarioSettings settings)
    {
        _frameTime = 1f / settings.Fps;
        _world = new World(new WorldServices(Input, new SilentAudioBackend(), new MemoryPreferenceStore(settings.Preferences), settings.Seed));
        _world.Log.OnLine(_frameLines.Add);
        install(_world);
        // As the game does at start-up, so that no sound is made in the frame that first plays it.
        _world.Shared<Sounds>().SynthesiseAll();
        return _world;
    }

    public void StepFrame()
    {
        var world = _world ?? throw new InvalidOperationException("the scenario has not started its world yet");
        _frame++;
        _frameLines.Clear();
        var scene = world.Scenes.ActiveScene;
        var loads = world.Scenes.LoadCount;
        var loading = world.Scenes.BackgroundLoadPending;
        var stepsDone = world.Scenes.BackgroundStepsDone;
        var shapes = world.Physics.ShapesAttached;
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var rebuilds = renderer.StaticBatchRebuilds;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        _clock.Restart();
        world.Step(_frameTime);
        var stepMs = _clock.Elapsed.TotalMilliseconds;
        Raylib.BeginDrawing();
        // As the game's window does: nothing under a splash or a loading panel.
        renderer.Render(world, hidden: WindowCover.HidesScene(world));
        Raylib.EndDrawing();
        var ms = _clock.Elapsed.TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var inPlay = scene == "GamePlay" && world.Scenes.LoadCount == loads;
        if (inPlay && _playStarted)
        {
            _playFrames++;
            PlayBytes += allocated;
            if (allocated > 0)
            {
                AllocatingPlayFrames.Add(_frame, _playFrames, allocated, renderer.StaticBatchRebuilds - rebuilds, _frameLines.Count > 0 ? _frameLines[0] : null);
            }
        }
        var firstInPlay = inPlay && !_playStarted && FirstInPlay.Frame == 0;
        var activation = loading && world.Scenes.LoadCount != loads;
        var slow = Slowest.Count < Kept || ms > Slowest[^1].Ms;
        if (slow || (inPlay && _playStarted && ms > LongestInPlay.Ms) || loading || firstInPlay || activation)
        {
            var gc = (GC.CollectionCount(0) - collections.Item1, GC.CollectionCount(1) - collections.Item2, GC.CollectionCount(2) - collections.Item3);
            var step = world.Scenes.BackgroundStepsDone > stepsDone ? $"build step {stepsDone + 1}" : "no build step";
            var cause = $"step {stepMs:0.0} ms, drawing {ms - stepMs:0.0} ms, scene {scene}{(world.Scenes.LoadCount != loads ? " -> " + world.Scenes.ActiveScene + " built" : "")}, " +
                        (loading && world.Scenes.LoadCount == loads ? step + ", " : "") +
                        $"{world.Physics.ShapesAttached - shapes} shapes attached, collections gen0/1/2 {gc.Item1}/{gc.Item2}/{gc.Item3}, " +
                        $"{allocated / 1024.0:0.0} KB allocated, log: {(_frameLines.Count == 0 ? "-" : string.Join(" | ", _frameLines.Take(3)))}";
            var record = new FrameRecord(ms, _frame, cause);
            if (slow)
            {
                Slowest.Add(record);
                Slowest.Sort((a, b) => b.Ms.CompareTo(a.Ms));
                if (Slowest.Count > Kept)
                {
                    Slowest.RemoveAt(Kept);
                }
            }
            LongestInPlay = inPlay && _playStarted && ms > LongestInPlay.Ms ? record : LongestInPlay;
            LongestLoad = loading && ms > LongestLoad.Ms ? record : LongestLoad;
            if (loading)
            {
                LoadFrames.Add(record);
            }
            FirstInPlay = firstInPlay ? record : FirstInPlay;
            Activation = activation ? record : Activation;
        }
        _playStarted = inPlay;
    }

    public bool Screenshot(string path) => false;
}

/// <summary>One frame's time, its number from the start of the run and what happened in it.</summary>
internal readonly record struct FrameRecord(double Ms, int Frame, string Cause)
{
    public override string ToString() => $"#{Frame}: {Ms:0.0} ms ({Cause})";
}
