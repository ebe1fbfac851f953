using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Game;

namespace Chorecraft.Bench;

/// <summary>
/// How long the gameplay scene takes to come up, headless on the fixed 60 fps clock: building it
/// from the open menu (what the player's load does), and the whole way from the menu's start
/// button to the gameplay scene's first frame. The engine holds a background load for at least
/// <c>MinimumLoadSeconds</c> of real time so that the bar can be seen; with 0 the figure is pure
/// work, with 0.5 (the game's setting) it adds the 30 menu frames the bar creeps over. The first
/// scene of a fresh world is timed too: it also synthesises the game's sounds.
/// </summary>
[MemoryDiagnoser]
public class SceneLoadBenchmark
{
    private FixtureWorld _menu = null!;

    [Params(0f, 0.5f)]
    public float MinimumLoadSeconds { get; set; }

    [Benchmark]
    public int FirstSceneOfAFreshWorld()
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        fixture.World.Scenes.LoadNow(GameSetup.FirstScene);
        return fixture.World.Objects.Count;
    }

    [IterationSetup(Targets = [nameof(BuildGamePlayScene), nameof(StartButtonToFirstGameplayFrame)])]
    public void OpenModePanel()
    {
        _menu = new FixtureWorld();
        GameSetup.Install(_menu.World);
        _menu.World.Scenes.MinimumLoadSeconds = MinimumLoadSeconds;
        _menu.World.Scenes.LoadNow(GameSetup.FirstScene);
        _menu.StepFrames(2);
        Click("ShowModeSelection");
    }

    [Benchmark]
    [InvocationCount(1)]
    public int BuildGamePlayScene()
    {
        _menu.World.Scenes.LoadNow("GamePlay");
        return _menu.World.Objects.Count;
    }

    /// <summary>Returns the frames run from the click to the first gameplay frame.</summary>
    [Benchmark]
    [InvocationCount(1)]
    public int StartButtonToFirstGameplayFrame()
    {
        Click("GoToGamePlay");
        var frames = 0;
        while (_menu.World.Scenes.ActiveScene != "GamePlay")
        {
            _menu.StepFrames(1);
            frames++;
        }
        _menu.StepFrames(1);
        return frames + 1;
    }

    private void Click(string name)
    {
        var button = _menu.World.Find(name)?.GetComponent<Button>() ?? throw new InvalidOperationException($"no button {name}");
        if (!button.Click())
        {
            throw new InvalidOperationException($"{name} did not take the click");
        }
    }
}
