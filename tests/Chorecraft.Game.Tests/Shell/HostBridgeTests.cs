/*
 * Checks how the game asks its host to exit, show an advertisement or open a page, and what it
 * does when there is no host, when the host throws or when the bridge's test flag is set. Each
 * world test opens a scene through ShellWorld, steps frames, clicks or taps keys, then reads the
 * log, the opened links and the active objects. UseHost swaps in BrokenHost where calls to the
 * host matter. Quitting is seen as a flag on ProgramLifetime, so the test process itself carries
 * on.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;
using Chorecraft.Game.platform;
using Chorecraft.Game.services.ads.house;
using Chorecraft.Game.shell.ui;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Shell;

public sealed class HostBridgeTests
{
    private sealed class BrokenHost : IHostActivity
    {
        public List<string> Calls { get; } = [];

        public void Call(string method)
        {
            // Listed before the throw, so a test can tell a call that failed from one that was
            // never made.
            Calls.Add(method);
            throw new InvalidOperationException("no activity");
        }
    }

    private static void TapBack(ShellWorld game) => Tap(game, Key.Escape);

    private static void Tap(ShellWorld game, Key key)
    {
        // The key is down for one frame and up for the next, so two taps in a row count as two
        // separate presses and not as one long hold.
        game.Fixture.Input.Hold(key);
        game.Frames(1);
        game.Fixture.Input.Release(key);
        game.Frames(1);
    }

    [Fact]
    public void Without_a_host_the_back_key_logs_exit_and_quits_directly()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        // With the flag set the back key skips the quit dialog, unlike the desktop test, which
        // leaves it alone.
        myAdController.Of(menu.World)!.test = true;

        TapBack(menu);

        Assert.True(menu.World.Shared<ProgramLifetime>().QuitRequested);
        var exit = menu.Log.IndexOf("<color=red>exit</color>");
        // Checked first, because a missing line gives -1 and the next check would then read the
        // log's first entry.
        Assert.True(exit >= 0);
        Assert.Equal("评测", menu.Log[exit + 1]);
        Assert.False(menu.Active(QuitDialog.Name));
    }

    [Theory]
    [InlineData("Garden")]
    [InlineData("Range")]
    [InlineData("Water")]
    public void In_an_extras_scene_the_back_key_goes_home_without_asking_the_host_to_exit(string scene)
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        menu.World.Scenes.LoadNow(scene);
        // Frames are stepped after the load and again after the key, so the scene is running
        // before the tap and the change back to the menu has time to happen.
        menu.Frames(2);

        TapBack(menu);
        menu.Frames(2);

        Assert.Equal("MainMenu", menu.World.Scenes.ActiveScene);
        Assert.DoesNotContain("<color=red>exit</color>", menu.Log);
        Assert.False(menu.Active(QuitDialog.Name));
    }

    [Fact]
    public void On_desktop_the_back_key_asks_before_quitting()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);

        TapBack(menu);
        Assert.True(menu.Active(QuitDialog.Name));
        Assert.False(menu.World.Shared<ProgramLifetime>().QuitRequested);

        menu.Click("QuitNo");
        menu.Frames(1);
        Assert.False(menu.Active(QuitDialog.Name));

        TapBack(menu);
        menu.Click("QuitYes");
        Assert.True(menu.World.Shared<ProgramLifetime>().QuitRequested);
    }

    [Fact]
    public void In_a_level_a_stray_back_key_and_Enter_do_not_quit()
    {
        var game = ShellWorld.Open("GamePlay");
        game.Frames(1);
        game.Click("CloseObjective");
        var lifetime = game.World.Shared<ProgramLifetime>();

        TapBack(game);
        Assert.True(game.Active(QuitDialog.Name));
        // The hints tie Enter to the No button and Y to Yes, so Enter, pressed out of habit,
        // closes the dialog and the game goes on.
        Assert.Equal(("Y", "Enter"), (game.ButtonNamed("QuitYes").KeyHint, game.ButtonNamed("QuitNo").KeyHint));
        Tap(game, Key.Enter);
        Assert.False(game.Active(QuitDialog.Name));
        Assert.False(lifetime.QuitRequested);

        // The first tap opens the dialog and the second closes it. Each tap logs exit, even the
        // closing one, which with the tap before Enter makes the three lines counted below.
        TapBack(game);
        TapBack(game);
        Assert.False(game.Active(QuitDialog.Name));
        Assert.False(lifetime.QuitRequested);
        Assert.Equal(3, game.CountLog("<color=red>exit</color>"));

        TapBack(game);
        Tap(game, Key.Y);
        Assert.True(lifetime.QuitRequested);
    }

    [Fact]
    public void A_failing_host_call_is_logged_and_the_level_still_ends()
    {
        var game = ShellWorld.Open("GamePlay");
        var host = new BrokenHost();
        game.World.Shared<PlatformServices>().UseHost(host);
        game.Frames(1);
        game.Click("CloseObjective");

        game.Controller.ShowLevelComplete();
        // Long enough for the win dialog but not for the advertisement: the host is called only
        // after the dialog has been up for SeenSeconds, which the next step adds.
        game.Seconds(2.2f);
        Assert.True(game.Active("levelComplete"));
        Assert.Empty(host.Calls);
        game.Seconds(WinInterstitial.SeenSeconds);

        Assert.Equal(["ShowInterAD"], host.Calls);
        Assert.Contains("Host call ShowInterAD failed: no activity", game.Log);
        // The exception ends in a log line and does not reach the level, so the win dialog is
        // still there.
        Assert.True(game.Active("levelComplete"));
    }

    [Fact]
    public void The_house_advertisement_covers_the_screen_until_closed()
    {
        var game = ShellWorld.Open("GamePlay");
        game.Frames(1);

        myAdController.Of(game.World)!.ShowInterAD();
        Assert.True(game.Active(HouseAd.Name));
        game.Click("CloseAd");
        game.Frames(1);
        Assert.False(game.Active(HouseAd.Name));

        myAdController.Of(game.World)!.ShowInterAD();
        // Nobody clicks this time: the advertisement must close by itself within 4.5 seconds.
        game.Seconds(4.5f);
        Assert.False(game.Active(HouseAd.Name));
    }

    [Fact]
    public void The_wins_advertisement_draws_over_the_banner_shown_during_the_level()
    {
        var game = ShellWorld.Open("GamePlay");
        game.Frames(1);
        game.Click("CloseObjective");
        // The banner appears some time after play begins, so the test waits for it before winning.
        game.Seconds(3f);
        var banner = game.World.Find(HouseAdWidgets.BannerName);
        Assert.NotNull(banner);

        game.Controller.ShowLevelComplete();
        // The dialog delay and the viewing time run one after the other; the half second on top
        // lets the advertisement appear.
        game.Seconds(gameplaycontroller.WinDialogDelay + WinInterstitial.SeenSeconds + 0.5f);

        // Made at load, before the banner: it must still come after the banner in the draw order.
        var advert = game.World.Find(HouseAd.Name);
        Assert.NotNull(advert);
        var drawn = game.World.Ui.Widgets;
        var advertAt = IndexOf(drawn, advert);
        var bannerAt = IndexOf(drawn, banner);
        // Both must be found before they are compared: a banner missing from the list would give
        // -1, and any advertisement index would then pass as later.
        Assert.True(advertAt >= 0 && bannerAt >= 0, $"advertisement at {advertAt}, banner at {bannerAt} in the draw order");
        Assert.True(advertAt > bannerAt, "the banner covers the advertisement");
    }

    [Fact]
    public void The_house_advertisement_fades_in_so_that_the_level_still_shows_for_a_moment()
    {
        var game = ShellWorld.Open("GamePlay");
        game.Frames(1);

        myAdController.Of(game.World)!.ShowInterAD();
        game.Frames(1);
        var panel = game.World.Find(HouseAd.Name)!.GetComponent<Panel>()!;
        // Opacity is sampled along the fade: almost nothing after one frame, part of the way after
        // half a second, and the full splash value after about 1.1 seconds, well before the
        // advertisement closes by itself.
        Assert.True(panel.Color.A < 0.05f);
        game.Seconds(0.5f);
        Assert.InRange(panel.Color.A, 0.05f, 0.5f);
        game.Seconds(0.6f);
        Assert.Equal(UiColors.Splash.A, panel.Color.A, 3);

        // Shown again after closing: the same panel fades in from nothing once more.
        game.Click("CloseAd");
        myAdController.Of(game.World)!.ShowInterAD();
        game.Frames(1);
        Assert.True(panel.Color.A < 0.05f);
    }

    [Fact]
    public void With_test_set_no_host_method_is_called()
    {
        var game = ShellWorld.Open("MainMenu");
        var host = new BrokenHost();
        game.World.Shared<PlatformServices>().UseHost(host);
        game.Frames(1);
        var bridge = myAdController.Of(game.World)!;
        // The flag wins over an installed host: the calls are logged in order and BrokenHost,
        // which would record them, hears nothing.
        bridge.test = true;

        bridge.ShowInterAD();
        bridge.feedback();
        bridge.privacy();

        Assert.Empty(host.Calls);
        Assert.Equal(["<color=red>ShowInterAD</color>", "<color=red>feedback</color>", "<color=red>privacy</color>"], game.Log.TakeLast(3));
    }

    [Fact]
    public void Feedback_and_privacy_open_their_pages()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        var settings = menu.World.Shared<PlatformServices>().Settings;

        menu.Click("feedback");
        menu.Click("privacyClick");

        Assert.Equal([settings.FeedbackAddress, settings.PrivacyAddress], menu.Links.Opened);
    }

    [Fact]
    public void A_store_link_without_a_store_page_shows_a_notice_and_opens_nothing()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);

        menu.Click("ShowRateUs");

        Assert.Empty(menu.Links.Opened);
        Assert.True(menu.Active(Notice.Name));
        // The market address is only written to the log; the player gets the notice instead of a
        // link.
        Assert.Contains("No store page for com.chorecraft.game: market://details?id=com.chorecraft.game", menu.Log);
    }

    [Fact]
    public void More_games_opens_the_makers_page()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);

        menu.Click("MoreApps");

        Assert.Equal([menu.World.Shared<PlatformServices>().Settings.DeveloperPage], menu.Links.Opened);
    }

    [Theory]
    [InlineData("https://chorecraft.example.org/a", true)]
    [InlineData("http://chorecraft.example.org/a", true)]
    [InlineData("market://details?id=x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://a.example.org/; rm -rf ~", true)]
    public void Only_web_addresses_reach_the_desktop_opener(string address, bool web)
    {
        // The answer turns on the scheme: http and https pass, while market, file and javascript
        // do not. Text further along, as in the last case, does not change it.
        Assert.Equal(web, LinkAddress.IsWeb(address));
    }

    private static int IndexOf(IReadOnlyList<Widget> drawn, GameObject owner)
    {
        // Compares owners by identity and returns the first widget's place in the draw order, or
        // -1 when the object draws nothing. A later place is drawn on top.
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].GameObject == owner)
            {
                return i;
            }
        }
        return -1;
    }
}
