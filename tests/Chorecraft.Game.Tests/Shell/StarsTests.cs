/*
 * Wins levels with a chosen amount of time left and compares the stars shown in the win dialog
 * with the best count kept in the preferences. WinLevel plays a level up to its open dialog, and
 * Row reads a star row by its object name. The remaining tests cover the menu's star rows and the
 * time limits in the level table.
 */
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.stars;

namespace Chorecraft.Game.Tests.Shell;

public sealed class StarsTests
{
    private static ShellWorld WinLevel(int level, float timeLeft, int mode = 0, int storedStars = 0)
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, level), (PrefKeys.Mode, mode), (LevelStars.Key(level), storedStars));
        game.Frames(1);
        game.Click("CloseObjective");
        game.Frames(1);
        // The countdown still runs during the two seconds before the dialog.
        game.Controller.levelTime = timeLeft + 2f;
        game.Controller.ShowLevelComplete();
        // Steps just past the two-second delay, so the dialog is open and the time left has run
        // down to about timeLeft, e.g. from 47 to 45.
        game.Seconds(2.2f);
        Assert.True(game.Active("levelComplete"));
        return game;
    }

    private static StarRow Row(ShellWorld game, string name) => game.World.Find(name)!.GetComponent<StarRow>()!;

    /// <summary>
    /// The kept count is the better of the stored and the new one, within 0 to 3: a stored 3
    /// outlasts a win worth 1, while a stored 7 ends as 3 and a stored -2 as 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100f, 0, 3, 3)]
    [InlineData(0, 45f, 0, 2, 2)]
    [InlineData(0, 5f, 0, 1, 1)]
    [InlineData(2, 50f, 0, 2, 2)]
    [InlineData(0, 5f, 3, 1, 3)]
    [InlineData(0, 100f, 7, 3, 3)]
    [InlineData(0, 5f, -2, 1, 1)]
    public void A_timed_win_shows_its_stars_and_the_best_is_kept(int level, float timeLeft, int stored, int shown, int kept)
    {
        var game = WinLevel(level, timeLeft, storedStars: stored);

        Assert.Equal(shown, Row(game, "WinStarRow").Shown);
        Assert.Equal(kept, game.Pref(LevelStars.Key(level)));
    }

    [Fact]
    public void An_untimed_win_gives_no_stars()
    {
        var game = WinLevel(1, 100f, mode: 1);

        Assert.False(game.Active("WinStarRow"));
        Assert.Equal(0, LevelStars.Best(game.World.Preferences, 1));
    }

    [Fact]
    public void The_mode_panel_shows_each_levels_best_stars_and_a_bad_value_as_none()
    {
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.UnlockLevel, 14), (LevelStars.Key(0), 2), (LevelStars.Key(1), 9));
        menu.Frames(1);
        menu.Click("ShowModeSelection");
        menu.Frames(1);

        Assert.Equal(2, Row(menu, "LevelStars0").Shown);
        Assert.Equal(0, Row(menu, "LevelStars1").Shown);
    }

    [Fact]
    public void Every_level_asks_more_time_for_three_stars_than_for_two_within_its_countdown()
    {
        // InRange includes both ends, so the upper bound of ThreeStars - 1 keeps the two limits
        // strictly apart.
        Assert.All(LevelTable.Rows, row => Assert.InRange(row.Stars.TwoStars, 1, row.Stars.ThreeStars - 1));
        Assert.All(LevelTable.Rows, row => Assert.True(row.Stars.ThreeStars < row.LevelTime));
    }
}
