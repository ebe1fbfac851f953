using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.gameservices;

/// <summary>
/// The game-services platform of one world: reports go to its store, its screens are in-game
/// panels. Headless runs and tests keep the memory store; the desktop puts in its database first.
/// </summary>
public sealed class GameServicesPlatform
{
    public IGameServicesStore Store { get; set; } = new MemoryGameServicesStore();

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(Store.ReportScore(leaderboardId, score));

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => done(Store.ReportProgress(achievementId, percent));

    public static void ShowAchievementsUI(World world) => GameServicesScreens.ShowAchievements(world);

    public static void ShowLeaderboardsUI(World world) => GameServicesScreens.ShowLeaderboards(world);
}
