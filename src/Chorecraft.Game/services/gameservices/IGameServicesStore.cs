namespace Chorecraft.Game.services.gameservices;

/// <summary>
/// Where the game-services platform keeps its leaderboards and achievements. A leaderboard keeps
/// the best (highest) score reported to it, an achievement the highest progress in percent.
/// A report that could not be kept answers false; nothing throws.
/// </summary>
public interface IGameServicesStore
{
    string LocalUserName { get; }

    bool ReportScore(string leaderboardId, long score);

    bool ReportProgress(string achievementId, double percent);

    /// <summary>The best score of the leaderboard, or null when nothing was reported to it.</summary>
    long? BestScore(string leaderboardId);

    /// <summary>The achievement's progress in percent; 0 when nothing was reported.</summary>
    double Progress(string achievementId);
}
