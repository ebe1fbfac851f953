/*
 * Synthesises animal cries sample by sample. Each method takes a buffer from Synth, adds a tone
 * whose pitch moves with time under a loudness envelope, and returns what Synth.Finish makes of it
 * at a given level; the methods share no state.
 */
namespace Chorecraft.Game.content.sounds;

/// <summary>Animal voices, shaped from a buzzy tone with a moving pitch.</summary>
internal static class VoiceSounds
{
    /// <summary>A low, rising and falling moo.</summary>
    public static float[] Moo(float seconds = 1.1f)
    {
        var b = Synth.Buffer(seconds);
        var phase = 0f;
        var smooth = 0f;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var u = t / seconds;
            // Half a sine wave over the whole length lifts the pitch from about 115 Hz to about
            // 150 Hz at the middle and back, with a small wobble on top.
            var hz = 115f + (35f * MathF.Sin(MathF.PI * u)) + (2f * Synth.Sine(5f, t));
            // Carried from sample to sample, so the sawtooth stays continuous while hz changes.
            phase = (phase + (hz / Synth.Rate)) % 1f;
            var buzz = (2f * phase) - 1f;
            smooth += (buzz - smooth) * 0.08f;
            var envelope = MathF.Min(1f, t / 0.12f) * MathF.Min(1f, (seconds - t) / 0.3f);
            b[i] = smooth * envelope;
        }
        return Synth.Finish(b, 0.55f);
    }

    /// <summary>Two harsh caws.</summary>
    public static float[] Caw()
    {
        var b = Synth.Buffer(0.7f);
        var random = new ContentRandom(13u);
        foreach (var start in (ReadOnlySpan<float>)[0f, 0.34f])
        {
            var first = (int)(start * Synth.Rate);
            var length = (int)(0.24f * Synth.Rate);
            for (var i = 0; i < length && first + i < b.Length; i++)
            {
                var t = i / (float)Synth.Rate;
                // Falls from 780 Hz to 660 Hz over the 0.24 seconds of one caw.
                var hz = 780f - (500f * t);
                var rough = 0.6f + (0.4f * random.Signed());
                b[first + i] += Synth.Pluck(t, 0.02f, 0.08f) * rough * (Synth.Triangle(hz, t) + (0.5f * Synth.Triangle(hz * 1.5f, t)));
            }
        }
        return Synth.Finish(b, 0.5f);
    }

    /// <summary>Two short, bright woofs.</summary>
    public static float[] Bark()
    {
        var b = Synth.Buffer(0.5f);
        foreach (var start in (ReadOnlySpan<float>)[0f, 0.24f])
        {
            var first = (int)(start * Synth.Rate);
            var length = (int)(0.16f * Synth.Rate);
            for (var i = 0; i < length && first + i < b.Length; i++)
            {
                var t = i / (float)Synth.Rate;
                // Falls from 420 Hz to about 276 Hz over the 0.16 seconds of one woof.
                var hz = 420f - (900f * t);
                b[first + i] += Synth.Pluck(t, 0.01f, 0.06f) * (Synth.Triangle(hz, t) + (0.4f * Synth.Triangle(hz * 2f, t)));
            }
        }
        return Synth.Finish(b, 0.6f);
    }
}
