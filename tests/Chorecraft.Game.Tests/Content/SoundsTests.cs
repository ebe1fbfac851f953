using Chorecraft.Game.content.sounds;

namespace Chorecraft.Game.Tests.Content;

public sealed class SoundsTests
{
    [Fact]
    public void Sounds_are_audible_within_range_and_the_same_every_time()
    {
        var first = new Sounds();
        var second = new Sounds();

        foreach (var property in typeof(Sounds).GetProperties())
        {
            var clip = (Chorecraft.Engine.Audio.AudioClip)property.GetValue(first)!;
            var again = (Chorecraft.Engine.Audio.AudioClip)property.GetValue(second)!;
            Assert.True(clip.Length is > 0.04f and < 10f, $"{clip.Name} lasts {clip.Length} s");
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.3f, $"{clip.Name} is too quiet");
            Assert.Equal(clip.Samples, again.Samples);
        }
        Assert.True(first.MenuMusic.Length >= 4f);
    }
}
