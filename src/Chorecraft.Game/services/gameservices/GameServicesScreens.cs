/*
 * Builds two in-game panels that show what the game-services store holds: progress on the listed
 * achievements, and the points score with the best timed result per level. Both go through Open,
 * which makes the dialog with its title and close button, or returns null while a panel of that
 * name exists. The values are read once, during building, so an open panel does not follow later
 * reports. Closing and opening again shows them.
 */
using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.services.gameservices;

/// <summary>The platform's achievements and leaderboards screens, as panels over the open scene, read from the store when opened.</summary>
public static class GameServicesScreens
{
    public const string AchievementsName = "AchievementsPanel";
    public const string LeaderboardsName = "LeaderboardsPanel";

    /// <summary>
    /// The fixed layouts below must end above the close button at y 450: the fourth achievement row
    /// ends at 424 and the last row of levels at 418. A fifth achievement would start at 434 and
    /// run into the button.
    /// </summary>
    private static readonly Vector2 Box = new(760, 520);

    public static void ShowAchievements(World world)
    {
        if (Open(world, AchievementsName, "Achievements") is not { } box)
        {
            return;
        }
        var store = world.Shared<GameServicesPlatform>().Store;
        for (var i = 0; i < GameServiceIds.Achievements.Count; i++)
        {
            var achievement = GameServiceIds.Achievements[i];
            var progress = store.Progress(achievement.Id);
            var y = 90 + (i * 86);
            var row = Ui.Panel(world, "Achievement" + achievement.Id, box, new Vector2(30, y), new Vector2(700, 76), UiColors.Board);
            Ui.Text(world, "AchievementTitle", row.GameObject, new Vector2(16, 6), new Vector2(500, 34), achievement.Title, 28f, TextAlign.Left).Color = UiColors.Title;
            Ui.Text(world, "AchievementText", row.GameObject, new Vector2(16, 40), new Vector2(520, 28), achievement.Description, 20f, TextAlign.Left).Color = UiColors.Body;
            var state = Ui.Text(world, "AchievementState", row.GameObject, new Vector2(540, 20), new Vector2(150, 36), State(progress), 24f);
            state.Color = progress >= 100.0 ? UiColors.Tick : UiColors.Body;
        }
    }

    public static void ShowLeaderboards(World world)
    {
        if (Open(world, LeaderboardsName, "Leaderboards") is not { } box)
        {
            return;
        }
        var store = world.Shared<GameServicesPlatform>().Store;
        // Null means nothing was posted, which differs from a posted score of 0, so the two get
        // different texts.
        var points = store.BestScore(ManagerScript.PointsLeaderboard);
        Ui.Text(world, "LeaderboardPoints", box, new Vector2(40, 84), new Vector2(680, 34),
            "Points: " + (points is { } p ? p.ToString(CultureInfo.InvariantCulture) : "none posted yet"), 26f).Color = UiColors.Title;
        Ui.Text(world, "LeaderboardTimesTitle", box, new Vector2(40, 124), new Vector2(680, 30), "Best time left in the timed mode", 22f).Color = UiColors.Body;
        for (var level = 0; level < GameServiceIds.LevelCount; level++)
        {
            var best = store.BestScore(GameServiceIds.LevelBestTime(level));
            // Three columns, filled row by row: level 7 has remainder 1 and quotient 2, so it sits
            // at x 270, y 270.
            var position = new Vector2(40 + (level % 3 * 230), 166 + (level / 3 * 52));
            var cell = Ui.Panel(world, "LeaderboardLevel" + level.ToString(CultureInfo.InvariantCulture), box, position, new Vector2(216, 44), UiColors.Board);
            // Levels count from 0 in the store ids but from 1 on screen.
            var label = "Level " + (level + 1).ToString(CultureInfo.InvariantCulture) + "   " + (best is { } t ? BestTimeFormat.Time(t) : "–");
            Ui.Text(world, "LeaderboardLevelTime", cell.GameObject, new Vector2(12, 6), new Vector2(196, 32), label, 22f, TextAlign.Left).Color = UiColors.Body;
        }
    }

    /// <summary>
    /// The cast cuts off decimals, so 14 of 15 levels (93.33) reads "93 %" and 99.9 never reads as
    /// 100. Progress above 0 but below 1 reads "0 %", not "Locked".
    /// </summary>
    private static string State(double progress) => progress >= 100.0 ? "Unlocked"
        : progress > 0.0 ? ((int)progress).ToString(CultureInfo.InvariantCulture) + " %"
        : "Locked";

    /// <summary>The panel with its title and close button; null when it is already open.</summary>
    private static GameObject? Open(World world, string name, string title)
    {
        if (world.Find(name) is not null)
        {
            return null;
        }
        var shade = Ui.Dialog(world, name, Box, out var box);
        Ui.Text(world, name + "Title", box, new Vector2(20, 20), new Vector2(Box.X - 40, 56), title, 44f).Color = UiColors.Title;
        // Closing destroys the dialog instead of hiding it, so the next opening builds it from
        // fresh store values.
        var close = Ui.Button(world, "Close" + name, box, new Vector2(280, 450), new Vector2(200, 56), "Close", () => world.Destroy(shade.GameObject));
        UiKeys.MakeDialogDefault(close);
        return box;
    }
}
