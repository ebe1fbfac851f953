/*
 * Checks that the game's synthesised sounds are usable, repeatable and made only on demand. Clips
 * gathers the AudioClip properties of a Sounds object by reflection, and the tests compare them
 * across instances, with recorded digests, and with Sounds.All. A clip's samples come into being
 * when Samples is first read, so tests that care about laziness look at IsReady before touching
 * them.
 */
using System.Security.Cryptography;
using Chorecraft.Engine.Audio;
using Chorecraft.Game.content.sounds;

namespace Chorecraft.Game.Tests.Content;

public sealed class SoundsTests
{
    /// <summary>
    /// Matching on the property type picks up new clips by themselves and leaves out All, which is
    /// a collection.
    /// </summary>
    private static IEnumerable<AudioClip> Clips(Sounds sounds) =>
        typeof(Sounds).GetProperties().Where(p => p.PropertyType == typeof(AudioClip)).Select(p => (AudioClip)p.GetValue(sounds)!);

    [Fact]
    public void Sounds_are_audible_within_range_and_the_same_every_time()
    {
        var first = new Sounds();
        var second = new Sounds();

        foreach (var (clip, again) in Clips(first).Zip(Clips(second)))
        {
            Assert.True(clip.Length is > 0.04f and < 10f, $"{clip.Name} lasts {clip.Length} s");
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.3f, $"{clip.Name} is too quiet");
            // Compared value by value without tolerance, so any unseeded randomness in the
            // synthesis would fail here.
            Assert.Equal(clip.Samples, again.Samples);
        }
        Assert.True(first.MenuMusic.Length >= 4f);
    }

    /// <summary>The 16-bit picture of each clip as it was when every clip was synthesised up front.</summary>
    [Theory]
    [InlineData("ButtonClick", 1323, "CF4841AE0E1311D4")]
    [InlineData("LevelSuccess", 28664, "DEE7FBB035AD00C5")]
    [InlineData("LevelFail", 26460, "36BF9C27775F42C5")]
    [InlineData("GrassCut", 7056, "E1F66689D8EE6173")]
    [InlineData("WoodHit", 6174, "24EE5F833397B399")]
    [InlineData("Dig", 8820, "A3CA8FB73B2CA486")]
    [InlineData("WoodFall", 19845, "6641CB866E409609")]
    [InlineData("RockHit", 4410, "75E9081BBB859049")]
    [InlineData("RockFall", 18742, "0DECC1A5985D1B25")]
    [InlineData("HammerBlow", 5512, "EB17A38156C5F8BE")]
    [InlineData("Grinding", 26460, "DA9B47A9B3DE06AE")]
    [InlineData("AnimalCall", 19845, "5FC897FC64334982")]
    [InlineData("CowMoo", 24255, "5440DBA8FDAD6FED")]
    [InlineData("CrowCaw", 15435, "4F9C5EEE93EE50DD")]
    [InlineData("DogBark", 11025, "A4A82FC6C253E384")]
    [InlineData("Footstep", 2205, "C959B9F3D79E6BC2")]
    [InlineData("MenuMusic", 176400, "F1064E891BF06D0F")]
    public void A_clip_synthesised_when_first_played_is_the_sound_it_always_was(string name, int length, string digest)
    {
        var sounds = new Sounds();
        var clip = Assert.Single(sounds.All, c => c.Name == name);

        // This has to come first, since reading Samples on the next line makes the clip ready.
        Assert.False(clip.IsReady);
        Assert.Equal(length, clip.Samples.Length);
        Assert.Equal(digest, Digest(clip.Samples));
    }

    [Fact]
    public async Task Making_the_sounds_synthesises_none_and_synthesising_all_on_a_worker_makes_each_once()
    {
        var sounds = new Sounds();
        // All must list the clips in the order in which reflection returns the properties.
        Assert.Equal(Clips(sounds), sounds.All);
        Assert.All(sounds.All, c => Assert.False(c.IsReady, c.Name));

        // The main thread asks for a clip while the worker synthesises them all: both get the one array.
        var worker = Task.Run(sounds.SynthesiseAll);
        var musicSeenHere = sounds.MenuMusic.Samples;
        var lastSeenHere = sounds.All[^1].Samples;
        await worker;

        Assert.All(sounds.All, c => Assert.True(c.IsReady, c.Name));
        // Same compares references: had the worker replaced an array already handed out, equal
        // contents would not be enough to pass.
        Assert.Same(musicSeenHere, sounds.MenuMusic.Samples);
        Assert.Same(lastSeenHere, sounds.All[^1].Samples);
        // The fresh set is synthesised by this thread alone and serves as the reference for what
        // the worker produced.
        var fresh = new Sounds();
        Assert.All(sounds.All.Zip(fresh.All), pair => Assert.Equal(pair.Second.Samples, pair.First.Samples));
    }

    /// <summary>
    /// Rounding to 16 bits first hides tiny floating-point differences. A sample of 0.5 becomes
    /// 16383.5 and rounds to the even 16384, and samples within -1 to 1 fit a short. Each takes two
    /// bytes, so 1323 samples hash 2646 bytes, of which the first 16 hex digits, or 8 bytes of the
    /// hash, are kept.
    /// </summary>
    private static string Digest(float[] samples)
    {
        var pcm = samples.Select(x => (short)MathF.Round(x * 32767f)).ToArray();
        var bytes = new byte[pcm.Length * sizeof(short)];
        Buffer.BlockCopy(pcm, 0, bytes, 0, bytes.Length);
        return Convert.ToHexString(SHA256.HashData(bytes))[..16];
    }
}
