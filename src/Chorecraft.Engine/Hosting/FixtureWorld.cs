using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Web;

namespace Chorecraft.Engine.Hosting;

/// <summary>
/// A headless world on a fixed frame time (1/60 s by default), with scripted input, recording
/// audio and in-memory preferences; tests, benchmarks and headless scenario runs drive it.
/// </summary>
public sealed class FixtureWorld
{
    public FixtureWorld(int fps = 60, int seed = 1, IReadOnlyDictionary<string, int>? preferences = null, IWebClient? web = null)
    {
        if (fps <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(fps), fps, "frames per second must be positive");
        }
        FrameTime = 1f / fps;
        Preferences = new MemoryPreferenceStore(preferences);
        World = new World(new WorldServices(Input, Audio, Preferences, seed, web));
        World.Log.OnLine(Log.Add);
        World.Log.OnError(Errors.Add);
    }

    public World World { get; }

    public ScriptedInput Input { get; } = new();

    public RecordingAudioBackend Audio { get; } = new();

    public MemoryPreferenceStore Preferences { get; }

    /// <summary>Every log line written so far.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Every error line written so far (they are in <see cref="Log"/> too).</summary>
    public List<string> Errors { get; } = [];

    /// <summary>
    /// When on (the default), a step after which the world has logged an error throws, so that a
    /// test whose world asks for a name that is not there fails; a test about such errors turns it off.
    /// </summary>
    public bool FailOnError { get; set; } = true;

    public float FrameTime { get; }

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
            if (FailOnError && Errors.Count > 0)
            {
                throw new InvalidOperationException($"the world logged {Errors.Count} error(s), first: {Errors[0]}");
            }
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real (unscaled) time.</summary>
    public void StepSeconds(float seconds) => StepFrames((int)Math.Round(seconds / FrameTime));

    /// <summary>Creates an object in the world (set-up helper).</summary>
    public GameObject Create(string name, GameObject? parent = null) => World.CreateObject(name, parent);
}
