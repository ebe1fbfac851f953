/*
 * Checks a level from its objective dialog to its win, failure, pause or reload. Level opens the
 * gameplay scene with stored preferences, and Playing goes on to close the objective, without
 * which time hardly moves. Tests then set the controller's clock or work count, or call its win
 * and failure methods, and step past the delay before a dialog shows. Results are read from the
 * controller, preferences, log and active objects. The first outcome of a level is final, and
 * several tests repeat a call to prove it.
 */
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Shell;

public sealed class LevelControllerTests
{
    /// <summary>
    /// No frame is stepped here, so a test can look at the scene just as the load left it. Mode 0,
    /// the default, is the timed one.
    /// </summary>
    private static ShellWorld Level(int level, int mode = 0, int unlock = 0, int coins = 0) =>
        ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, level), (PrefKeys.Mode, mode), (PrefKeys.UnlockLevel, unlock), (PrefKeys.Coins, coins));

    private static ShellWorld Playing(int level, int mode = 0, int unlock = 0, int coins = 0)
    {
        var game = Level(level, mode, unlock, coins);
        // The dialog gets a frame before the click, and the click a frame to take effect, so
        // callers start with the clock running at normal speed.
        game.Frames(1);
        game.Click("CloseObjective");
        game.Frames(1);
        return game;
    }

    [Fact]
    public void The_objective_shows_with_the_game_almost_frozen()
    {
        var game = Level(3);
        game.Frames(1);

        Assert.True(game.Active("ObjectiveDlg"));
        Assert.Equal(TimeScales.Objective, game.World.Clock.TimeScale);
        Assert.Equal(LevelTimeOf(game, 3), game.Controller.levelTime);
        Assert.Contains("fell the 2 trees", game.TextOf("Objective"), StringComparison.Ordinal);
        // Single also proves that the count is logged once, not on each frame.
        Assert.Equal("How Many Cuttings ::2", game.Log.Single(l => l.StartsWith("How Many", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_countdown_barely_moves_behind_the_objective_and_runs_once_it_closes()
    {
        var game = Level(0);
        game.Frames(1);
        var start = game.Controller.levelTime;

        game.Seconds(10f);
        // Ten seconds of frames may take at most a thousandth of a second off the countdown. After
        // the dialog closes, one second takes off about one.
        Assert.InRange(start - game.Controller.levelTime, 0f, 0.001f);

        game.Click("CloseObjective");
        game.Seconds(1f);
        Assert.InRange(start - game.Controller.levelTime, 0.95f, 1.05f);
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void The_timer_text_shows_minutes_and_seconds_with_one_decimal()
    {
        var game = Playing(0);
        Assert.True(game.Active("LevelTimerTextParent"));
        // The coming frame takes one DeltaTime off, so adding it here leaves 125.44 seconds: 2
        // minutes and 5.44 seconds, shown as 2:5.4 with no leading zero. The .44 gives .4 whether
        // the text rounds or cuts.
        game.Controller.levelTime = 125.44f + game.World.Clock.DeltaTime;
        game.Frames(1);
        Assert.Equal("2:5.4", game.TextOf("LevelTimerText"));
    }

    [Fact]
    public void Running_out_of_time_fails_the_level_once_with_the_game_almost_frozen()
    {
        var game = Playing(13);
        game.Controller.levelTime = 0.5f;

        // Time runs out halfway through this second. The failure counts at once, but the dialog
        // waits, so it is still hidden here and is checked again 2.1 seconds later.
        game.Seconds(1f);
        Assert.Equal(1, game.Controller.levelfailOneTime);
        Assert.Equal(LevelOutcome.Failed, game.Controller.Outcome);
        Assert.False(game.Active("levelFailed"));
        game.Seconds(2.1f);

        Assert.True(game.Active("levelFailed"));
        Assert.Equal(TimeScales.Frozen, game.World.Clock.TimeScale);
        Assert.Equal(1, game.CountLog("<color=red>ShowInterAD</color>"));
        Assert.Contains(game.Fixture.Audio.Events, e => e.StartsWith("play LevelFail", StringComparison.Ordinal));
        Assert.Contains(game.Log, l => l.StartsWith("currentTime is-", StringComparison.Ordinal));
    }

    [Fact]
    public void The_failure_dialog_says_that_time_ran_out()
    {
        var game = Playing(4);
        game.Controller.levelTime = 0.5f;

        // One step covers both the half second left on the clock and the delay before the dialog.
        game.Seconds(3.2f);

        Assert.True(game.Active("levelFailed"));
        Assert.Equal(LevelFailReason.TimeRanOut, game.Controller.FailReason);
        Assert.Equal("Time ran out!", game.TextOf("FailReason"));
    }

    [Theory]
    [InlineData(14, "All the chores are done!")]
    [InlineData(13, "")]
    [InlineData(0, "")]
    public void Only_the_last_levels_win_dialog_says_all_the_chores_are_done(int level, string note)
    {
        var game = Playing(level, unlock: level);
        game.Controller.ShowLevelComplete();
        game.Seconds(2.2f);

        Assert.True(game.Active("levelComplete"));
        Assert.Equal(note, game.TextOf("AllChoresDone"));
        // The label stays the same even on level 14, where there is no further level to go to.
        Assert.Equal("Next level", game.ButtonNamed("NextLevelClick").Label);
    }

    [Theory]
    [InlineData(5, 5, 6)]
    [InlineData(4, 5, 5)]
    [InlineData(4, 4, 5)]
    [InlineData(6, 5, 5)]
    [InlineData(2, 5, 5)]
    [InlineData(0, 0, 1)]
    [InlineData(14, 14, 15)]
    public void Completing_the_highest_level_unlocks_the_next_and_a_replay_unlocks_nothing(int level, int unlocked, int expected)
    {
        var game = Playing(level, unlock: unlocked, coins: 40);

        game.Controller.ShowLevelComplete();
        // The second call must be ignored: one win adds 100 coins, so 40 becomes 140, where a
        // double reward would give 240.
        game.Controller.ShowLevelComplete();
        game.Seconds(2.2f);

        Assert.True(game.Active("levelComplete"));
        Assert.Equal(expected, game.Pref(PrefKeys.UnlockLevel));
        Assert.Equal(140, game.Pref(PrefKeys.Coins));
        Assert.Equal(140, game.World.Shared<CoinTotal>().userCoins);
        Assert.Single(game.Fixture.Audio.Events, e => e.StartsWith("play LevelSuccess", StringComparison.Ordinal));
        Assert.True(game.Controller.WaitingFlag);
        // The advertisement comes only after the dialog has been up for this long, so its log line
        // is counted after the wait.
        game.Seconds(WinInterstitial.SeenSeconds);
        Assert.Equal(1, game.CountLog("<color=red>ShowInterAD</color>"));
    }

    [Fact]
    public void The_work_count_reaching_0_wins_through_the_frame_check_once()
    {
        var game = Playing(4);
        // The controller looks at the work count each frame, so setting it is enough to win.
        // Setting it to 0 again after two frames must not start a second win.
        game.Controller.levelWin = 0;
        game.Frames(2);
        game.Controller.levelWin = 0;
        game.Seconds(2.2f);

        Assert.Equal(1, game.CountLog("Win value::0"));
        Assert.Equal(1, game.Controller.a);
        Assert.Equal(LevelOutcome.Won, game.Controller.Outcome);
        Assert.True(game.Active("levelComplete"));
    }

    [Fact]
    public void A_win_with_under_2_seconds_left_is_not_undone_by_the_clock()
    {
        var game = Playing(6);
        // The clock reaches zero while the win dialog is still on its way. It runs down to 0:0.0
        // on screen, but the win stands and time keeps its normal speed.
        game.Controller.levelTime = 1f;

        game.Controller.ShowLevelComplete();
        game.Seconds(3f);

        Assert.True(game.Active("levelComplete"));
        Assert.False(game.Active("levelFailed"));
        Assert.Equal(0, game.Controller.levelfailOneTime);
        Assert.Equal("0:0.0", game.TextOf("LevelTimerText"));
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void After_a_failure_neither_a_win_nor_a_second_failure_counts()
    {
        var game = Playing(8, coins: 300);

        game.Controller.LevelFailed();
        game.Controller.LevelFailed();
        // The win comes after the failure, so it pays no coins and shows no dialog, and the second
        // failure brings no second advertisement.
        game.Controller.ShowLevelComplete();
        game.Seconds(2.2f);

        Assert.True(game.Active("levelFailed"));
        Assert.False(game.Active("levelComplete"));
        Assert.Equal(300, game.Pref(PrefKeys.Coins));
        Assert.Equal(1, game.CountLog("<color=red>ShowInterAD</color>"));
    }

    [Fact]
    public void Progress_set_in_a_frame_is_on_disk_by_its_end()
    {
        var game = Playing(0, coins: 10);
        game.Controller.ShowLevelComplete();
        game.Frames(1);
        // Saved holds what was written out, not just what was set. One frame is enough for the
        // coins, 10 + 100; the unlock is read only after the dialog delay.
        Assert.Equal(110, game.Fixture.Preferences.Saved[PrefKeys.Coins]);

        game.Seconds(2.2f);
        Assert.Equal(1, game.Fixture.Preferences.Saved[PrefKeys.UnlockLevel]);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Any_non_zero_mode_is_untimed(int mode)
    {
        var game = Playing(1, mode);
        var before = game.Controller.levelTime;

        game.Seconds(5f);

        Assert.False(game.Active("LevelTimerTextParent"));
        // Exact equality is meant: after five seconds not even a fraction has been taken off.
        Assert.Equal(before, game.Controller.levelTime);
        Assert.Equal(LevelOutcome.Open, game.Controller.Outcome);
        // Without the timed mode the objects of all levels are switched on together, and only mode
        // 1 also logs the racing line.
        Assert.All(game.Controller.Levels, entry => Assert.True(entry.ActiveSelf));
        Assert.Equal(mode == 1 ? 1 : 0, game.CountLog("PointForRacing.....Active...."));
    }

    [Fact]
    public void The_timed_mode_shows_only_the_chosen_levels_objects()
    {
        var game = Playing(9);

        // Collects the indexes of the active entries among the 15 levels, so a second active one
        // would fail the test as surely as a missing one.
        Assert.Equal([9], Enumerable.Range(0, 15).Where(i => game.Controller.Levels[i].ActiveSelf));
        Assert.Contains("time is set", game.Log);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(13, 14)]
    [InlineData(14, 14)]
    public void Next_level_never_goes_past_14(int level, int next)
    {
        var game = Playing(level);
        game.Controller.ShowLevelComplete();
        game.Seconds(2.2f);

        Assert.True(game.Click("NextLevelClick"));
        game.Frames(2);

        // The next number is stored and then read by the reloaded scene: 13 gives 14, but 14 stays
        // 14 and is played again. The load count of 2 is the opening load plus this one.
        Assert.Equal(next, game.Pref(PrefKeys.SelectedLevelNum));
        Assert.Equal(next, game.Controller.selectedLevelNum);
        Assert.Equal(2, game.World.Scenes.LoadCount);
    }

    [Fact]
    public void Pause_and_resume_switch_the_time_scale()
    {
        var game = Playing(2);

        game.Click("LevelPause");
        Assert.Equal(TimeScales.Frozen, game.World.Clock.TimeScale);
        Assert.True(game.Active("levelPause"));
        game.Click("ResumeLevel");
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.False(game.Active("levelPause"));
    }

    [Fact]
    public void Restart_and_main_menu_reload_with_normal_time()
    {
        var game = Playing(2);
        game.Click("LevelPause");
        game.Click("RestartLevel");
        game.Frames(2);
        Assert.Equal("GamePlay", game.World.Scenes.ActiveScene);
        Assert.Equal(2, game.World.Scenes.LoadCount);

        // The reloaded level shows its objective again, so it has to be closed before the pause
        // button is used.
        game.Click("CloseObjective");
        game.Click("LevelPause");
        game.Click("GotoMainMenu");
        game.Frames(1);
        Assert.Equal("MainMenu", game.World.Scenes.ActiveScene);
        // The level was paused when it was left, so the time scale must be put back or the menu
        // would stand still.
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.Contains("<color=red>ShowInterAD2</color>", game.Log);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_level_outside_0_to_14_plays_level_0(int stored)
    {
        var game = Level(stored);
        game.Frames(1);

        Assert.Equal(0, game.Controller.selectedLevelNum);
        Assert.Single(game.Log, l => l.Contains("is not a level", StringComparison.Ordinal));
        Assert.Contains("cut the 3 grass patches", game.TextOf("Objective"), StringComparison.Ordinal);
        Assert.True(game.Controller.Levels[0].ActiveSelf);
    }

    [Theory]
    [InlineData(0, true, false, false, false, true, false)]
    [InlineData(4, true, false, false, true, false, false)]
    [InlineData(5, true, false, false, false, false, false)]
    [InlineData(7, true, false, false, false, true, false)]
    [InlineData(8, false, true, false, false, true, true)]
    [InlineData(9, false, false, true, false, true, true)]
    [InlineData(12, true, false, false, false, true, true)]
    public void Each_level_switches_its_props(int level, bool carryReal, bool carry1, bool carry2, bool digArea, bool moundShown, bool stonePath)
    {
        var game = Level(level);
        var c = game.Controller;

        Assert.Equal(carryReal, c.CarryReal!.ActiveSelf);
        Assert.Equal(carry1, c.Carry1!.ActiveSelf);
        Assert.Equal(carry2, c.Carry2!.ActiveSelf);
        Assert.Equal(digArea, c.DigArea!.ActiveSelf);
        // The mound counts as shown only when its object is active and its renderer enabled, so a
        // level may hide it either way.
        Assert.Equal(moundShown, c.digMesh!.ActiveSelf && c.digMesh.GetComponent<Engine.Rendering.MeshRenderer>()!.Enabled);
        Assert.Equal(stonePath, c.StoneMesh!.ActiveSelf);
    }

    [Fact]
    public void The_player_starts_at_the_levels_start_position()
    {
        var game = Level(10);
        game.Frames(1);

        // The start markers are found by name, with the level number at the end.
        var start = game.World.Find("StartPosition10")!.Transform;
        var player = game.World.FindWithTag("Player")!.Transform;
        Assert.Equal(start.Position, player.Position);
        Assert.Equal(start.Rotation, player.Rotation);
    }

    [Fact]
    public void Rate_us_stores_the_choice_and_opens_the_store_page()
    {
        var game = Playing(0);
        // The page is looked up by package id, so it is entered before the click; the test opens
        // the dialog itself instead of waiting for the game to offer it.
        game.World.Shared<Game.platform.PlatformServices>().Settings.StorePages["com.chorecraft.game"] = "https://store.example.org/chorecraft";
        game.Controller.RateDialog!.SetActive(true);

        game.Click("RateUs");

        Assert.Equal(1, game.Pref(PrefKeys.RateDone));
        Assert.False(game.Active("RateDialog"));
        Assert.Equal(["https://store.example.org/chorecraft"], game.Links.Opened);
    }

    /// <summary>
    /// Reads the time from the controller's own level table, so the objective test follows a change
    /// of that table.
    /// </summary>
    private static float LevelTimeOf(ShellWorld game, int level) => game.Controller.LevelInfo[level].LevelTime;
}
