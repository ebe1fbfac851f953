/*
 * Drives the ad chooser and the two ad components in the main menu on scripted networks, and
 * checks which network shows an ad, when a new interstitial is requested and what is logged. A
 * test first sets what the networks offer, then opens the menu through Started, calls a component
 * and reads the records kept by the networks and the log. Starting up already shows a banner and
 * requests two interstitials, so tests that judge later shows or requests first clear Shown or
 * note the load count.
 */
using Chorecraft.Game.shell;

namespace Chorecraft.Game.Tests.Services;

public sealed class AdChoiceTests
{
    /// <summary>
    /// Runs the first frame, in which the ad components make their opening requests. The networks
    /// have to be set up before this call, since those requests already depend on
    /// FillInterstitials.
    /// </summary>
    private static AdWorld Started(ScriptedAdNetworks networks)
    {
        var game = AdWorld.Open(networks);
        game.Frames(1);
        return game;
    }

    [Fact]
    public void Three_showAdds_put_the_banner_network_first_then_the_video_network_then_the_banner_network()
    {
        var networks = new ScriptedAdNetworks { FillInterstitials = true, VideoReady = true };
        var game = Started(networks);
        networks.Shown.Clear();

        // Three calls are needed to see the turn come back: two would show only that it moves from
        // the banner network to the video network.
        for (var i = 0; i < 3; i++)
        {
            game.Chooser.showAdds();
        }

        Assert.Equal(["interstitial", "video", "interstitial"], networks.Shown);
        Assert.Equal(["admob priority", "orvo priority", "admob priority"],
            game.Log.Where(l => l.EndsWith(" priority", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A new interstitial is requested exactly when the banner network gets its try, whether or not
    /// it had one loaded. With admobFirst that is each row. Otherwise it depends on the video:
    /// (false, true, true) shows the video and stops, giving 0 requests, while (false, true, false)
    /// falls through to the interstitial and gives 1.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "interstitial", 1)]
    [InlineData(true, true, false, "interstitial", 1)]
    [InlineData(true, false, true, "video", 1)]
    [InlineData(true, false, false, "", 1)]
    [InlineData(false, true, true, "video", 0)]
    [InlineData(false, true, false, "interstitial", 1)]
    [InlineData(false, false, true, "video", 0)]
    [InlineData(false, false, false, "", 1)]
    public void Each_order_shows_the_first_ready_network_and_asks_for_the_next_interstitial(
        bool admobFirst, bool interstitialLoaded, bool videoReady, string shown, int newRequests)
    {
        var networks = new ScriptedAdNetworks { FillInterstitials = interstitialLoaded, VideoReady = videoReady };
        var game = Started(networks);
        networks.Shown.Clear();
        // Startup has already raised this counter, so the assertion below compares the difference
        // with newRequests.
        var loads = networks.InterstitialLoads;

        if (admobFirst)
        {
            game.Chooser.AdmobPriority();
        }
        else
        {
            game.Chooser.OrvoPriority();
        }

        Assert.Equal(shown, string.Join(",", networks.Shown));
        Assert.Equal(newRequests, networks.InterstitialLoads - loads);
        Assert.All(networks.VideoPlacements, p => Assert.Equal("video", p));
    }

    [Fact]
    public void showChartBoost_always_puts_the_video_network_first_and_leaves_the_turn_alone()
    {
        var networks = new ScriptedAdNetworks { FillInterstitials = true, VideoReady = true };
        var game = Started(networks);
        networks.Shown.Clear();

        game.Chooser.showChartBoost();
        game.Chooser.showChartBoost();
        // The turn still stands at its start, so this call opens with the interstitial, like the
        // first showAdds of a new game.
        game.Chooser.showAdds();

        Assert.Equal(["video", "video", "interstitial"], networks.Shown);
    }

    [Fact]
    public void ShowInterstitial_with_nothing_loaded_logs_and_requests_a_new_one()
    {
        var networks = new ScriptedAdNetworks();
        var game = Started(networks);
        var loads = networks.InterstitialLoads;
        // Kept to show that the failed attempt replaces the interstitial object instead of loading
        // the old one again.
        var before = game.Admob.interstitial;

        game.Admob.ShowInterstitial();

        Assert.Equal(1, game.Count("Interstitial is not ready yet"));
        Assert.Equal(loads + 1, networks.InterstitialLoads);
        Assert.NotSame(before, game.Admob.interstitial);
        Assert.DoesNotContain("interstitial", networks.Shown);
    }

    [Fact]
    public void At_start_the_banner_and_two_interstitials_are_requested_and_every_event_is_logged()
    {
        var networks = new ScriptedAdNetworks { FillInterstitials = true };
        var game = Started(networks);

        // One interstitial from the banner-network component, one more from the chooser.
        Assert.Equal(2, networks.InterstitialLoads);
        Assert.Equal(["banner"], networks.Shown);
        Assert.Equal(1, game.Count("HandleAdLoaded event received"));
        Assert.Equal(2, game.Count("HandleInterstitialLoaded event received"));

        game.Admob.ShowInterstitial();
        Assert.Equal(1, game.Count("HandleInterstitialOpened event received"));
        Assert.Equal(1, game.Count("HandleInterstitialClosed event received"));
        Assert.Equal(1, game.Count("HandleInterstitialLeftApplication event received"));

        // The fill setting is read at each request, so switching it off after startup makes just
        // the next one fail with "no fill".
        networks.FillInterstitials = false;
        game.Admob.RequestInterstitial();
        Assert.Equal(1, game.Count("HandleInterstitialFailedToLoad event received with message: no fill"));
    }

    [Theory]
    [InlineData(services.ads.ShowResult.Finished, "Ad Finished. Rewarding player...")]
    [InlineData(services.ads.ShowResult.Skipped, "Ad skipped. Son, I am dissapointed in you")]
    [InlineData(services.ads.ShowResult.Failed, "I swear this has never happened to me before")]
    public void A_video_result_is_only_logged(services.ads.ShowResult result, string line)
    {
        var networks = new ScriptedAdNetworks { VideoReady = true, VideoResult = result };
        var game = Started(networks);
        // The coin balance is compared before and after because even Finished, whose log line
        // speaks of a reward, must leave it unchanged.
        var coins = game.World.Preferences.GetInt(PrefKeys.Coins, 0);

        game.Orvo.ShowAd("");

        Assert.Equal(1, game.Count(line));
        Assert.Equal([null], networks.VideoPlacements);
        Assert.Equal(coins, game.World.Preferences.GetInt(PrefKeys.Coins, 0));
    }

    [Fact]
    public void A_video_that_is_not_ready_is_not_shown()
    {
        var networks = new ScriptedAdNetworks();
        var game = Started(networks);

        game.Orvo.ShowAd("video");

        Assert.Empty(networks.VideoPlacements);
        Assert.False(game.Orvo.haveOrvoAdd());
    }
}
