/*
 * Carries out the commands of a parsed scenario, one per call of Execute. The setup commands are
 * accepted only while there is no world; every other command goes to Play, which gets the running
 * world or first starts the scene named in the options. Play then holds or releases input on the
 * host, steps frames, or reads and changes objects of the world. A scenario error leaves as a
 * ScenarioFailure, while a button that takes no event only gets a note and the script goes on.
 */
using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenarios;

public sealed partial class ScenarioRunner
{
    /// <summary>
    /// Arguments are indexed without a count check because the parser puts each line through
    /// ScenarioSyntax.Check before it makes a command of it.
    /// </summary>
    private void Execute(ScenarioCommand command)
    {
        var a = command.Args;
        switch (command.Name)
        {
            case "prefs":
                BeforeStart(command);
                foreach (var pair in a)
                {
                    var eq = pair.IndexOf('=', StringComparison.Ordinal);
                    // Cut at the first equals sign: "gold=5" gives the key "gold" and the number
                    // 5.
                    _presets[pair[..eq]] = ScenarioSyntax.Int(pair[(eq + 1)..]);
                }
                break;
            case "seed":
                BeforeStart(command);
                _seed = ScenarioSyntax.Int(a[0]);
                break;
            case "fps":
                BeforeStart(command);
                _fps = ScenarioSyntax.Int(a[0]);
                break;
            case "start":
                BeforeStart(command);
                Start(a[0]);
                break;
            default:
                // The first command that needs a world starts one, even a mere print, and from
                // then on BeforeStart refuses prefs, seed, fps and start.
                Play(command.Name, a, _world ?? Start(_options.StartScene));
                break;
        }
    }

    /// <summary>
    /// Looks only at whether a world exists, so seed or fps may be repeated before the start, and
    /// the last value stands.
    /// </summary>
    private void BeforeStart(ScenarioCommand command)
    {
        if (_world is not null)
        {
            throw new ScenarioFailure($"{command.Name} must come before the program starts (before start and before any command that runs it)");
        }
    }

    private void Play(string name, IReadOnlyList<string> a, World world)
    {
        switch (name)
        {
            case "wait":
                // The parser uses the same FramesFor to add up the script's game time, so its day
                // limit matches the frames stepped here.
                StepFrames(FramesFor(ScenarioSyntax.Float(a[0]), _fps));
                break;
            case "frames":
                StepFrames(ScenarioSyntax.Int(a[0]));
                break;
            case "click":
            case "press":
            case "release":
                PushButton(name, a[0], world);
                break;
            case "keydown":
                _host.Input.Hold(ScenarioKeys.Parse(a[0]));
                break;
            case "keyup":
                _host.Input.Release(ScenarioKeys.Parse(a[0]));
                break;
            case "tap":
                var key = ScenarioKeys.Parse(a[0]);
                _host.Input.Hold(key);
                // One frame runs with the key down and one after its release, so the game gets a
                // frame in each state. A tap therefore moves the game on by two frames.
                StepFrames(1);
                _host.Input.Release(key);
                StepFrames(1);
                break;
            case "pointer":
                // Two arguments are window coordinates; a single one is the name of an object to
                // point at.
                _host.Input.MovePointer(a.Count == 2 ? new Vector2(ScenarioSyntax.Float(a[0]), ScenarioSyntax.Float(a[1])) : PixelOf(a[0], world));
                break;
            case "mousedown":
            case "mouseup":
                _host.Input.SetPointerHeld(name == "mousedown");
                break;
            case "axis":
                world.Input.SetAxisOverride(a[0], ScenarioSyntax.Float(a[1]));
                break;
            case "call":
                Call(a, world);
                break;
            case "walkto":
                WalkTo(a[0], a.Count > 1 ? ScenarioSyntax.Float(a[1]) : DefaultWalkRadius, world);
                break;
            case "place":
                // Sets the position at once and steps no frame, so the game's own code first runs
                // with it when a later command steps one.
                ValueReader.ObjectNamed(world, a[0]).Transform.Position =
                    new Vector3(ScenarioSyntax.Float(a[1]), ScenarioSyntax.Float(a[2]), ScenarioSyntax.Float(a[3]));
                break;
            case "print":
                Print(a, world);
                break;
            case "expect":
                Expect(a, world);
                break;
            case "screenshot":
                Screenshot(a[0]);
                break;
            default:
                throw new ScenarioFailure($"unknown command '{name}'");
        }
    }

    /// <summary>Where the object shows in the window, through the main camera.</summary>
    private static Vector2 PixelOf(string name, World world)
    {
        var camera = Rendering.RenderRegistry.Of(world).MainCamera ?? throw new ScenarioFailure("pointer: the scene has no main camera");
        var screen = camera.WorldToScreenPoint(ValueReader.ObjectNamed(world, name).Transform.Position);
        // Z is the depth in front of the camera. At zero or less, X and Y would not show where the
        // object is, so a depth of -2 is refused.
        if (screen.Z <= 0f)
        {
            throw new ScenarioFailure($"pointer: {Quoted.Word(name)} is behind the main camera");
        }
        return new Vector2(screen.X, screen.Y);
    }

    private void PushButton(string how, string name, World world)
    {
        var (button, whyNot) = ButtonLookup.Find(world, name);
        // A release also goes through when the lookup gives a reason against the button, provided
        // it is still held. Otherwise a button that became blocked after its press could not be
        // let go.
        var done = whyNot is null || (how == "release" && button is { IsHeld: true });
        if (done)
        {
            done = how switch
            {
                "click" => button!.Click(),
                "press" => button!.Press(),
                _ => button!.Release(),
            };
        }
        if (!done)
        {
            Note($"{how} {Quoted.Word(name)}: {whyNot ?? "the button took no event"}, going on");
        }
    }

    /// <summary>A picture that cannot be written is a scenario error; any other exception of the drawing is the game's.</summary>
    private void Screenshot(string path)
    {
        var taken = false;
        string? failure = null;
        // The IOException is caught inside the guarded call and its message carried out in a
        // local, so that it ends the run as a scenario error and not as a fault of the game.
        Guarded("the screenshot", () =>
        {
            try
            {
                taken = _host.Screenshot(path);
            }
            catch (IOException ex)
            {
                failure = ex.Message;
            }
        });
        if (failure is not null)
        {
            throw new ScenarioFailure($"screenshot not saved: {failure}");
        }
        Note(taken ? $"screenshot saved to {path}" : $"screenshot {Quoted.Path(path)}: no window in this run");
    }

    private void Call(IReadOnlyList<string> a, World world)
    {
        var words = a.Skip(1).ToList();
        var (hasResult, result) = MethodCall.Invoke(world, a[0], words);
        // No VAL line appears for a void method, a started routine or a method that threw; Invoke
        // has already logged the exception in the last case.
        if (hasResult)
        {
            _output.Write(ScenarioOutput.Value, $"{a[0]}({string.Join(", ", words)}) = {ValueFormat.Of(result)}");
        }
    }

    private string Print(IReadOnlyList<string> expression, World world)
    {
        var value = new ValueReader(world).Read(expression);
        _output.Write(ScenarioOutput.Value, $"{ScenarioTokenizer.Join(expression)} = {value}");
        return value;
    }

    private void Expect(IReadOnlyList<string> a, World world)
    {
        // Length finds where the expression ends and the expected text begins: "expect prefs gold
        // 5" takes two words and leaves "5", while "expect timescale 1" takes one and leaves "1".
        var used = ScenarioExpression.Length(a, out _);
        var expression = a.Take(used).ToList();
        var expected = string.Join(' ', a.Skip(used));
        // Going through Print puts the actual value in the output before the comparison, so it
        // shows whether or not the expectation holds.
        var actual = Print(expression, world);
        if (!ValueMatch.Matches(actual, expected))
        {
            throw new ScenarioFailure($"expect failed: {Quoted.Word(ScenarioTokenizer.Join(expression))} is {actual}, expected {Quoted.Word(expected)}");
        }
    }
}
