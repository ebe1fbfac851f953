using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Audio;

/// <summary>A sound emitter on an object: one clip that plays once or loops, plus one-shot effects.</summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private double _endsAt;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Music follows its own volume; every other source also follows the effects volume.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Starts the clip when the source is first enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0)
            {
                World.Audio.SetVolume(_voice, _volume * World.Audio.Gain(IsMusic));
            }
        }
    }

    /// <summary>True while the clip plays (a looping clip until stopped).</summary>
    public bool IsPlaying => _voice != 0 && (Loop || World.Audio.PlayTime < _endsAt);

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }
        Stop();
        _voice = World.Audio.Play(Clip, _volume * World.Audio.Gain(IsMusic), Loop);
        _endsAt = World.Audio.PlayTime + Clip.Length;
    }

    public void Stop()
    {
        if (_voice != 0)
        {
            World.Audio.Stop(_voice);
            _voice = 0;
        }
    }

    /// <summary>Plays a clip once over whatever the source plays; cannot be stopped.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null)
        {
            World.Audio.Play(clip, Math.Clamp(_volume * volumeScale, 0f, 1f) * World.Audio.Gain(IsMusic), loop: false);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnCopied() => _voice = 0;
}
