namespace Chorecraft.Game.services.gameservices;

/// <summary>A store that lasts as long as the program: headless runs and tests.</summary>
public sealed class MemoryGameServicesStore : IGameServicesStore
{
    // Sized for every leaderboard and achievement, so that a report never grows them mid-level.
    private readonly Dictionary<string, long> _scores = new(2 * GameServiceIds.LevelCount, StringComparer.Ordinal);
    private readonly Dictionary<string, double> _progress = new(GameServiceIds.Achievements.Count, StringComparer.Ordinal);

    public string LocalUserName => "Player";

    public bool ReportScore(string leaderboardId, long score)
    {
        _scores[leaderboardId] = _scores.TryGetValue(leaderboardId, out var best) ? Math.Max(best, score) : score;
        return true;
    }

    public bool ReportProgress(string achievementId, double percent)
    {
        _progress[achievementId] = Math.Max(Progress(achievementId), percent);
        return true;
    }

    public long? BestScore(string leaderboardId) => _scores.TryGetValue(leaderboardId, out var best) ? best : null;

    public double Progress(string achievementId) => _progress.GetValueOrDefault(achievementId);
}
