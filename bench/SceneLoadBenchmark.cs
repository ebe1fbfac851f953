using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Game;

namespace Chorecraft.Bench;

/// <summary>
/// How long the gameplay scene takes to come up: building it outright, and the whole way from the
/// menu's start button to the gameplay scene's first frame on the headless fixed clock (60 fps).
/// The engine holds a background load for at least <c>MinimumLoadSeconds</c> of real time so that
/// the bar can be seen; with 0 the figure is pure work, with 0.5 it is what the player waits for
/// in frames of work (the wall time itself then follows the display's frame rate).
/// </summary>
[MemoryDiagnoser]
public class SceneLoadBenchmark
{
    private FixtureWorld _menu = null!;

    [Params(0f, 0.5f)]
    public float MinimumLoadSeconds { get; set; }

    /// <summary>Frames run from the click to the first gameplay frame, for the report.</summary>
    public int FramesToGameplay { get; private set; }

    [Benchmark]
    public int BuildGamePlayScene()
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        fixture.World.Scenes.LoadNow("GamePlay");
        return fixture.World.Objects.Count;
    }

    [Benchmark]
    public int BuildMainMenuScene()
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        fixture.World.Scenes.LoadNow("MainMenu");
        return fixture.World.Objects.Count;
    }

    [IterationSetup(Target = nameof(StartButtonToFirstGameplayFrame))]
    public void OpenModePanel()
    {
        _menu = new FixtureWorld();
        GameSetup.Install(_menu.World);
        _menu.World.Scenes.MinimumLoadSeconds = MinimumLoadSeconds;
        _menu.World.Scenes.LoadNow("MainMenu");
        _menu.StepFrames(2);
        Click("ShowModeSelection");
    }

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
        FramesToGameplay = frames + 1;
        return FramesToGameplay;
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
