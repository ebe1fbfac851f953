/*
 * Plays the game by random input and gathers what goes wrong. Play starts the program and repeats
 * NextStep, which picks an action; the actions advance the world through Frames, where each frame
 * is counted and checked. The fault list doubles as the stop signal: once it holds an entry, the
 * loops in Play and Frames end. When the program quits, Frames starts a new one in a new world
 * while the frame count runs on. Report describes the current world, so it needs Play to have run
 * first.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;
using Chorecraft.Game.platform;
using Chorecraft.Game.scenes.gameplay.boundary;

namespace Chorecraft.Game.Tests.Monkey;

/// <summary>
/// Plays the whole program at random for a budget of game time: taps or holds whatever button is on
/// screen and reachable, presses and holds keys, and waits. Everything comes from one seeded random
/// source and the fixed frame clock, so a seed always plays the same game. It stops at the first
/// fault: an exception, the crafter off the playable ground, or no usable button for too long.
/// </summary>
internal sealed class MonkeyPlayer
{
    public const float MaxSecondsWithoutButton = 20f;

    private const int Fps = 60;
    private const int KeptSteps = 40;

    /// <summary>
    /// The order matters for replay: a key is drawn by its index, so adding, removing or moving one
    /// changes what a given seed plays.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6, Key.Alpha7, Key.Alpha8, Key.Alpha9,
        Key.Enter, Key.Escape, Key.P, Key.T, Key.R, Key.M, Key.E, Key.F, Key.Space, Key.LeftShift,
    ];

    private static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>
    /// The source of the player's choices. One draw more or less anywhere shifts the later ones, so
    /// existing seeds would then play different games.
    /// </summary>
    private readonly Random _random;
    private readonly int _seed;
    private readonly bool _allUnlocked;
    private readonly Queue<string> _steps = new();
    /// <summary>
    /// Filled by the log handlers as well as by the frame checks, so a fault can appear in the
    /// middle of a step.
    /// </summary>
    private readonly List<string> _faults = [];
    private readonly List<Button> _usable = [];
    private FixtureWorld _fixture = null!;
    private int _framesPlayed;
    private int _programRuns;
    /// <summary>
    /// Unscaled clock time of the current world, so time spent with the game clock stopped still
    /// counts towards the limit.
    /// </summary>
    private double _lastButtonSeen;

    public MonkeyPlayer(int seed, bool allUnlocked)
    {
        _seed = seed;
        _allUnlocked = allUnlocked;
        _random = new Random(seed);
    }

    /// <summary>Plays until <paramref name="gameSeconds"/> of frame time have run or a fault showed; the faults found.</summary>
    public IReadOnlyList<string> Play(float gameSeconds)
    {
        // Eight minutes are 480 s, or 28800 frames. The budget is checked only between steps, so
        // the last step may run past it.
        var budget = (int)(gameSeconds * Fps);
        StartProgram();
        while (_framesPlayed < budget && _faults.Count == 0)
        {
            NextStep();
        }
        return _faults;
    }

    /// <summary>The seed, where the run stopped and its last steps, for a failure message.</summary>
    public string Report() =>
        $"seed {_seed} ({(_allUnlocked ? "all levels open" : "fresh store")}), program run {_programRuns}, " +
        $"stopped at {_framesPlayed / (float)Fps:0.00} s in scene {_fixture.World.Scenes.ActiveScene}; last steps:\n  " +
        string.Join("\n  ", _steps);

    /// <summary>
    /// Begins a program run in a new world. The run number is raised first and added to the seed,
    /// so seed 3 gives its worlds the seeds 4, 5 and so on. Preferences are built anew, so a
    /// restart does not carry progress over.
    /// </summary>
    private void StartProgram()
    {
        _programRuns++;
        var preferences = _allUnlocked ? new Dictionary<string, int> { ["unlockLevel"] = 14 } : null;
        _fixture = new FixtureWorld(Fps, _seed + _programRuns, preferences);
        var world = _fixture.World;
        // The handlers are attached before the game is installed and its first scene loaded, so
        // faults during start-up are caught too.
        world.Log.OnFault(fault => _faults.Add($"exception: {fault}"));
        world.Log.OnLine(line =>
        {
            if (line.StartsWith("The crafter left the world", StringComparison.Ordinal))
            {
                _faults.Add($"off the playable ground: {line}");
            }
        });
        GameSetup.Install(world);
        world.Scenes.LoadNow(GameSetup.FirstScene);
        // The clock belongs to the new world, so a reading from the previous one would make the
        // wait without a button meaningless.
        _lastButtonSeen = world.Clock.UnscaledTime;
        Note("program start");
    }

    /// <summary>
    /// Chances are 50% button, 30% key, 5% walk and 15% wait. With no usable button the first share
    /// falls to keys, making them 80%; with no player in the scene the walking share falls to
    /// waiting, making it 20%.
    /// </summary>
    private void NextStep()
    {
        var roll = _random.NextDouble();
        FindUsableButtons();
        if (roll < 0.5 && _usable.Count > 0)
        {
            var button = PickButton();
            // Mostly a one-frame tap. The upper bound of Next is exclusive, so longer holds last 2
            // to 239 frames, just under 4 s.
            var frames = _random.NextDouble() < 0.7 ? 1 : _random.Next(2, 240);
            Note($"hold button {button.GameObject.Name} for {frames} frame(s)");
            HoldPointer(button.CanvasRect.Center, frames);
        }
        else if (roll < 0.8)
        {
            var key = Keys[_random.Next(Keys.Length)];
            var frames = _random.NextDouble() < 0.6 ? 1 : _random.Next(2, 300);
            Note($"hold key {key} for {frames} frame(s)");
            HoldKey(key, frames);
        }
        else if (roll < 0.85 && _fixture.World.FindWithTag("Player") is not null)
        {
            var key = WalkKeys[_random.Next(WalkKeys.Length)];
            // 300 to 2399 frames are 5 to almost 40 s in one direction, long enough to test the
            // edge of the ground.
            var frames = _random.Next(300, 2400);
            Note($"walk with key {key} for {frames} frame(s)");
            HoldKey(key, frames);
        }
        else
        {
            var frames = _random.Next(1, 180);
            Note($"wait {frames} frame(s)");
            Frames(frames);
        }
    }

    /// <summary>Any usable button, with the action buttons (take up, use, put down) drawn more often, so chores get done.</summary>
    private Button PickButton()
    {
        // With one action button among four usable ones, the action button comes up with a chance
        // of 0.5 + 0.5 × 0.25 = 0.625. If there is none, the draw falls through to the whole list.
        if (_random.NextDouble() < 0.5)
        {
            var actions = _usable.FindAll(b => b.IsAction);
            if (actions.Count > 0)
            {
                return actions[_random.Next(actions.Count)];
            }
        }
        return _usable[_random.Next(_usable.Count)];
    }

    private void HoldPointer(Vector2 canvasPoint, int frames)
    {
        // Kept in a local because Frames may replace the fixture; press and release then reach the
        // same world.
        var input = _fixture.Input;
        input.MovePointer(_fixture.World.Ui.ToWindow(canvasPoint));
        input.SetPointerHeld(true);
        Frames(frames);
        input.SetPointerHeld(false);
        // One frame with the pointer up lets the world see the release before the next step
        // presses again.
        Frames(1);
    }

    private void HoldKey(Key key, int frames)
    {
        _fixture.Input.Hold(key);
        Frames(frames);
        _fixture.Input.Release(key);
        Frames(1);
    }

    /// <summary>
    /// Advances up to count frames, ending early on a fault or when the program quits. A frame that
    /// throws is recorded as a fault and is not counted.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count && _faults.Count == 0; i++)
        {
            try
            {
                _fixture.World.Step(_fixture.FrameTime);
            }
            catch (Exception ex)
            {
                _faults.Add($"exception out of the frame: {ex}");
                return;
            }
            _framesPlayed++;
            CheckFrame();
            if (_fixture.World.Shared<ProgramLifetime>().QuitRequested)
            {
                // Noted before the restart, since Note reads the scene of the current world. The
                // remaining frames of the step are dropped, because they were meant for the world
                // that has just shut down.
                Note("the program quit");
                _fixture.World.Shutdown();
                StartProgram();
                return;
            }
        }
    }

    private void CheckFrame()
    {
        var world = _fixture.World;
        // Scenes without a player skip the ground check.
        if (world.FindWithTag("Player") is { } player && !OnPlayableGround(player.Transform.Position))
        {
            _faults.Add($"the crafter is off the playable ground at {player.Transform.Position}");
        }
        if (AnyUsableButton())
        {
            _lastButtonSeen = world.Clock.UnscaledTime;
        }
        else if (world.Clock.UnscaledTime - _lastButtonSeen > MaxSecondsWithoutButton)
        {
            _faults.Add($"no usable button for {MaxSecondsWithoutButton} s in scene {world.Scenes.ActiveScene}");
        }
    }

    /// <summary>Inside the fence and on (or above) the flat ground there.</summary>
    private static bool OnPlayableGround(Vector3 p) =>
        p.Y > -1f && (p.X * p.X) + (p.Z * p.Z) <= WorldBounds.FenceRadius * WorldBounds.FenceRadius;

    /// <summary>
    /// Runs after each frame, so it stops at the first match and leaves the list used for choosing
    /// a button alone.
    /// </summary>
    private bool AnyUsableButton()
    {
        var ui = _fixture.World.Ui;
        foreach (var widget in ui.Widgets)
        {
            if (widget is Button button && Usable(ui, button))
            {
                return true;
            }
        }
        return false;
    }

    private void FindUsableButtons()
    {
        _usable.Clear();
        var ui = _fixture.World.Ui;
        foreach (var widget in ui.Widgets)
        {
            if (widget is Button button && Usable(ui, button))
            {
                _usable.Add(button);
            }
        }
    }

    /// <summary>Shown, interactable, and on top where a tap on its centre lands.</summary>
    private static bool Usable(UiSystem ui, Button button) =>
        button.Visible && button.Interactable && ui.HitTest(button.CanvasRect.Center) == button;

    private void Note(string step)
    {
        // The time is frames played over all program runs, not the clock of the current world, so
        // it keeps rising across restarts.
        _steps.Enqueue($"{_framesPlayed / (float)Fps:0.00} s [{_fixture.World.Scenes.ActiveScene}] {step}");
        if (_steps.Count > KeptSteps)
        {
            _steps.Dequeue();
        }
    }
}
