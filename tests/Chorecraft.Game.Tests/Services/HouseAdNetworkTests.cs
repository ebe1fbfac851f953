/*
 * Plays through the advertisement components with the house networks, whose load delay and fill
 * rate each test sets when it opens the world. Loading takes simulated time, so tests first let
 * more seconds pass than the delay, then ask for an advertisement through the chooser or a button
 * and step a frame for it to appear. Results are read from the widgets on screen and from counted
 * log lines. A shown advertisement is used up, and the next one needs the delay again.
 */
using Chorecraft.Engine.UI;
using Chorecraft.Game.services.ads;
using Chorecraft.Game.services.ads.house;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Services;

/// <summary>The desktop's house networks, on screen, with their load delay and fill rate.</summary>
public sealed class HouseAdNetworkTests
{
    /// <summary>
    /// A missing object or one without a button throws with the name searched for, so a false
    /// result can only come from the button itself.
    /// </summary>
    private static bool Click(AdWorld game, string name) =>
        game.World.Find(name)?.GetComponent<Button>()?.Click() ?? throw new InvalidOperationException($"no button {name}");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_loads_after_the_delay_and_shows_only_with_AutoShowOnStartup(bool autoShow)
    {
        var game = AdWorld.Open(loadDelay: 1f);
        // The flag is set before any time passes here, since the banner decides on showing itself
        // when its load completes.
        game.Admob.AutoShowOnStartup = autoShow;
        game.Seconds(0.5f);
        Assert.Equal(0, game.Count("HandleAdLoaded event received"));

        game.Seconds(1f);

        Assert.Equal(1, game.Count("HandleAdLoaded event received"));
        Assert.Equal(autoShow, game.Shows(HouseAdWidgets.BannerName));
        // The banner's visibility must survive a change of scene: shown stays shown, and hidden
        // stays hidden.
        game.World.Scenes.LoadNow("GamePlay");
        game.Frames(2);
        Assert.Equal(autoShow, game.Shows(HouseAdWidgets.BannerName));
    }

    [Fact]
    public void With_no_fill_every_load_fails_with_the_network_message_and_nothing_shows()
    {
        // A fill rate of 0 makes each request fail once its 0.2 s delay is over. One second is
        // enough for the single banner request and both interstitial requests counted below.
        var game = AdWorld.Open(loadDelay: 0.2f, fillRate: 0);
        game.Seconds(1f);

        Assert.Equal(1, game.Count("HandleFailedToReceiveAd event received with message: No fill"));
        Assert.Equal(2, game.Count("HandleInterstitialFailedToLoad event received with message: No fill"));
        // Both chooser calls are made with nothing loaded, so neither network may put a widget on
        // screen.
        game.Chooser.showAdds();
        game.Chooser.showChartBoost();
        game.Frames(1);
        Assert.False(game.Shows(HouseAdWidgets.InterstitialName));
        Assert.False(game.Shows(HouseAdWidgets.VideoName));
        Assert.False(game.Shows(HouseAdWidgets.BannerName));
    }

    [Fact]
    public void The_interstitial_opens_full_screen_and_its_close_button_closes_it()
    {
        var game = AdWorld.Open(loadDelay: 0.2f);
        game.Seconds(1f);

        game.Chooser.AdmobPriority();
        game.Frames(1);
        Assert.True(game.Shows(HouseAdWidgets.InterstitialName));
        Assert.Equal(1, game.Count("HandleInterstitialOpened event received"));

        Assert.True(Click(game, "CloseInterstitial"));
        game.Frames(1);
        Assert.False(game.Shows(HouseAdWidgets.InterstitialName));
        Assert.Equal(1, game.Count("HandleInterstitialClosed event received"));
        // The show asked for the next one, which arrives after the delay.
        Assert.False(game.Admob.haveInterstitial());
        game.Seconds(0.5f);
        Assert.True(game.Admob.haveInterstitial());
    }

    [Fact]
    public void A_banner_press_opens_the_makers_page_and_leaves_the_game()
    {
        var game = AdWorld.Open(loadDelay: 0.2f);
        game.Seconds(1f);

        Assert.True(Click(game, "HouseBannerOpen"));

        Assert.Equal(1, game.Count("HandleAdOpened event received"));
        Assert.Equal(1, game.Count("HandleAdLeftApplication event received"));
        // The cast relies on the test world using the recording link handler, which keeps the
        // links instead of opening them. A single entry proves that one press opens one page.
        Assert.Single(((platform.RecordingLinkHandler)game.World.Shared<platform.PlatformServices>().Links).Opened);
    }

    /// <summary>
    /// The first value picks the way the video ends in the switch below, the second is the log line
    /// that ending must produce. Leaving the scene while the video plays counts as a failure, not
    /// as a skip.
    /// </summary>
    [Theory]
    [InlineData("runs out", "Ad Finished. Rewarding player...")]
    [InlineData("skipped", "Ad skipped. Son, I am dissapointed in you")]
    [InlineData("scene left", "I swear this has never happened to me before")]
    public void The_video_panel_counts_down_and_reports_how_it_ended(string ending, string line)
    {
        var game = AdWorld.Open(loadDelay: 0.2f);
        game.Seconds(1f);
        Assert.True(game.Orvo.haveOrvoAdd());

        game.Chooser.showChartBoost();
        game.Frames(1);
        Assert.True(game.Shows(HouseAdWidgets.VideoName));
        Assert.Equal("The video ends in 5 s", game.World.Find("HouseVideoCountdown")!.GetComponent<Text>()!.Value);
        // Showing the video uses up the loaded one. It is available again only after the reload
        // delay, which the end of the test waits for.
        Assert.False(game.Orvo.haveOrvoAdd());

        switch (ending)
        {
            case "runs out":
                // The video lasts 5 s, so 6 s lets it run out with some room.
                game.Seconds(6f);
                break;
            case "skipped":
                Assert.True(Click(game, "SkipVideo"));
                break;
            default:
                game.World.Scenes.LoadNow("GamePlay");
                break;
        }
        // The outcome is checked after two more frames, which give the panel time to go and the
        // result time to reach the log.
        game.Frames(2);

        Assert.Equal(1, game.Count(line));
        Assert.False(game.Shows(HouseAdWidgets.VideoName));
        game.Seconds(0.5f);
        Assert.True(game.Orvo.haveOrvoAdd());
    }

    [Fact]
    public void One_set_of_ad_components_lives_through_scene_loads_and_the_copy_initialises_the_video_network_again()
    {
        var game = AdWorld.Open();
        game.Frames(1);
        // This reference is kept across both loads, so that the check for the same object can tell
        // a survivor from a replacement of the same type.
        var admob = game.Admob;

        game.World.Scenes.LoadNow("GamePlay");
        game.Frames(1);
        game.World.Scenes.LoadNow("MainMenu");
        game.Frames(1);

        Assert.Same(admob, game.Admob);
        Assert.Single(game.World.Objects, o => o.GetComponent<AdmobManager>() is not null);
        Assert.Single(game.World.Objects, o => o.GetComponent<AdsCallingManager>() is not null);
        Assert.Single(game.World.Objects, o => o.GetComponent<OrvoAds>() is not null);
        // Returning to the menu creates the components a second time and the copy does not stay,
        // yet its initialisation has reached the network. The total is therefore 3 although a
        // single OrvoAds is left.
        Assert.Equal(3, ((HouseVideoNetwork)game.World.Shared<AdNetworks>().VideoFor(game.World)).Initializations);
    }

    /// <summary>
    /// The button objects carry the names of the chooser methods they call. The menu button must
    /// try the video network first, the one in the win dialog the interstitial first.
    /// </summary>
    [Theory]
    [InlineData(false, nameof(AdsCallingManager.showChartBoost), "orvo priority", HouseAdWidgets.VideoName)]
    [InlineData(true, nameof(AdsCallingManager.showAdds), "admob priority", HouseAdWidgets.InterstitialName)]
    public void The_bonus_video_buttons_of_the_menu_and_the_win_dialog_ask_the_live_chooser(bool won, string button, string order, string shown)
    {
        var game = AdWorld.Open(loadDelay: 0.2f);
        game.Seconds(1f);
        if (won)
        {
            game.World.Scenes.LoadNow("GamePlay");
            game.Frames(1);
            Assert.True(Click(game, "CloseObjective"));
            game.World.FindObjectOfType<gameplaycontroller>()!.ShowLevelComplete();
            // The level's own house advertisement closes by itself before the dialog is used.
            game.Seconds(5f);
        }

        Assert.True(Click(game, button));
        game.Frames(1);

        // The count covers the whole run, so it also proves that the advertisement shown at the
        // end of the level did not go through this same order.
        Assert.Equal(1, game.Count(order));
        Assert.True(game.Shows(shown));
    }
}
