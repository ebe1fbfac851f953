using Chorecraft.Engine.Audio;

namespace Chorecraft.Game.content.sounds;

/// <summary>
/// The game's sounds, synthesised in code (seeded, so every run sounds the same) when an instance is
/// made; keep one per world, e.g. <c>world.Shared&lt;Sounds&gt;()</c>. Mono, 22050 Hz.
/// </summary>
public sealed class Sounds
{
    public AudioClip ButtonClick { get; } = Clip("ButtonClick", EffectSounds.ButtonClick());
    public AudioClip LevelSuccess { get; } = Clip("LevelSuccess", EffectSounds.LevelSuccess());
    public AudioClip LevelFail { get; } = Clip("LevelFail", EffectSounds.LevelFail());
    public AudioClip Cheer { get; } = Clip("Cheer", EffectSounds.Cheer());
    public AudioClip GrassCut { get; } = Clip("GrassCut", EffectSounds.GrassCut());
    public AudioClip WoodHit { get; } = Clip("WoodHit", EffectSounds.WoodHit());
    public AudioClip Dig { get; } = Clip("Dig", EffectSounds.Dig());
    public AudioClip WoodFall { get; } = Clip("WoodFall", EffectSounds.WoodFall());
    public AudioClip RockHit { get; } = Clip("RockHit", EffectSounds.RockHit());
    public AudioClip RockFall { get; } = Clip("RockFall", EffectSounds.RockFall());
    public AudioClip HammerBlow { get; } = Clip("HammerBlow", EffectSounds.HammerBlow());
    public AudioClip Grinding { get; } = Clip("Grinding", EffectSounds.Grinding());
    public AudioClip AnimalCall { get; } = Clip("AnimalCall", VoiceSounds.Moo(0.9f));
    public AudioClip CowMoo { get; } = Clip("CowMoo", VoiceSounds.Moo());
    public AudioClip CrowCaw { get; } = Clip("CrowCaw", VoiceSounds.Caw());
    public AudioClip DogBark { get; } = Clip("DogBark", VoiceSounds.Bark());
    public AudioClip Footstep { get; } = Clip("Footstep", EffectSounds.Footstep());

    /// <summary>Loops seamlessly.</summary>
    public AudioClip MenuMusic { get; } = Clip("MenuMusic", MenuTune.Build());

    private static AudioClip Clip(string name, float[] samples) => new(name, samples, Synth.Rate);
}
