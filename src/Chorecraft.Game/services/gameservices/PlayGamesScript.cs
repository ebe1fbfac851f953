/*
 * Passes scores and achievement progress to the world's shared GameServicesPlatform, and opens its
 * screens. Reports use the platform's Forget callback, so a caller never learns whether the store
 * kept them.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.gameservices;

/// <summary>The game's operations on the game-services platform of a world. Reports are sent and forgotten.</summary>
public static class PlayGamesScript
{
    public static void AddScoreToLeaderboard(World world, string leaderboardId, long score)
    {
        var platform = world.Shared<GameServicesPlatform>();
        platform.ReportScore(score, leaderboardId, platform.Forget);
    }

    /// <summary>Progress 100 unlocks the achievement.</summary>
    public static void UnlockAchievement(World world, string id)
    {
        // Unlocking twice does no harm, because a store keeps the highest progress; a won level
        // reports the first chore again for that reason.
        var platform = world.Shared<GameServicesPlatform>();
        platform.ReportProgress(id, 100.0, platform.Forget);
    }

    public static void IncrementAchievement(World world, string id, int stepsToIncrement)
    {
    }

    public static void ShowAchievementsUI(World world) => GameServicesPlatform.ShowAchievementsUI(world);

    public static void ShowLeaderboardsUI(World world)
    {
        GameServicesPlatform.ShowLeaderboardsUI(world);
        world.Log.Write("name" + world.Shared<GameServicesPlatform>().Store.LocalUserName);
    }
}
