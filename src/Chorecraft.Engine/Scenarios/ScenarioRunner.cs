using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Plays a scenario on a host and writes what happens (see <see cref="ScenarioOutput"/> for the line
/// format). <c>prefs</c>, <c>seed</c> and <c>fps</c> come before the start; the first other command
/// starts the program in the options' start scene unless <c>start</c> named a scene.
/// <para>
/// Exit status (<see cref="ScenarioExit"/>): a scenario error or a failed <c>expect</c> stops the run
/// with 1. A game exception (a fault the engine logged, a failing <c>call</c>) is shown and the script
/// goes on to its end, then exits 3; an exception that escapes a frame or a scene build stops the run
/// at once with 3. An exception outranks a scenario error: a failed expect is often its consequence.
/// </para>
/// </summary>
public sealed partial class ScenarioRunner
{
    public const int DefaultFps = 60;

    private readonly Scenario _script;
    private readonly IScenarioHost _host;
    private readonly ScenarioOutput _output;
    private readonly ScenarioOptions _options;
    private readonly Dictionary<string, int> _presets = new(StringComparer.Ordinal);
    private int _seed = 1;
    private int _fps = DefaultFps;
    private World? _world;

    public ScenarioRunner(Scenario script, TextWriter output, IScenarioHost host, ScenarioOptions options)
    {
        _script = script;
        _host = host;
        _options = options;
        _output = new ScenarioOutput(output);
    }

    /// <summary>Runs the script once; returns the exit status.</summary>
    public int Run()
    {
        var status = ScenarioExit.Completed;
        foreach (var command in _script.Commands)
        {
            try
            {
                Execute(command);
            }
            catch (ScenarioFailure failure)
            {
                Note($"line {command.Line}: {failure.Message}");
                status = ScenarioExit.Failed;
                break;
            }
            catch (GameCrash)
            {
                break;
            }
        }
        ShutDown();
        if (_output.FaultCount > 0)
        {
            status = ScenarioExit.GameFault;
        }
        Note(_output.FaultCount > 0 ? $"exit {status} ({_output.FaultCount} exception(s))" : $"exit {status}");
        return status;
    }

    /// <summary>The frames that <c>wait SECONDS</c> runs.</summary>
    internal static int FramesFor(float seconds, int fps) => (int)Math.Round(seconds * fps);

    private void Note(string text) => _output.Write(ScenarioOutput.Note, text);

    private World Start(string scene)
    {
        World? created = null;
        var settings = new ScenarioSettings(new Dictionary<string, int>(_presets), _seed, _fps, scene);
        Guarded("the program's set-up", () => created = _host.CreateWorld(settings));
        var world = _world = created!;
        _output.Clock = world.Clock;
        _output.Listen(world.Log);
        if (!world.Scenes.Exists(scene))
        {
            throw new ScenarioFailure($"no scene named {Quoted.Word(scene)} (scenes: {string.Join(", ", world.Scenes.Names)})");
        }
        Note(_script.Mode is { } mode ? $"start {scene} (seed {_seed}, {_fps} fps, mode {mode})" : $"start {scene} (seed {_seed}, {_fps} fps)");
        Guarded($"the build of scene {scene}", () => world.Scenes.LoadNow(scene));
        return world;
    }

    private void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Guarded("a frame", _host.StepFrame);
        }
    }

    private void Guarded(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            _output.Crash(where, ex);
            throw new GameCrash(ex);
        }
    }

    private void ShutDown()
    {
        if (_world is { } world)
        {
            try
            {
                world.Shutdown();
            }
            catch (Exception ex)
            {
                _output.Crash("the shutdown", ex);
            }
        }
    }
}
