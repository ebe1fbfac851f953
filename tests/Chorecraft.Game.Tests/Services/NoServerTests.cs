/*
 * Checks the promotion feed when no server is set, and how file addresses are built when one is.
 * The first test calls every entry point of the feed and expects silence apart from one log line;
 * the second needs no world and only compares addresses.
 */
using Chorecraft.Engine.Web;
using Chorecraft.Game.services.crosspromo;

namespace Chorecraft.Game.Tests.Services;

public sealed class NoServerTests
{
    [Fact]
    public void Without_an_address_the_feed_makes_no_request_and_says_so_once_per_run()
    {
        var web = new ScriptedWebClient();
        var menu = PromoWorld.Open(web, "");
        menu.Frames(2);
        menu.Strip.showIcons();
        menu.HouseAd.showchartBoost();
        // 25 s go past two of the 10 s repeats of showIcons, and the menu is then loaded anew, so
        // the single line must hold across repeats and scene loads.
        menu.Seconds(25f);
        menu.World.Scenes.LoadNow("MainMenu");
        menu.Seconds(12f);

        Assert.Empty(web.Requested);
        Assert.Equal(1, menu.Count(PromotionDownloads.NoServerLine));
        Assert.Equal(0, menu.Count("Download failed"));
        Assert.Empty(menu.Faults);
    }

    /// <summary>
    /// A path in the server address is kept, and a slash at its end is not doubled. Icon files are
    /// numbered from 1, so index 2 is 3.png.
    /// </summary>
    [Theory]
    [InlineData("http://promo.test", "http://promo.test/links.txt", "http://promo.test/icons/3.png")]
    [InlineData("https://promo.test/feed/", "https://promo.test/feed/links.txt", "https://promo.test/feed/icons/3.png")]
    public void The_files_are_derived_from_the_server_address(string server, string links, string thirdIcon)
    {
        var files = PromotionAddresses.From(server);

        Assert.Equal(links, files.Links);
        Assert.Equal(thirdIcon, files.Icons[2]);
        Assert.EndsWith("/housead/2.png", files.HouseAdSecondImage, StringComparison.Ordinal);
    }
}
