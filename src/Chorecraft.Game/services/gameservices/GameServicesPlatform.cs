using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.gameservices;

/// <summary>
/// The game-services platform of one world: reports go to its store, its screens are in-game
/// panels. Headless runs and tests keep the memory store; the desktop puts in its database first.
/// </summary>
public sealed class GameServicesPlatform
{
    public IGameServicesStore Store { get; set; } = new MemoryGameServicesStore();

    /// <summary>A completion that looks at nothing, made with the platform: a report sent and forgotten allocates no callback.</summary>
    public Action<bool> Forget { get; } = static _ => { };

    /// <summary>After every report, so that what is on screen can show it at once.</summary>
    public event Action? Reported;

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        var kept = Store.ReportScore(leaderboardId, score);
        Reported?.Invoke();
        done(kept);
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        var kept = Store.ReportProgress(achievementId, percent);
        Reported?.Invoke();
        done(kept);
    }

    public static void ShowAchievementsUI(World world) => GameServicesScreens.ShowAchievements(world);

    public static void ShowLeaderboardsUI(World world) => GameServicesScreens.ShowLeaderboards(world);
}
