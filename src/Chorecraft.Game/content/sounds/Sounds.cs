using Chorecraft.Engine.Audio;

namespace Chorecraft.Game.content.sounds;

/// <summary>
/// The game's sounds, synthesised in code (seeded, so every run sounds the same); keep one per world,
/// e.g. <c>world.Shared&lt;Sounds&gt;()</c>. Mono, 22050 Hz. Making an instance synthesises nothing:
/// each clip is made when first played, or earlier by <see cref="SynthesiseAll"/> on a worker, so that
/// the start does not wait for sounds and no sound waits at its first use.
/// </summary>
public sealed class Sounds
{
    private readonly List<AudioClip> _all = [];

    public Sounds()
    {
        ButtonClick = Clip("ButtonClick", EffectSounds.ButtonClick);
        LevelSuccess = Clip("LevelSuccess", EffectSounds.LevelSuccess);
        LevelFail = Clip("LevelFail", EffectSounds.LevelFail);
        Cheer = Clip("Cheer", EffectSounds.Cheer);
        GrassCut = Clip("GrassCut", EffectSounds.GrassCut);
        WoodHit = Clip("WoodHit", EffectSounds.WoodHit);
        Dig = Clip("Dig", EffectSounds.Dig);
        WoodFall = Clip("WoodFall", EffectSounds.WoodFall);
        RockHit = Clip("RockHit", EffectSounds.RockHit);
        RockFall = Clip("RockFall", EffectSounds.RockFall);
        HammerBlow = Clip("HammerBlow", EffectSounds.HammerBlow);
        Grinding = Clip("Grinding", EffectSounds.Grinding);
        AnimalCall = Clip("AnimalCall", () => VoiceSounds.Moo(0.9f));
        CowMoo = Clip("CowMoo", () => VoiceSounds.Moo());
        CrowCaw = Clip("CrowCaw", VoiceSounds.Caw);
        DogBark = Clip("DogBark", VoiceSounds.Bark);
        Footstep = Clip("Footstep", EffectSounds.Footstep);
        MenuMusic = Clip("MenuMusic", MenuTune.Build);
    }

    public AudioClip ButtonClick { get; }
    public AudioClip LevelSuccess { get; }
    public AudioClip LevelFail { get; }
    public AudioClip Cheer { get; }
    public AudioClip GrassCut { get; }
    public AudioClip WoodHit { get; }
    public AudioClip Dig { get; }
    public AudioClip WoodFall { get; }
    public AudioClip RockHit { get; }
    public AudioClip RockFall { get; }
    public AudioClip HammerBlow { get; }
    public AudioClip Grinding { get; }
    public AudioClip AnimalCall { get; }
    public AudioClip CowMoo { get; }
    public AudioClip CrowCaw { get; }
    public AudioClip DogBark { get; }
    public AudioClip Footstep { get; }

    /// <summary>Loops seamlessly.</summary>
    public AudioClip MenuMusic { get; }

    /// <summary>Every clip above, in the order they are declared.</summary>
    public IReadOnlyList<AudioClip> All => _all;

    /// <summary>Synthesises every clip not yet made, the menu music first; safe to run on a worker thread.</summary>
    public void SynthesiseAll()
    {
        MenuMusic.Prepare();
        foreach (var clip in _all)
        {
            clip.Prepare();
        }
    }

    private AudioClip Clip(string name, Func<float[]> synthesise)
    {
        var clip = new AudioClip(name, synthesise, Synth.Rate);
        _all.Add(clip);
        return clip;
    }
}
