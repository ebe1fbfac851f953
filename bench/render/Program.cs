using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Desktop.Window;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Game;
using Chorecraft.Game.shell.settings;
using Chorecraft.RenderBench;
using Raylib_cs;

// Rendered frame time of a scene against a bare raylib loop over the same meshes, with the sun's
// shadows and without, in one run, and the program's start-up time to its first menu frame. Needs a
// display. The window has the game's default multisampling (none) unless --msaa asks for 4x.
// Then one level played from the main menu to its win (scenarios/level-03.txt unless --level FILE),
// drawn frame by frame, for its longest frame and the bytes allocated per frame in play. With
// --reflection: the gameplay frame with the pond's reflection on against off, side by side. Run from
// the repository's root:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/render [-- --scene NAME | --reflection] [--level FILE] [--msaa]
// With --startup [RUNS]: only the start-up, RUNS starts of each (default 9), with the median of each phase.
// With --level-only: only the level played from the main menu.
if (args.Contains(BareWindow.Argument))
{
    BareWindow.ShowOneFrame();
    return;
}
if (args.Contains("--startup"))
{
    ReportStartup(int.TryParse(Option("--startup"), out var startupRuns) ? startupRuns : 9);
    return;
}
var reflection = args.Contains("--reflection");
var scene = Option("--scene") ?? (reflection ? "GamePlay" : null);
var level = Option("--level") ?? Path.Combine("scenarios", "level-03.txt");
const int Frames = 300;

var multisample = args.Contains("--msaa") || PlayerSettings.Multisampling.Default == 1;
using var window = GameWindow.Open(vsync: false, multisample) ?? throw new InvalidOperationException("no display to open a window on");
var input = new ScriptedInput { WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) };
var world = new World(new WorldServices(input, new SilentAudioBackend(), new MemoryPreferenceStore()));
GameSetup.Install(world);
scene ??= world.Scenes.Exists("Showcase") ? "Showcase" : GameSetup.FirstScene;
world.Scenes.LoadNow(scene);
using var renderer = new SceneRenderer();
for (var i = 0; i < 60; i++)
{
    world.Step(1f / 60f);
    Present(renderer, world);
}
if (reflection)
{
    ReflectionCost.Report(world, renderer, () => Present(renderer, world));
    world.Shutdown();
    return;
}
var levelOnly = args.Contains("--level-only");
if (!levelOnly)
{
    using var bare = new BareLoop(world);
    var smoothing = multisample ? "4x multisampling (--msaa)" : "no multisampling (the game's default; --msaa for 4x)";
    FrameComparison.Report($"scene {scene}, {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {smoothing}", Frames, renderer, bare, () => Present(renderer, world));
    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Frames; i++)
    {
        Present(renderer, world);
    }
    Console.WriteLine($"  allocated {(GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames,8:0.0} bytes per rendered frame");
    ReportStartup(runs: 5);
}

var run = new LevelRunHost(renderer, GameSetup.Install);
var exit = ScenarioFile.Run(level, TextWriter.Null, run, GameSetup.ScenarioOptions with { Mode = "timed" });

Console.WriteLine($"level {level} (timed), from the main menu to its win: {(exit == 0 ? "won" : $"exit {exit}")}, {run.PlayFrames} gameplay frames");
Console.WriteLine($"  longest frame {run.Longest}");
Console.WriteLine("  the run's five longest frames:");
foreach (var slow in run.Slowest)
{
    Console.WriteLine($"    {slow}");
}
Console.WriteLine($"  longest frame in play {run.LongestInPlay}");
Console.WriteLine($"  longest frame of the background load {run.LongestLoad}");
Console.WriteLine($"  the background load's {run.LoadFrames.Count} frames, the five longest:");
foreach (var loadFrame in run.LoadFrames.OrderByDescending(f => f.Ms).Take(5))
{
    Console.WriteLine($"    {loadFrame}");
}
Console.WriteLine($"  the activation frame {run.Activation}");
Console.WriteLine($"  the scene's first frame {run.FirstInPlay}");
Console.WriteLine($"  allocated in play after the scene's first frame: {run.PlayBytes / (double)Math.Max(1, run.PlayFrames):0.0} bytes per frame on average, {run.AllocatingPlayFrames.Count} frames allocating:");
run.AllocatingPlayFrames.Write(Console.Out);
world.Shutdown();

string? Option(string name)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static void ReportStartup(int runs)
{
    var (game, bare) = StartupTimer.Compare(GameSetup.FirstScene, runs);
    var gameMs = StartupTimer.Median(game.Select(r => r.Total));
    var bareMs = StartupTimer.Median(bare.Select(r => r.Total));
    Console.WriteLine($"start-up to the first {GameSetup.FirstScene} frame, {runs} runs each by turns: median {gameMs:0} ms (min {game.Min(r => r.Total):0}, max {game.Max(r => r.Total):0}; target < 1000)");
    Console.WriteLine($"  phases (medians, ms): {StartupTimer.PhaseMedians(game)}");
    Console.WriteLine($"  bare raylib window {bareMs:0} ms (min {bare.Min(r => r.Total):0}, max {bare.Max(r => r.Total):0}), ratio {gameMs / bareMs:0.00} (target <= 1.2)");
}

static void Present(SceneRenderer renderer, World world)
{
    Raylib.BeginDrawing();
    renderer.Render(world);
    Raylib.EndDrawing();
}
