using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Game.content.sounds;

namespace Chorecraft.Game.Tests.Smoothness;

/// <summary>
/// Runs a scenario headless and keeps every gameplay frame after the scene's first that allocated,
/// with its bytes and the first log line it wrote. Sounds are made first, as the desktop does at start-up.
/// </summary>
internal sealed class PlayAllocationTracer(Action<World> install) : IScenarioHost
{
    private readonly HeadlessScenarioHost _inner = new(install);
    private readonly List<string> _lines = new(64);
    private bool _inPlay;

    /// <summary>The gameplay frames after the scene's first, counted from 1.</summary>
    public int PlayFrames { get; private set; }

    public List<(int PlayFrame, long Bytes, string? Line)> Allocating { get; } = new(256);

    /// <summary>
    /// A full collection before every this many frames of play, as a busy machine has: caches the
    /// runtime holds weakly are dropped and would be built again by a frame that leans on them.
    /// </summary>
    public int CollectEvery { get; init; }

    public World World => _inner.World;

    public ScriptedInput Input => _inner.Input;

    public World CreateWorld(ScenarioSettings settings)
    {
        var world = _inner.CreateWorld(settings);
        world.Log.OnLine(_lines.Add);
        world.Shared<Sounds>().SynthesiseAll();
        return world;
    }

    public void StepFrame()
    {
        _lines.Clear();
        var loads = World.Scenes.LoadCount;
        var playing = World.Scenes.ActiveScene == "GamePlay";
        if (_inPlay && CollectEvery > 0 && PlayFrames % CollectEvery == CollectEvery / 2)
        {
            GC.Collect();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        _inner.StepFrame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var inPlay = playing && World.Scenes.LoadCount == loads;
        if (inPlay && _inPlay)
        {
            PlayFrames++;
            if (bytes > 0)
            {
                Allocating.Add((PlayFrames, bytes, _lines.Count > 0 ? _lines[0] : null));
            }
        }
        _inPlay = inPlay;
    }

    public bool Screenshot(string path) => false;
}
