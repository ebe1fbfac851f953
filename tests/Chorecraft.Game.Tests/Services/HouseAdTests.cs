using Chorecraft.Engine.Web;
using Chorecraft.Game.services.crosspromo;

namespace Chorecraft.Game.Tests.Services;

public sealed class HouseAdTests
{
    private const string OwnPackage = "com.chorecraft.game";

    private static readonly PromotionAddresses Files = ScriptedPromoServer.Files;

    /// <summary>
    /// The last row differs from the own package only in letter case and is still treated as
    /// another game, so the comparison is case-sensitive. It also shows that a final line feed is
    /// not needed.
    /// </summary>
    [Theory]
    [InlineData("com.other.game\nstore:first\nstore:second\n", "Both ids are different", "store:first", true)]
    [InlineData(OwnPackage + "\nstore:first\nstore:second\n", "Both ids are same", "store:second", false)]
    [InlineData("COM.CHORECRAFT.GAME\nstore:first\nstore:second", "Both ids are different", "store:first", true)]
    public void Line_0_decides_the_link_and_the_image(string file, string line, string link, bool firstImage)
    {
        var web = ScriptedPromoServer.With("A", file);
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address, OwnPackage);
        menu.Frames(3);

        Assert.Equal(1, menu.Count(line));
        Assert.Equal(link, menu.HouseAd.GameURL);
        Assert.Equal(firstImage, menu.HouseAd.firstChartboostImageFlag);
        Assert.Contains(firstImage ? Files.HouseAdFirstImage : Files.HouseAdSecondImage, web.Requested);
        Assert.DoesNotContain(firstImage ? Files.HouseAdSecondImage : Files.HouseAdFirstImage, web.Requested);
        Assert.True(menu.HouseAd.isImageDownloaded);
        Assert.True(menu.HouseAd.ChartboostBg!.ActiveSelf);
        Assert.Equal(1, menu.Count("Chartboost url " + link));
    }

    [Theory]
    [InlineData("com.other.game")]
    [InlineData(OwnPackage + "\nstore:first")]
    public void A_file_without_the_line_needed_chooses_no_link_and_fetches_no_image(string file)
    {
        var web = ScriptedPromoServer.With("A", file);
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address, OwnPackage);
        menu.Seconds(5f);

        Assert.Equal("", menu.HouseAd.GameURL);
        Assert.DoesNotContain(web.Requested, a => a.StartsWith(ScriptedPromoServer.Address + PromotionAddresses.HouseAdFolder, StringComparison.Ordinal));
        Assert.Equal(0, menu.Log.Count(l => l.StartsWith("Chartboost url", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_panel_buttons_close_it_and_open_the_chosen_link()
    {
        var web = ScriptedPromoServer.With("A", "com.other.game\nhttps://store.test/first\nhttps://store.test/second");
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address, OwnPackage);
        menu.Frames(3);

        Assert.True(menu.Click("GoToPlayStore"));
        Assert.False(menu.HouseAd.ChartboostBg!.ActiveSelf);
        Assert.Equal(["https://store.test/first"], menu.Links.Opened);
        // The first button has closed the panel, so it is opened again before the close button can
        // be tested.
        menu.HouseAd.showchartBoost();
        Assert.True(menu.Click("CloseChartBoost"));
        Assert.False(menu.HouseAd.ChartboostBg.ActiveSelf);
    }

    [Fact]
    public void A_failing_image_is_fetched_again_after_a_growing_pause_logging_every_attempt()
    {
        var web = ScriptedPromoServer.With("A", "com.other.game\nstore:first\nstore:second");
        web.Serve(Files.HouseAdFirstImage, "server error", status: 500);
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address, OwnPackage);
        var attempts = new List<long>();
        // This is 140 s of frames. The seven pauses add up to 123 s and the next attempt would
        // come at about 183 s, so exactly eight attempts fall inside.
        for (var frame = 0; frame < 140 * 60; frame++)
        {
            // Counting before and after a single frame dates each request to the frame that made
            // it.
            var before = web.Requested.Count(a => a == Files.HouseAdFirstImage);
            menu.Frames(1);
            if (web.Requested.Count(a => a == Files.HouseAdFirstImage) > before)
            {
                attempts.Add(menu.Frame);
            }
        }

        // Pauses of 1, 2, 4 … 60 s between the attempts, never a burst.
        var pauses = attempts.Zip(attempts.Skip(1), (a, b) => (b - a) / 60f).ToArray();
        // The pause doubles from 1 s but is capped, so 60 follows 32 instead of 64.
        Assert.Equal([1f, 2f, 4f, 8f, 16f, 32f, 60f], pauses);
        Assert.Equal(attempts.Count, menu.Count("Image is not downloaded"));
        Assert.Equal(attempts.Count, menu.Count("Download failed"));
        // The three extra lines belong to the icons of the strip, which log the same text when
        // they are fetched.
        Assert.Equal(attempts.Count + 3, menu.Count("Download image process"));

        web.Serve(Files.HouseAdFirstImage, ScriptedPromoServer.SmallPng(5));
        // The pending pause is at most 60 s, so 61 s is sure to include the next attempt, which
        // now finds an image.
        menu.Seconds(61f);
        Assert.True(menu.HouseAd.ChartboostBg!.ActiveSelf);
    }

    [Fact]
    public void An_unreachable_network_ends_the_retries()
    {
        var web = ScriptedPromoServer.With("A", "com.other.game\nstore:first\nstore:second");
        // The answer succeeds but holds no image, so it too leads to a retry.
        web.Serve(Files.HouseAdFirstImage, "", status: 200);
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address, OwnPackage);
        menu.Frames(2);
        web.IsReachable = false;
        menu.Seconds(30f);

        Assert.Equal(1, menu.Count("internet is not available"));
        // The second request is the retry after 1 s, made while the network is reported
        // unreachable, and it is the last. Without that stop, 30 s would have room for five
        // attempts, at 0, 1, 3, 7 and 15 s.
        Assert.Equal(2, web.Requested.Count(a => a == Files.HouseAdFirstImage));
        Assert.False(menu.HouseAd.ChartboostBg!.ActiveSelf);
    }
}
