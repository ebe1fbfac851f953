/*
 * Synthesises a hostile animal's clips as soon as an instance is made, unlike Sounds, which waits
 * for the first use. Each generator fills a buffer with noise, notes or both, lets Synth.Finish
 * set the peak and fade the end, and Clip wraps the samples. Fixed seeds keep the noise the same
 * from run to run.
 */
using Chorecraft.Engine.Audio;

namespace Chorecraft.Game.content.sounds;

/// <summary>The hostile animal's voice and steps, synthesised once per world (<c>world.Shared&lt;HostileAnimalSounds&gt;()</c>).</summary>
public sealed class HostileAnimalSounds
{
    public AudioClip Growl { get; } = Clip("AnimalGrowl", Growling(0.9f, 70f, 11u));
    public AudioClip Snarl { get; } = Clip("AnimalSnarl", Growling(0.6f, 95f, 12u));
    public AudioClip Yelp { get; } = Clip("AnimalYelp", Yelping());
    public AudioClip Chewing { get; } = Clip("AnimalChewing", Chew());
    public AudioClip Pad { get; } = Clip("AnimalPad", Step(21u));
    public AudioClip PadSoft { get; } = Clip("AnimalPadSoft", Step(22u));

    /// <summary>
    /// Makes a new array on each read, though the clips in it are the same ones.
    /// </summary>
    public AudioClip[] Threats => [Growl, Snarl];

    private static float[] Growling(float seconds, float hz, uint seed)
    {
        var b = Synth.Buffer(seconds);
        var random = new ContentRandom(seed);
        Synth.Noise(b, random, 0f, seconds, 0.6f, 0.08f, 0.08f, seconds * 0.5f);
        // Each note lasts up to 0.31 seconds but a new one starts every 0.07, so they overlap into
        // a rough drone. Pitches come from the generator the noise has already drawn on, so
        // changing the noise's length changes them too.
        for (var k = 0f; k < seconds; k += 0.07f)
        {
            Synth.Note(b, k, hz * (1f + (0.1f * random.Signed())), 0.35f, 0.05f, 0.01f, 0.8f);
        }
        return Synth.Finish(b, 0.8f);
    }

    private static float[] Yelping()
    {
        var b = Synth.Buffer(0.35f);
        Synth.Note(b, 0f, 620f, 0.7f, 0.06f, 0.005f, 0.5f);
        Synth.Note(b, 0.05f, 480f, 0.5f, 0.08f, 0.005f, 0.5f);
        return Synth.Finish(b, 0.8f);
    }

    private static float[] Chew()
    {
        var b = Synth.Buffer(1.2f);
        var random = new ContentRandom(31u);
        // Gives four bites, at 0, 0.3, 0.6 and 0.9 seconds; the last ends at 1.05, inside the
        // buffer.
        for (var k = 0f; k < 1.1f; k += 0.3f)
        {
            Synth.Noise(b, random, k, 0.15f, 0.5f, 0.3f, 0.01f, 0.05f);
        }
        return Synth.Finish(b, 0.6f);
    }

    private static float[] Step(uint seed)
    {
        var b = Synth.Buffer(0.12f);
        Synth.Noise(b, new ContentRandom(seed), 0f, 0.12f, 0.5f, 0.15f, 0.004f, 0.03f);
        return Synth.Finish(b, 0.4f);
    }

    private static AudioClip Clip(string name, float[] samples) => new(name, samples, Synth.Rate);
}
