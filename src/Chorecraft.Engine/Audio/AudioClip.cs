namespace Chorecraft.Engine.Audio;

/// <summary>
/// A sound as mono PCM samples in [-1, 1]. A clip made from a synthesis function makes its samples
/// once, when first asked for (or by <see cref="Prepare"/>, which a worker thread may call): any thread
/// that asks meanwhile waits for that one synthesis, so every reader sees the same array.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float[] samples, int sampleRate)
        : this(name, new Lazy<float[]>(samples), sampleRate)
    {
    }

    /// <summary>A clip whose samples <paramref name="synthesise"/> makes at most once, on whichever thread first needs them.</summary>
    public AudioClip(string name, Func<float[]> synthesise, int sampleRate)
        : this(name, new Lazy<float[]>(synthesise, LazyThreadSafetyMode.ExecutionAndPublication), sampleRate)
    {
    }

    private AudioClip(string name, Lazy<float[]> samples, int sampleRate)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate must be positive");
        }
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples => _samples.Value;

    /// <summary>True once the samples exist.</summary>
    public bool IsReady => _samples.IsValueCreated;

    public int SampleRate { get; }

    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Makes the samples now, if not yet made.</summary>
    public void Prepare() => _ = _samples.Value;

    public override string ToString() => Name;
}
