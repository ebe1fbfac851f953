using System.Globalization;

namespace Chorecraft.Game.services.gameservices;

/// <summary>One achievement: its identifier on the platform, its title and what earns it.</summary>
public sealed record AchievementInfo(string Id, string Title, string Description);

/// <summary>The game's leaderboards and achievements on the game-services platform.</summary>
public static class GameServiceIds
{
    /// <summary>Levels 0 to 14, each with its leaderboards.</summary>
    public const int LevelCount = 15;

    public const string FirstChore = "first_chore";
    public const string EveryLevel = "every_level";
    public const string EveryLevelUntimed = "every_level_untimed";
    public const string HalfTimeLeft = "half_time_left";

    public static readonly IReadOnlyList<AchievementInfo> Achievements =
    [
        new(FirstChore, "First chore", "Finish your first chore."),
        new(EveryLevel, "All fifteen", "Win every level."),
        new(EveryLevelUntimed, "At your own pace", "Win every level in the untimed mode."),
        new(HalfTimeLeft, "Ahead of the clock", "Win a timed level with more than half of the time left."),
    ];

    // Built once: the win reports look every level's names up, and a frame of play allocates nothing.
    private static readonly string[] BestTimeIds = PerLevel("_best_time");
    private static readonly string[] UntimedWinIds = PerLevel("_untimed_win");

    /// <summary>The level's best remaining time in the timed mode, in tenths of a second.</summary>
    public static string LevelBestTime(int level) => Named(BestTimeIds, level, "_best_time");

    /// <summary>Reaches 1 once the level has been won in the untimed mode.</summary>
    public static string LevelUntimedWin(int level) => Named(UntimedWinIds, level, "_untimed_win");

    private static string[] PerLevel(string suffix)
    {
        var ids = new string[LevelCount];
        for (var level = 0; level < LevelCount; level++)
        {
            ids[level] = Build(level, suffix);
        }
        return ids;
    }

    private static string Named(string[] ids, int level, string suffix) =>
        level >= 0 && level < ids.Length ? ids[level] : Build(level, suffix);

    private static string Build(int level, string suffix) => "level_" + level.ToString(CultureInfo.InvariantCulture) + suffix;
}
