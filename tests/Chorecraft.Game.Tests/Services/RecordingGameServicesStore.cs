/*
 * Wraps a memory store so that a test can read back score and progress reports in call order.
 * Reports are noted, then forwarded, and the inner store's answer is returned. Reads go straight
 * to the inner store and leave nothing in the lists.
 */
using Chorecraft.Game.services.gameservices;

namespace Chorecraft.Game.Tests.Services;

/// <summary>A memory store that also records every report, in order.</summary>
internal sealed class RecordingGameServicesStore : IGameServicesStore
{
    private readonly MemoryGameServicesStore _store = new();

    public List<(string Leaderboard, long Score)> Scores { get; } = [];

    public List<(string Achievement, double Percent)> Progresses { get; } = [];

    public string LocalUserName => _store.LocalUserName;

    public bool ReportScore(string leaderboardId, long score)
    {
        // Noted before forwarding, so a report the store turns down is listed as well.
        Scores.Add((leaderboardId, score));
        return _store.ReportScore(leaderboardId, score);
    }

    public bool ReportProgress(string achievementId, double percent)
    {
        Progresses.Add((achievementId, percent));
        return _store.ReportProgress(achievementId, percent);
    }

    public long? BestScore(string leaderboardId) => _store.BestScore(leaderboardId);

    public double Progress(string achievementId) => _store.Progress(achievementId);
}
