using Chorecraft.Engine.Audio;
using Raylib_cs;

namespace Chorecraft.Desktop.Audio;

/// <summary>
/// Plays the engine's voices on the sound device. Each clip is loaded once; a looping voice is
/// started again whenever it ends. Without a device everything is silence, after one log line.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, ClipSounds> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private readonly Func<Sound, bool> _inUse;
    private bool _paused;

    private RaylibAudioBackend(bool ready)
    {
        IsReady = ready;
        _inUse = InUse;
    }

    /// <summary>False when no sound device opened: the backend stays silent.</summary>
    public bool IsReady { get; }

    /// <summary>Opens the default sound device; <paramref name="log"/> hears one line when there is none.</summary>
    public static RaylibAudioBackend Open(Action<string> log)
    {
        Raylib.InitAudioDevice();
        var ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            log("No sound device: the game plays silently");
        }
        return new RaylibAudioBackend(ready);
    }

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        if (!IsReady || clip.Samples.Length == 0)
        {
            return;
        }
        if (!_clips.TryGetValue(clip, out var sounds))
        {
            sounds = new ClipSounds(clip);
            _clips[clip] = sounds;
        }
        var sound = sounds.Free(_inUse);
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        if (_paused)
        {
            Raylib.PauseSound(sound);
        }
        _voices[voice] = new Voice(sound, loop);
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Sound);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        }
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        foreach (var v in _voices.Values)
        {
            if (paused)
            {
                Raylib.PauseSound(v.Sound);
            }
            else
            {
                Raylib.ResumeSound(v.Sound);
            }
        }
    }

    /// <summary>Once a frame: restarts loops that ran out and forgets voices that ended.</summary>
    public void Update()
    {
        if (!IsReady || _paused)
        {
            return;
        }
        foreach (var (id, v) in _voices)
        {
            if (Raylib.IsSoundPlaying(v.Sound))
            {
                continue;
            }
            if (v.Loop)
            {
                Raylib.PlaySound(v.Sound);
            }
            else
            {
                _finished.Add(id);
            }
        }
        foreach (var id in _finished)
        {
            _voices.Remove(id);
        }
        _finished.Clear();
    }

    public void Dispose()
    {
        if (!IsReady)
        {
            return;
        }
        foreach (var sounds in _clips.Values)
        {
            sounds.Unload();
        }
        _clips.Clear();
        _voices.Clear();
        Raylib.CloseAudioDevice();
    }

    private bool InUse(Sound sound)
    {
        foreach (var v in _voices.Values)
        {
            if (v.Sound.Stream.Buffer == sound.Stream.Buffer)
            {
                return true;
            }
        }
        return false;
    }

    private readonly record struct Voice(Sound Sound, bool Loop);
}
