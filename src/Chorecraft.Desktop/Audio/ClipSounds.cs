using Chorecraft.Engine.Audio;
using Raylib_cs;

namespace Chorecraft.Desktop.Audio;

/// <summary>
/// The device copies of one clip: the sound loaded from its samples, plus aliases sharing those
/// samples so that the clip can sound several times at once.
/// </summary>
internal sealed unsafe class ClipSounds
{
    private const int MaxVoices = 8;
    private readonly List<Sound> _sounds = [];

    public ClipSounds(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            // The device gets its own converted copy; the clip's array is only read here.
            _sounds.Add(Raylib.LoadSoundFromWave(wave));
        }
    }

    /// <summary>A copy that is not sounding now (the oldest one is cut when all are busy).</summary>
    public Sound Free(Func<Sound, bool> inUse)
    {
        foreach (var sound in _sounds)
        {
            if (!inUse(sound))
            {
                return sound;
            }
        }
        if (_sounds.Count < MaxVoices)
        {
            var alias = Raylib.LoadSoundAlias(_sounds[0]);
            _sounds.Add(alias);
            return alias;
        }
        return _sounds[0];
    }

    public void Unload()
    {
        for (var i = _sounds.Count - 1; i >= 1; i--)
        {
            Raylib.UnloadSoundAlias(_sounds[i]);
        }
        Raylib.UnloadSound(_sounds[0]);
        _sounds.Clear();
    }
}
