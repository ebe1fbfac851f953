using Chorecraft.Engine.Time;

namespace Chorecraft.Engine.Audio;

/// <summary>
/// Tracks the voices of all sources against real time (sound does not slow with the time scale) and
/// forwards them to the backend. Keeps a list of the effects started, for the scenario runner.
/// </summary>
public sealed class AudioSystem
{
    private readonly IAudioBackend _backend;
    private readonly Clock _clock;
    // Sized once: recording a started sound never allocates during play.
    private const int StartedCapacity = 1000;
    private readonly List<StartedSound> _started = new(StartedCapacity);
    private int _nextVoice = 1;
    private bool _paused;
    private float _effectsVolume = 1f;

    internal AudioSystem(IAudioBackend backend, Clock clock)
    {
        _backend = backend;
        _clock = clock;
    }

    /// <summary>The global pause: while on, no voice advances and new sounds wait silently.</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value)
            {
                return;
            }
            _paused = value;
            _backend.SetPaused(value);
        }
    }

    /// <summary>Gain of every source that is not music, 0 to 1; sounds already playing keep theirs.</summary>
    public float EffectsVolume
    {
        get => _effectsVolume;
        set => _effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    internal float Gain(bool music) => music ? 1f : _effectsVolume;

    /// <summary>Real seconds during which audio was not paused; voices are timed against it.</summary>
    internal double PlayTime { get; private set; }

    /// <summary>Sounds started since the last call, with their volume; clears the list.</summary>
    public List<StartedSound> TakeStarted()
    {
        var copy = new List<StartedSound>(_started);
        _started.Clear();
        return copy;
    }

    internal int Play(AudioClip clip, float volume, bool loop)
    {
        var voice = _nextVoice++;
        _backend.Play(voice, clip, volume, loop);
        if (_started.Count < StartedCapacity)
        {
            _started.Add(new StartedSound(clip.Name, volume, loop));
        }
        return voice;
    }

    internal void Stop(int voice) => _backend.Stop(voice);

    internal void SetVolume(int voice, float volume) => _backend.SetVolume(voice, volume);

    internal void EndFrame()
    {
        if (!_paused)
        {
            PlayTime += _clock.UnscaledDeltaTime;
        }
    }
}

/// <summary>One sound that was started: clip name, volume, loop flag.</summary>
public readonly record struct StartedSound(string Clip, float Volume, bool Loop)
{
    public override string ToString() => $"{Clip}@{Volume:0.###}{(Loop ? " loop" : "")}";
}
