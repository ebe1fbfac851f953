using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.UI;
using Chorecraft.Game;
using Chorecraft.Game.shell;

namespace Chorecraft.Bench;

/// <summary>
/// One headless frame of the full gameplay scene in the untimed mode, where every level's work site
/// stands at once: the crafter idles in the yard, the zones, work targets, props and the work
/// counter wait, the animals call now and then; the cows and the sheep roam their paddock on the
/// navigation grid, the villager goes about its work spots and the crows circle. Sound goes to the silent backend, as on a machine
/// without a sound device (the test recorder would add its own strings). Reports the median frame
/// cost and the bytes allocated per steady-state frame (targets: under 1 ms, none).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class GameplayFrameBenchmark
{
    private const float FrameTime = 1f / 60;

    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        var preferences = new MemoryPreferenceStore(new Dictionary<string, int> { [PrefKeys.SelectedLevelNum] = 0, [PrefKeys.Mode] = 1 });
        _world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), preferences));
        GameSetup.Install(_world);
        _world.Scenes.LoadNow("GamePlay");
        _world.Step(FrameTime);
        var objective = _world.Find("CloseObjective")?.GetComponent<Button>() ??
                        throw new InvalidOperationException("the gameplay scene shows no objective to close");
        objective.Click();
        // Ten seconds of play: bodies settle, routines and lists reach their steady size.
        for (var i = 0; i < 600; i++)
        {
            _world.Step(FrameTime);
        }
        if (_world.Find("Level14") is null || _world.Find("Level0") is null)
        {
            throw new InvalidOperationException("the untimed mode should keep every level's objects active");
        }
    }

    [Benchmark]
    public void Frame() => _world.Step(FrameTime);
}
