/*
 * Checks how a sickle cut turns a random draw into an advertisement request. One theory gives
 * SickleAdDraw.For the numbers on both sides of each band edge; the other runs SickleUse in a
 * world seeded to draw a chosen number and reads the log.
 */
using Chorecraft.Game.character;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.Tests.Tools;

public class SickleAdTests
{
    [Theory]
    [InlineData(1, SickleAd.Interstitial)]
    [InlineData(29, SickleAd.Interstitial)]
    [InlineData(30, SickleAd.None)]
    [InlineData(39, SickleAd.None)]
    [InlineData(40, SickleAd.NonRewardedVideo)]
    [InlineData(50, SickleAd.NonRewardedVideo)]
    [InlineData(51, SickleAd.None)]
    [InlineData(99, SickleAd.None)]
    public void The_draw_picks_the_advertisement(int draw, SickleAd ad) => Assert.Equal(ad, SickleAdDraw.For(draw));

    [Theory]
    [InlineData(29, "<color=red>ShowInterAD2</color>")]
    [InlineData(30, null)]
    [InlineData(40, "<color=red>notRewardVideo</color>")]
    [InlineData(50, "<color=red>notRewardVideo</color>")]
    [InlineData(51, null)]
    public void A_cut_asks_the_host_bridge_for_what_the_worlds_draw_gives(int draw, string? logged)
    {
        var w = new ToolsWorld(SeedWhoseFirstDrawIs(draw));
        w.Crafter.charState = CharacterState.Sickle;
        // Building the world may log lines of its own, so those are skipped and just the cut's
        // output is compared.
        var before = w.Fixture.Log.Count;
        w.Run("SickleUse");

        Assert.Equal(logged is null ? [] : [logged], w.Fixture.Log.Skip(before));
    }

    /// <summary>The world's random source is seeded; nothing in the fixture draws before the cut.</summary>
    private static int SeedWhoseFirstDrawIs(int draw)
    {
        // Tries seeds upwards until one fits. The wanted draw must lie from Lowest up to, but not
        // including, HighestExclusive, or no seed can match.
        for (var seed = 1; ; seed++)
        {
            if (new Random(seed).Next(SickleAdDraw.Lowest, SickleAdDraw.HighestExclusive) == draw)
            {
                return seed;
            }
        }
    }
}
