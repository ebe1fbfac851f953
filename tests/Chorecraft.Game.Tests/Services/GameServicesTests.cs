/*
 * Checks what the game reports to its game services (scores, achievement progress) and what it
 * shows from them. Each world test builds a Game around a recording store, drives it through named
 * buttons or directly through the controller, steps frames so that scripts can react, and then
 * reads the store or the text on screen. Scores are kept in tenths of a second of time left, so a
 * larger number is a better result. The last test checks only the formatting of such a number.
 */
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Game.services.gameservices;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Services;

public sealed class GameServicesTests
{
    /// <summary>
    /// Wraps one world with the recording store in place. Objects are looked up by name or type on
    /// each access, so a test can load another scene and go on without holding references from the
    /// old one.
    /// </summary>
    private sealed class Game
    {
        public Game(string scene, params (string Key, int Value)[] prefs)
        {
            // Preferences go in with the fixture, before the scene loads, because the level tests
            // choose their level number and mode through them.
            Fixture = new FixtureWorld(preferences: prefs.ToDictionary(p => p.Key, p => p.Value));
            GameSetup.Install(Fixture.World);
            // The store is replaced after installation but before the scene loads, so the scene's
            // scripts already meet the recording store when they start.
            Fixture.World.Shared<GameServicesPlatform>().Store = Store;
            Fixture.World.Scenes.LoadNow(scene);
            Fixture.StepFrames(1);
        }

        public FixtureWorld Fixture { get; }

        /// <summary>
        /// The initializer runs before the constructor body, so the store exists when the body
        /// hands it to the platform.
        /// </summary>
        public RecordingGameServicesStore Store { get; } = new();

        public UIScript Ui => UIScript.Instance(Fixture.World)!;

        public gameplaycontroller Controller => Fixture.World.FindObjectOfType<gameplaycontroller>()!;

        public string TextOf(string name) => Fixture.World.Find(name)!.GetComponent<Text>()!.Value;

        public bool Shows(string name) => Fixture.World.Find(name) is not null;

        public void Click(string name) => Assert.True(Fixture.World.Find(name)!.GetComponent<Button>()!.Click());
    }

    /// <summary>
    /// The row with 0 points shows that a restart without any progress still posts a score, namely
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_restart_posts_the_count_reached_and_the_text_then_shows_0(int points)
    {
        var game = new Game("MainMenu");
        for (var i = 0; i < points; i++)
        {
            game.Click(nameof(UIScript.GetPoint));
        }
        Assert.Equal(points.ToString(System.Globalization.CultureInfo.InvariantCulture), game.TextOf("pointsTxt"));

        game.Click(nameof(UIScript.Restart));

        Assert.Equal([(ManagerScript.PointsLeaderboard, (long)points)], game.Store.Scores);
        Assert.Equal("0", game.TextOf("pointsTxt"));
        Assert.Equal(0, ManagerScript.Instance(game.Fixture.World)!.Counter);
    }

    [Fact]
    public void The_count_lives_through_scene_loads_with_the_newest_text()
    {
        var game = new Game("MainMenu");
        // Two points before the load and one after it must give 3. A counter reset by the load
        // would show 1, and a text reference kept from the old scene would leave the new text
        // unchanged.
        game.Ui.GetPoint();
        game.Ui.GetPoint();
        game.Fixture.World.Scenes.LoadNow("MainMenu");
        game.Fixture.StepFrames(1);

        game.Ui.GetPoint();

        Assert.Equal("3", game.TextOf("pointsTxt"));
    }

    [Fact]
    public void Only_the_platform_operation_opens_the_leaderboards_and_names_the_player()
    {
        var game = new Game("MainMenu");
        // This call goes to the method of UIScript and must leave the screen closed; the button
        // clicked below carries the name of the PlayGamesScript operation, which does open it.
        game.Ui.ShowLeaderboards();
        game.Fixture.StepFrames(1);
        Assert.False(game.Shows(GameServicesScreens.LeaderboardsName));

        game.Click(nameof(PlayGamesScript.ShowLeaderboardsUI));

        Assert.True(game.Shows(GameServicesScreens.LeaderboardsName));
        Assert.Contains("namePlayer", game.Fixture.Log);
        game.Click("Close" + GameServicesScreens.LeaderboardsName);
        game.Fixture.StepFrames(1);
        Assert.False(game.Shows(GameServicesScreens.LeaderboardsName));
    }

    [Fact]
    public void The_achievements_screen_shows_each_achievement_unlocked_in_progress_or_locked()
    {
        var game = new Game("MainMenu");
        PlayGamesScript.UnlockAchievement(game.Fixture.World, GameServiceIds.FirstChore);
        // Partial progress of 40 must appear as a percentage, while the two achievements that were
        // never reported read as locked.
        game.Store.ReportProgress(GameServiceIds.EveryLevel, 40.0);

        game.Click(nameof(UIScript.ShowAchievements));

        var states = game.Fixture.World.Objects.Where(o => o.Name == "AchievementState").Select(o => o.GetComponent<Text>()!.Value);
        Assert.Equal(["Unlocked", "40 %", "Locked", "Locked"], states);
    }

    /// <summary>
    /// Time left is cut to whole tenths, not rounded: 72.46 s becomes 724. Half of the 120 s is 60,
    /// so 72.46 earns the half-time achievement and 40 does not. An untimed win posts the plain
    /// score 1 to a leaderboard of its own.
    /// </summary>
    [Theory]
    [InlineData(0, 72.46f, "level_1_best_time", 724L, true)]
    [InlineData(0, 40f, "level_1_best_time", 400L, false)]
    [InlineData(1, 40f, "level_1_untimed_win", 1L, false)]
    public void A_won_level_reports_its_time_or_its_untimed_win(int mode, float timeLeft, string leaderboard, long score, bool halfLeft)
    {
        // Level 1 gives 120 s.
        var game = new Game("GamePlay", (PrefKeys.SelectedLevelNum, 1), (PrefKeys.Mode, mode));
        game.Controller.levelTime = timeLeft;
        // With the flag set, the score comes out as exactly the time assigned above. The test of
        // the stopped countdown leaves it unset, and there the time goes on falling.
        game.Controller.WaitingFlag = true;

        game.Controller.ShowLevelComplete();
        game.Fixture.StepFrames(1);

        Assert.Equal([(leaderboard, score)], game.Store.Scores);
        Assert.Equal(100.0, game.Store.Progress(GameServiceIds.FirstChore));
        Assert.Equal(halfLeft ? 100.0 : 0.0, game.Store.Progress(GameServiceIds.HalfTimeLeft));
        // One level won out of fifteen is 100 / 15, about 6.67 percent. The first total rises in
        // both modes, the untimed one only in mode 1.
        Assert.Equal(100.0 / 15, game.Store.Progress(GameServiceIds.EveryLevel), 6);
        Assert.Equal(mode == 1 ? 100.0 / 15 : 0.0, game.Store.Progress(GameServiceIds.EveryLevelUntimed), 6);
    }

    [Fact]
    public void The_win_dialog_and_the_mode_panel_show_the_best_time()
    {
        var game = new Game("GamePlay", (PrefKeys.SelectedLevelNum, 2), (PrefKeys.Mode, 0));
        // The earlier 800 tenths beat the 724 of this win, so the dialog must keep showing 1:20.0
        // rather than the new time.
        game.Store.ReportScore(GameServiceIds.LevelBestTime(2), 800);
        game.Click("CloseObjective");
        game.Controller.levelTime = 72.46f;
        game.Controller.WaitingFlag = true;
        game.Controller.ShowLevelComplete();
        game.Fixture.StepSeconds(2.5f);

        Assert.Equal("best 1:20.0", game.TextOf("LevelBestTime"));

        game.Fixture.World.Scenes.LoadNow("MainMenu");
        game.Fixture.StepFrames(1);
        game.Click("ShowModeSelection");
        Assert.Equal("best 1:20.0", game.TextOf("BestTime2"));
        // A level without a recorded time shows an empty text, not a zero time.
        Assert.Equal("", game.TextOf("BestTime3"));
    }

    [Fact]
    public void The_time_kept_is_the_one_the_stopped_countdown_shows_in_the_win_dialog()
    {
        var game = new Game("GamePlay", (PrefKeys.SelectedLevelNum, 1), (PrefKeys.Mode, 0));
        game.Click("CloseObjective");
        game.Controller.levelTime = 72.46f;

        // The countdown runs on through the two seconds before the dialog.
        game.Controller.ShowLevelComplete();
        game.Fixture.StepSeconds(2.5f);

        // The expected score is taken from the controller after the dialog has appeared. It
        // matches only if the countdown has stopped by then and the score was taken from that
        // stopped value, not from the 72.46 s at the moment of the win.
        var shown = BestTimeFormat.ToTenths(game.Controller.levelTime);
        Assert.True(shown < 724);
        Assert.Equal([(GameServiceIds.LevelBestTime(1), shown)], game.Store.Scores);
        Assert.Equal("best " + BestTimeFormat.Time(shown), game.TextOf("LevelBestTime"));
    }

    [Fact]
    public void The_last_level_won_completes_every_level_and_a_finished_chore_counts_before_the_win()
    {
        var game = new Game("GamePlay", (PrefKeys.SelectedLevelNum, 14), (PrefKeys.Mode, 1));
        // Untimed wins are recorded for levels 0 to 13, so winning level 14 brings the count to
        // all fifteen. They count towards both totals, the untimed one and the general one.
        for (var level = 0; level < 14; level++)
        {
            game.Store.ReportScore(GameServiceIds.LevelUntimedWin(level), 1);
        }
        // Lowering this count by one stands for a finished chore. The achievement must arrive on
        // the next frame, well before the level is won.
        game.Controller.levelWin--;
        game.Fixture.StepFrames(1);
        Assert.Equal(100.0, game.Store.Progress(GameServiceIds.FirstChore));

        game.Click("CloseObjective");
        game.Controller.ShowLevelComplete();
        game.Fixture.StepSeconds(2.5f);

        Assert.Equal(100.0, game.Store.Progress(GameServiceIds.EveryLevel));
        Assert.Equal(100.0, game.Store.Progress(GameServiceIds.EveryLevelUntimed));
    }

    /// <summary>
    /// A minute is 600 tenths, so 653 leaves 53 tenths, or 5.3 s, and the seconds are padded to two
    /// digits: 1:05.3. Minutes are not padded and may grow to two digits.
    /// </summary>
    [Theory]
    [InlineData(0L, "0:00.0")]
    [InlineData(724L, "1:12.4")]
    [InlineData(653L, "1:05.3")]
    [InlineData(6000L, "10:00.0")]
    public void Best_times_read_as_minutes_and_seconds(long tenths, string text) => Assert.Equal(text, BestTimeFormat.Time(tenths));
}
