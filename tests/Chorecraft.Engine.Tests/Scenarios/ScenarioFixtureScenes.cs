/*
 * Provides the scenes, components and options that the scenario tests run their scripts against.
 * Install has the signature the headless host takes for its set-up and registers a builder under
 * each scene name; a script then opens a scene by that name. In the widget scene the buttons'
 * callbacks write to one Greeter, and scripts read its public fields back to see what input,
 * clicks and calls did.
 */
using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.Scenarios;

public enum GreeterMode
{
    Idle,
    Counting,
}

/// <summary>A component for scripts to read, call and drive: it counts frames, keys, clicks and calls.</summary>
public sealed class Greeter : Component
{
    /// <summary>
    /// Scripts reach these members by name, as in "expect Greeter.count 3", and only public ones
    /// are found, so a rename here breaks script text that the C# compiler does not check.
    /// </summary>
    public int count;
    public float speed = 0.5f;
    public GreeterMode mode = GreeterMode.Counting;
    public int frames;
    public int spaceDowns;
    public int spaceUps;
    public float horizontal;
    public int clicks;
    public bool held;
    public float pointerX;
    public bool fire;

    public void Add(int n) => count += n;

    /// <summary>
    /// Shares its name with the one-argument form so that a script's argument count picks the
    /// overload: "call Greeter.Add 2 5" adds 10.
    /// </summary>
    public void Add(int a, int b) => count += a * b;

    public string Say(string word) => $"{word}!";

    /// <summary>
    /// Gives scripts a game exception on demand; the run records it and goes on.
    /// </summary>
    public void Boom() => throw new InvalidOperationException("boom");

    protected internal override void Start() => World.Log.Write("hello from Greeter");

    protected internal override void Update()
    {
        frames++;
        // Key edges are added up while the axis, pointer and button are overwritten each frame.
        // Space held for three frames therefore leaves spaceDowns at 1 and spaceUps at 0.
        spaceDowns += World.Input.GetKeyDown(Key.Space) ? 1 : 0;
        spaceUps += World.Input.GetKeyUp(Key.Space) ? 1 : 0;
        horizontal = World.Input.GetAxis("Horizontal");
        pointerX = World.Input.PointerPosition.X;
        fire = World.Input.GetButton("Fire1");
    }
}

/// <summary>Throws from its update once, in its second frame.</summary>
public sealed class FlakyPart : Component
{
    private int _frames;

    protected internal override void Update()
    {
        // Counts before comparing, so frame 1 passes, frame 2 throws, and later frames run
        // normally again.
        if (++_frames == 2)
        {
            throw new InvalidOperationException("worn out");
        }
    }
}

/// <summary>The scenes the scenario tests play in.</summary>
public static class ScenarioFixtureScenes
{
    /// <summary>Scripts open in the widget scene; the yard's walker is tagged "Player" and walks with its four buttons.</summary>
    public static ScenarioOptions Options { get; } =
        new("MainMenu", "Player", new WalkButtonNames("WalkForward", "WalkBackward", "WalkLeft", "WalkRight"));

    /// <summary>
    /// Only registers the builders; nothing is built until a scene is loaded.
    /// </summary>
    public static void Install(World world)
    {
        world.Scenes.Register("MainMenu", BuildWidgets);
        world.Scenes.Register("Faulty", w => w.CreateObject("Machine").AddComponent<FlakyPart>());
        world.Scenes.Register("Yard", WalkYard.Build);
    }

    private static void BuildWidgets(World world)
    {
        var greeter = world.CreateObject("Greeter").AddComponent<Greeter>();
        world.CreateObject("Box").Transform.Position = new Vector3(1, 2, 3);
        world.CreateObject("Label").AddComponent<Text>().Value = "Hello there";

        var ding = new AudioClip("ding", new float[100], 1000);
        var speaker = world.CreateObject("Speaker").AddComponent<AudioSource>();
        speaker.Volume = 0.5f;
        var go = world.CreateObject("Go").AddComponent<Button>();
        go.OnClick(() =>
        {
            greeter.clicks++;
            speaker.PlayOneShot(ding);
        });
        go.OnPress(() => greeter.held = true);
        go.OnRelease(() => greeter.held = false);

        // Hidden and Locked raise the same counter as Go, so a click that got through to either
        // would show in Greeter.clicks.
        world.CreateObject("Hidden").AddComponent<Button>().OnClick(() => greeter.clicks++);
        world.Find("Hidden")!.SetActive(false);
        var locked = world.CreateObject("Locked").AddComponent<Button>();
        locked.Interactable = false;
        locked.OnClick(() => greeter.clicks++);
    }
}
