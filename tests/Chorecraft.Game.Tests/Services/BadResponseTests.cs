using Chorecraft.Engine.Web;

namespace Chorecraft.Game.Tests.Services;

/// <summary>The feed against a server answering the wrong way: no exception, every request ends, one log line each, the menu goes on.</summary>
public sealed class BadResponseTests
{
    // Only the server that never answers gets a short timeout, so that the test stays short; the
    // others keep the real one, so that a busy machine cannot turn a good file into a timeout.
    private static WebLimits LimitsFor(string kind) => kind == "slow" ? new WebLimits { Timeout = TimeSpan.FromSeconds(1) } : new WebLimits();

    public static TheoryData<string, int, string> Cases() => new()
    {
        // kind, requests of the feed's start, what each failed request says
        { "404", 5, "status 404" },
        { "500", 5, "status 500" },
        { "empty", 5, "empty body" },
        { "huge", 5, "body over " },
        { "endless", 5, "body over " },
        { "slow", 5, "timed out after 1 s" },
        { "redirect", 5, "status 302" },
        { "random", 6, "not an image" },
        { "truncated", 6, "damaged image" },
        { "giant", 6, "image 30000 × 30000 over 2048 × 2048" },
        { "wide", 6, "image 2049 × 2 over 2048 × 2048" },
    };

    private static async Task<(PromoWorld Menu, TrackingWebClient Web, RunningPromoServer Server, HttpWebClient Http)> Open(string kind)
    {
        var server = await RunningPromoServer.Start(PromoServer.PromoContent.Default(), BadServer.Map);
        var http = new HttpWebClient(LimitsFor(kind));
        var web = new TrackingWebClient(http);
        return (PromoWorld.Open(web, BadServer.Base(server.Address, kind)), web, server, http);
    }

    private static void TheMenuGoesOn(PromoWorld menu)
    {
        menu.Seconds(2f);
        Assert.Empty(menu.Faults);
        Assert.True(menu.Click("ShowModeSelection"));
        menu.Frames(2);
        Assert.True(menu.World.Find("ModeSelection") is { ActiveInHierarchy: true });
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_bad_answer_is_one_failed_download(string kind, int requests, string reason)
    {
        var (menu, web, server, http) = await Open(kind);
        await using (server)
        using (http)
        {
            Assert.True(PromoServerFeedTests.RunUntil(menu, () => web.Requests.Count >= requests && web.AllDone));
            menu.Frames(2);

            // The house-ad image is fetched again after a pause of game time, so a slow machine may
            // already have sent a retry: judge the feed's own requests, and let every retry add its line.
            var failed = web.Requests.Take(requests).Where(r => !r.Response.Succeeded).ToList();
            Assert.Equal(requests == 5 ? 5 : 4, failed.Count);
            var retries = web.Requests.Skip(requests).ToList();
            Assert.All(failed.Concat(retries.Where(r => r.IsDone)), r => Assert.StartsWith(reason, r.Response.Failure, StringComparison.Ordinal));
            Assert.InRange(menu.Count("Download failed"), failed.Count, failed.Count + retries.Count);
            Assert.Equal(0, menu.Count("Download Succeed"));
            Assert.All(menu.Strip.GameImageArray, slot => Assert.Null(slot.Texture));
            TheMenuGoesOn(menu);
        }
    }

    [Fact]
    public async Task A_links_document_that_is_not_an_object_is_read_without_effect()
    {
        var (menu, web, server, http) = await Open("notjson");
        await using (server)
        using (http)
        {
            Assert.True(PromoServerFeedTests.RunUntil(menu, () => web.Requests.Count >= 5 && web.AllDone));
            menu.Strip.showIcons();
            Assert.True(PromoServerFeedTests.RunUntil(menu, () => web.Requests.Count >= 9 && web.AllDone));

            Assert.Equal(3, menu.Count("File Read Successfully from server"));
            Assert.Equal(0, menu.Log.Count(l => l.StartsWith("Url1 from server is", StringComparison.Ordinal)));
            Assert.Equal("", menu.Strip.Game1UrlWithoutInternet);
            TheMenuGoesOn(menu);
        }
    }

    [Fact]
    public async Task File_and_script_links_are_refused_by_the_link_handler()
    {
        var (menu, web, server, http) = await Open("schemes");
        await using (server)
        using (http)
        {
            Assert.True(PromoServerFeedTests.RunUntil(menu, () => web.Requests.Count >= 6 && web.AllDone && menu.HouseAd.isImageDownloaded));
            menu.Strip.showIcons();
            menu.Strip.ShowGame();
            menu.Seconds(4f);
            menu.Strip.ShowGame();
            menu.HouseAd.GoToPlayStore();

            Assert.Equal(1, menu.Count("Link refused: file:///etc/passwd"));
            Assert.Equal(2, menu.Count("Link refused: javascript:alert(1)"));
            Assert.Empty(menu.Links.Opened);
            TheMenuGoesOn(menu);
        }
    }
}
