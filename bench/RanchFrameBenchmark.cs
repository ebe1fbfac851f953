using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game;
using Chorecraft.Game.creatures;
using Chorecraft.Game.scenes;

namespace Chorecraft.Bench;

/// <summary>
/// One headless frame of the ranch: the rider stands in the meadow, the horse waits, the hostile animal
/// patrols its loop on the navigation grid with its kinematic rag-doll bodies following the clips, or
/// (AnimalDown) lies as a dynamic rag doll. Reports the median frame cost and the bytes allocated per
/// steady-state frame (targets: under 1 ms, none).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class RanchFrameBenchmark
{
    private const float FrameTime = 1f / 60;

    private World _world = null!;

    [Params(false, true)]
    public bool AnimalDown { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), new MemoryPreferenceStore()));
        GameSetup.Install(_world);
        _world.Scenes.LoadNow(RanchScene.Name);
        var animal = _world.FindObjectOfType<Enemy>() ?? throw new InvalidOperationException("the ranch has no hostile animal");
        if (AnimalDown)
        {
            animal.Die();
        }
        // Ten seconds: the grid is built, bodies settle, routines and lists reach their steady size.
        for (var i = 0; i < 600; i++)
        {
            _world.Step(FrameTime);
        }
    }

    [Benchmark]
    public void Frame() => _world.Step(FrameTime);
}
