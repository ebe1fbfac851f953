using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game;
using Chorecraft.Game.character;
using Chorecraft.Game.creatures;

namespace Chorecraft.Bench;

/// <summary>
/// One headless frame of the ranch: the rider walks a small circle (W held, the camera turning), the
/// called dog follows it on the navigation grid, the horse stands, and the hostile animal patrols its
/// loop with its kinematic rag-doll bodies following the clips, or (AnimalDown) lies as a dynamic rag
/// doll. Reports the median frame cost and the bytes allocated per steady-state frame (targets: under
/// 1 ms, none).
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
        var input = new ScriptedInput();
        _world = new World(new WorldServices(input, new SilentAudioBackend(), new MemoryPreferenceStore(new Dictionary<string, int>())));
        GameSetup.Install(_world);
        _world.Scenes.LoadNow("Ranch");
        _world.Step(FrameTime);
        var dog = _world.Find("dog")?.GetComponent<DogControl>() ?? throw new InvalidOperationException("the ranch has no dog");
        var animal = _world.FindObjectOfType<Enemy>() ?? throw new InvalidOperationException("the ranch has no hostile animal");
        if (AnimalDown)
        {
            animal.Die();
        }
        dog.idling = false;
        input.Hold(Key.W);
        _world.Input.SetAxisOverride("Mouse X", 0.3f);
        // Ten seconds of play: the dog catches up, bodies settle, routines and lists reach their steady size.
        for (var i = 0; i < 600; i++)
        {
            _world.Step(FrameTime);
        }
        if (dog.state != DogControl.State.Follow)
        {
            throw new InvalidOperationException("the dog should be following the rider");
        }
    }

    [Benchmark]
    public void Frame() => _world.Step(FrameTime);
}
