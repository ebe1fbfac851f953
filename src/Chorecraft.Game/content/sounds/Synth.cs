namespace Chorecraft.Game.content.sounds;

/// <summary>Tiny sound synthesis: oscillators, envelopes, seeded noise and one-pole filters, mono at <see cref="Rate"/>.</summary>
internal static class Synth
{
    public const int Rate = 22050;

    public static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    public static float Sine(float hz, float t) => MathF.Sin(2f * MathF.PI * hz * t);

    /// <summary>A soft triangle wave in [-1, 1].</summary>
    public static float Triangle(float hz, float t)
    {
        var phase = (hz * t) % 1f;
        return phase < 0.5f ? (4f * phase) - 1f : 3f - (4f * phase);
    }

    /// <summary>Rises linearly over <paramref name="attack"/>, then decays exponentially with time constant <paramref name="decay"/>.</summary>
    public static float Pluck(float t, float attack, float decay) =>
        t < 0f ? 0f : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Adds a sine note at <paramref name="start"/> seconds with a plucked envelope.</summary>
    public static void Note(float[] buffer, float start, float hz, float volume, float decay, float attack = 0.01f, float overtone = 0.25f)
    {
        var first = Math.Max(0, (int)(start * Rate));
        var last = Math.Min(buffer.Length, first + (int)((attack + (decay * 6f)) * Rate));
        for (var i = first; i < last; i++)
        {
            var t = (i - first) / (float)Rate;
            buffer[i] += volume * Pluck(t, attack, decay) * (Sine(hz, t) + (overtone * Triangle(hz * 2f, t)));
        }
    }

    /// <summary>Adds a noise burst; <paramref name="brightness"/> 0–1 sets a one-pole low-pass (1 is unfiltered).</summary>
    public static void Noise(float[] buffer, ContentRandom random, float start, float length, float volume, float brightness, float attack, float decay)
    {
        var first = Math.Max(0, (int)(start * Rate));
        var last = Math.Min(buffer.Length, first + (int)(length * Rate));
        var low = 0f;
        for (var i = first; i < last; i++)
        {
            var t = (i - first) / (float)Rate;
            low += (random.Signed() - low) * brightness;
            buffer[i] += volume * Pluck(t, attack, decay) * low;
        }
    }

    /// <summary>Keeps only the change between samples, for hissy swishes.</summary>
    public static void HighPass(float[] buffer, float amount)
    {
        var previousIn = 0f;
        var previousOut = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = buffer[i];
            previousOut = amount * (previousOut + x - previousIn);
            previousIn = x;
            buffer[i] = previousOut;
        }
    }

    /// <summary>Scales so that the loudest sample reaches <paramref name="peak"/>, and fades the last few milliseconds out.</summary>
    public static float[] Finish(float[] buffer, float peak)
    {
        var max = 0f;
        foreach (var s in buffer)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }
        var gain = max > 0f ? peak / max : 0f;
        var fade = Math.Min(buffer.Length, Rate / 100);
        for (var i = 0; i < buffer.Length; i++)
        {
            var tail = buffer.Length - 1 - i;
            buffer[i] *= gain * (tail < fade ? tail / (float)fade : 1f);
        }
        return buffer;
    }
}
