using Chorecraft.Engine.Audio;

namespace Chorecraft.Game.content.sounds;

/// <summary>The game's sounds, synthesised in code once per program run.</summary>
public sealed class Sounds
{
    public AudioClip ButtonClick { get; } = Tone("ButtonClick", 880f, 0.06f);
    public AudioClip LevelSuccess { get; } = Tone("LevelSuccess", 660f, 0.8f);
    public AudioClip LevelFail { get; } = Tone("LevelFail", 220f, 0.8f);
    public AudioClip GrassCut { get; } = Tone("GrassCut", 1200f, 0.2f);
    public AudioClip WoodHit { get; } = Tone("WoodHit", 300f, 0.15f);
    public AudioClip Dig { get; } = Tone("Dig", 150f, 0.3f);
    public AudioClip WoodFall { get; } = Tone("WoodFall", 100f, 0.6f);
    public AudioClip RockHit { get; } = Tone("RockHit", 500f, 0.12f);
    public AudioClip RockFall { get; } = Tone("RockFall", 90f, 0.6f);
    public AudioClip HammerBlow { get; } = Tone("HammerBlow", 700f, 0.1f);
    public AudioClip Grinding { get; } = Tone("Grinding", 180f, 1.0f);
    public AudioClip AnimalCall { get; } = Tone("AnimalCall", 240f, 0.7f);
    public AudioClip Footstep { get; } = Tone("Footstep", 120f, 0.08f);
    public AudioClip MenuMusic { get; } = Tone("MenuMusic", 440f, 4f);

    private static AudioClip Tone(string name, float hz, float seconds)
    {
        const int rate = 22050;
        var samples = new float[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            samples[i] = 0.3f * MathF.Sin(2f * MathF.PI * hz * t) * (1f - (t / seconds));
        }
        return new AudioClip(name, samples, rate);
    }
}
