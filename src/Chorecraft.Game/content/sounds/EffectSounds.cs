namespace Chorecraft.Game.content.sounds;

/// <summary>The short effects: clicks, cuts, knocks, thuds and the level jingles.</summary>
internal static class EffectSounds
{
    public static float[] ButtonClick() =>
        Strike(0.06f, 0.5f, new Hiss(1u, 0.01f, 0.2f, 0.8f, 0.0005f, 0.003f), new Tone(1320f, 0.6f, 0.012f, 0.001f, 0.1f));

    /// <summary>A rising major arpeggio with a last, longer note.</summary>
    public static float[] LevelSuccess()
    {
        var b = Synth.Buffer(1.3f);
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.Note(b, i * 0.12f, notes[i], 0.5f, i == notes.Length - 1 ? 0.2f : 0.09f);
        }
        Synth.Note(b, 0.36f, 1318.5f, 0.2f, 0.18f);
        return Synth.Finish(b, 0.6f);
    }

    /// <summary>Three falling tones, the last one sagging.</summary>
    public static float[] LevelFail()
    {
        var b = Synth.Buffer(1.2f);
        Synth.Note(b, 0f, 392f, 0.5f, 0.1f, 0.01f, 0.4f);
        Synth.Note(b, 0.2f, 329.6f, 0.5f, 0.1f, 0.01f, 0.4f);
        for (var i = (int)(0.4f * Synth.Rate); i < b.Length; i++)
        {
            var t = (i / (float)Synth.Rate) - 0.4f;
            var hz = 262f - (40f * t);
            b[i] += 0.5f * Synth.Pluck(t, 0.01f, 0.28f) * (Synth.Sine(hz, t) + (0.4f * Synth.Triangle(hz * 2f, t)));
        }
        return Synth.Finish(b, 0.55f);
    }

    /// <summary>Two quick hissing swishes.</summary>
    public static float[] GrassCut()
    {
        var b = Synth.Buffer(0.32f);
        var random = new ContentRandom(4u);
        Synth.Noise(b, random, 0f, 0.16f, 0.8f, 0.9f, 0.03f, 0.04f);
        Synth.Noise(b, random, 0.12f, 0.2f, 0.6f, 0.9f, 0.03f, 0.05f);
        Synth.HighPass(b, 0.85f);
        return Synth.Finish(b, 0.5f);
    }

    /// <summary>A hollow knock on wood.</summary>
    public static float[] WoodHit() =>
        Strike(0.28f, 0.7f, new Hiss(5u, 0.04f, 0.4f, 0.5f, 0.001f, 0.01f),
            new Tone(190f, 0.7f, 0.05f, 0.002f, 0.5f), new Tone(460f, 0.35f, 0.025f, 0.001f, 0.2f));

    /// <summary>A dull, crumbly scrape of earth.</summary>
    public static float[] Dig()
    {
        var b = Synth.Buffer(0.4f);
        var random = new ContentRandom(6u);
        Synth.Noise(b, random, 0f, 0.4f, 0.8f, 0.12f, 0.02f, 0.1f);
        for (var k = 0; k < 5; k++)
        {
            Synth.Noise(b, random, 0.05f + (k * 0.05f), 0.03f, 0.5f, 0.35f, 0.002f, 0.01f);
        }
        return Synth.Finish(b, 0.6f);
    }

    /// <summary>A heavy thump and the rattle of logs settling.</summary>
    public static float[] WoodFall()
    {
        var b = Synth.Buffer(0.9f);
        Synth.Note(b, 0f, 70f, 0.8f, 0.12f, 0.004f, 0.3f);
        Synth.Noise(b, new ContentRandom(7u), 0f, 0.3f, 0.5f, 0.15f, 0.003f, 0.06f);
        float[] knocks = [0.18f, 0.31f, 0.42f, 0.5f];
        for (var k = 0; k < knocks.Length; k++)
        {
            Synth.Note(b, knocks[k], 160f + (35f * k), 0.45f / (k + 1), 0.04f, 0.002f, 0.5f);
        }
        return Synth.Finish(b, 0.7f);
    }

    /// <summary>A bright, short crack on stone.</summary>
    public static float[] RockHit() =>
        Strike(0.2f, 0.65f, new Hiss(8u, 0.1f, 0.6f, 0.7f, 0.001f, 0.02f),
            new Tone(930f, 0.4f, 0.02f, 0.001f, 0.1f), new Tone(1710f, 0.25f, 0.015f, 0.001f, 0.1f));

    /// <summary>A rumble with a few stones knocking together.</summary>
    public static float[] RockFall()
    {
        var b = Synth.Buffer(0.85f);
        var random = new ContentRandom(9u);
        Synth.Noise(b, random, 0f, 0.85f, 0.7f, 0.08f, 0.01f, 0.2f);
        float[] knocks = [0.05f, 0.19f, 0.27f, 0.4f, 0.55f];
        for (var k = 0; k < knocks.Length; k++)
        {
            Synth.Note(b, knocks[k], 420f + (90f * (k % 3)), 0.3f / (1f + (0.5f * k)), 0.02f, 0.001f, 0.1f);
        }
        return Synth.Finish(b, 0.65f);
    }

    /// <summary>A ringing strike of steel on steel (inharmonic partials).</summary>
    public static float[] HammerBlow() =>
        Strike(0.25f, 0.6f, new Hiss(10u, 0.02f, 0.4f, 1f, 0.0005f, 0.004f),
            new Tone(620f, 0.5f, 0.05f, 0.001f, 0f), new Tone(1490f, 0.3f, 0.035f, 0.001f, 0f), new Tone(2380f, 0.18f, 0.02f, 0.001f, 0f));

    /// <summary>A stone wheel turning: filtered noise pulsing a dozen times a second.</summary>
    public static float[] Grinding()
    {
        var b = Synth.Buffer(1.2f);
        Synth.Noise(b, new ContentRandom(11u), 0f, 1.2f, 1f, 0.3f, 0.1f, 10f);
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            b[i] *= 0.6f + (0.4f * Synth.Sine(12f, t));
        }
        return Synth.Finish(b, 0.45f);
    }

    /// <summary>A bright "ta-da" over a patter of claps, for a won level's celebration.</summary>
    public static float[] Cheer()
    {
        var b = Synth.Buffer(1.4f);
        Synth.Note(b, 0f, 784f, 0.4f, 0.06f);
        Synth.Note(b, 0.1f, 1046.5f, 0.45f, 0.25f, 0.01f, 0.4f);
        Synth.Note(b, 0.1f, 1318.5f, 0.25f, 0.25f, 0.01f, 0.2f);
        var random = new ContentRandom(13u);
        for (var k = 0; k < 18; k++)
        {
            var at = 0.12f + (k * 0.065f) + random.Range(0f, 0.03f);
            Synth.Noise(b, random, at, 0.04f, 0.35f * (1f - (k / 22f)), 0.6f, 0.001f, 0.008f);
        }
        return Synth.Finish(b, 0.6f);
    }

    /// <summary>A soft scuff.</summary>
    public static float[] Footstep()
    {
        var b = Synth.Buffer(0.1f);
        Synth.Noise(b, new ContentRandom(12u), 0f, 0.1f, 1f, 0.2f, 0.004f, 0.02f);
        Synth.Note(b, 0f, 90f, 0.4f, 0.02f, 0.002f, 0f);
        return Synth.Finish(b, 0.4f);
    }

    /// <summary>A struck sound: its tones all sound at once, then a short hiss of noise over them.</summary>
    private static float[] Strike(float seconds, float peak, Hiss hiss, params ReadOnlySpan<Tone> tones)
    {
        var b = Synth.Buffer(seconds);
        foreach (var tone in tones)
        {
            Synth.Note(b, 0f, tone.Hz, tone.Volume, tone.Decay, tone.Attack, tone.Overtone);
        }
        Synth.Noise(b, new ContentRandom(hiss.Seed), 0f, hiss.Length, hiss.Volume, hiss.Brightness, hiss.Attack, hiss.Decay);
        return Synth.Finish(b, peak);
    }

    /// <summary>One note of a struck sound (see <see cref="Synth.Note"/>).</summary>
    private readonly record struct Tone(float Hz, float Volume, float Decay, float Attack, float Overtone);

    /// <summary>The noise of a struck sound, seeded so that it is the same every run (see <see cref="Synth.Noise"/>).</summary>
    private readonly record struct Hiss(uint Seed, float Length, float Volume, float Brightness, float Attack, float Decay);
}
