/*
 * Runs the menu's feed against the real promotion server over HTTP, with either its default
 * content or content without icons. Requests finish in real time while the menu advances only when
 * frames are stepped, so RunUntil alternates frames with short sleeps until a condition holds. The
 * tests then compare links and single pixels with what the server's own content classes produce.
 */
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Web;
using Chorecraft.PromoServer;

namespace Chorecraft.Game.Tests.Services;

/// <summary>The game's feed against the real promotion server over loopback sockets.</summary>
public sealed class PromoServerFeedTests
{
    /// <summary>Generous: requests end in real time while frames run; a frame sleeps a little so the cap is never the limit.</summary>
    internal const int FrameCap = 20_000;

    /// <summary>
    /// The condition is tested before each frame and once more after the last, so a result from the
    /// final frame still counts. Running out of frames returns false and leaves the failure to the
    /// caller's assertion.
    /// </summary>
    internal static bool RunUntil(PromoWorld menu, Func<bool> done)
    {
        for (var i = 0; i < FrameCap; i++)
        {
            if (done())
            {
                return true;
            }
            menu.Frames(1);
            Thread.Sleep(1);
        }
        return done();
    }

    private static Color PixelOf(Picture picture, int x, int y)
    {
        // Pixels lie row by row with four bytes each. For x 64, y 70 in a picture 128 wide the
        // offset is (70 × 128 + 64) × 4 = 36096.
        var o = ((y * picture.Width) + x) * 4;
        return new Color(picture.Rgba[o] / 255f, picture.Rgba[o + 1] / 255f, picture.Rgba[o + 2] / 255f, picture.Rgba[o + 3] / 255f);
    }

    [Fact]
    public async Task The_whole_feed_ends_with_the_served_icons_and_poster_as_textures()
    {
        await using var server = await RunningPromoServer.Start(PromoContent.Default());
        using var http = new HttpWebClient();
        var menu = PromoWorld.Open(http, server.Address);

        // Icons and poster arrive independently, so both have to be waited for before the strip is
        // shown.
        Assert.True(RunUntil(menu, () => menu.Strip.imagesCont == 3 && menu.HouseAd.ChartboostBg!.ActiveSelf));
        menu.Strip.showIcons();

        var links = PromoContent.Games.Select(PromoContent.StoreLink).ToList();
        // The empty last entry comes from the line feed that ends the served links document.
        Assert.Equal([.. links, ""], menu.Strip.LinksArray);
        Assert.True(menu.StripOn);
        Assert.Equal(links[0], menu.Strip.GenaricURL);
        for (var i = 0; i < 3; i++)
        {
            var texture = menu.Strip.GameImageArray[i].Texture!;
            var painted = Pictures.Icon(i);
            Assert.Equal((128, 128), (texture.Width, texture.Height));
            // The same x and y are used on both sides, so a picture flipped or shifted on its way
            // to the texture would be noticed wherever the colours differ.
            Assert.Equal(PixelOf(painted, 64, 70), texture.Pixels[(70 * 128) + 64]);
        }
        var poster = menu.HouseAd.ChartboostImage!.Texture!;
        Assert.Equal((480, 270), (poster.Width, poster.Height));
        Assert.Equal(PixelOf(Pictures.Poster(0), 150, 140), poster.Pixels[(140 * 480) + 150]);
        Assert.Equal(links[0], menu.HouseAd.GameURL);
        Assert.Empty(menu.Faults);
        Assert.Equal(0, menu.Count("Download failed"));
    }

    [Fact]
    public async Task Without_icons_the_links_document_is_read_from_the_links_address()
    {
        var content = PromoContent.Default() with { Icons = [] };
        await using var server = await RunningPromoServer.Start(content);
        using var http = new HttpWebClient();
        // The wrapper adds a record of the requests, which lets the test wait until the first ones
        // have ended, the failed icons included.
        var web = new TrackingWebClient(http);
        var menu = PromoWorld.Open(web, server.Address);
        Assert.True(RunUntil(menu, () => web.Requests.Count >= 5 && web.AllDone));

        menu.Strip.showIcons();
        // Game3UrlWithoutInternet is the signal that the links document has been read; the first
        // two links are checked after it.
        Assert.True(RunUntil(menu, () => menu.Strip.Game3UrlWithoutInternet.Length > 0));

        Assert.Equal(PromoContent.StoreLink(PromoContent.Games[0]), menu.Strip.Game1UrlWithoutInternet);
        Assert.Equal(1, menu.Count("Url2 from server is" + PromoContent.StoreLink(PromoContent.Games[1])));
        Assert.False(menu.StripOn);
    }
}
