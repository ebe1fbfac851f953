using Chorecraft.Desktop.GameServices;
using Chorecraft.Engine.Tests.Preferences;
using Microsoft.Data.Sqlite;

namespace Chorecraft.Desktop.Tests.GameServices;

/// <summary>
/// A child process reports scores in a tight loop and is killed (SIGKILL on Linux) once a report it
/// announced has begun. Whatever moment the kill hits, the database must open without complaint
/// and hold the score of the last finished report or a later one, with the two columns of one report.
/// </summary>
public sealed class DatabaseCrashSafetyTests : IDisposable
{
    private const int Kills = 30;

    private readonly TemporaryFolder _folder = new();

    private string DatabaseFile => Path.Combine(_folder.Root, "Chorecraft", SqliteGameServicesStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_reporter_killed_at_any_moment_leaves_the_old_or_the_new_score()
    {
        var random = new Random(4127);
        var lastSeen = 0L;
        for (var kill = 0; kill < Kills; kill++)
        {
            // Kill while report number `reports` of this run is under way: every report before it has finished.
            var reports = random.Next(1, 4);
            var begun = RunAndKillDuringReport(reports, random.Next(0, 3));
            var finished = reports == 1 ? lastSeen : begun - 1;

            var log = new List<string>();
            using (var store = SqliteGameServicesStore.Open(DatabaseFile, log.Add))
            {
                Assert.NotNull(store);
                Assert.Empty(log);
                var best = store.BestScore(GameServicesProbe.Leaderboard) ?? 0;
                // The child may finish a few more reports before the kill lands, never fewer.
                Assert.True(best >= finished, $"after kill {kill}: {best}, older than the finished report {finished}");
                lastSeen = best;
            }
            // Score and count of reports come from one transaction each: they always agree.
            Assert.Equal(lastSeen, ReportCount());
        }
    }

    /// <summary>Returns the score of the report during which the child was killed.</summary>
    private long RunAndKillDuringReport(int reports, int spinMilliseconds)
    {
        using var child = GameServicesProbe.Start(DatabaseFile);
        return KillDuringWrite.Run(child, reports, spinMilliseconds);
    }

    private long ReportCount()
    {
        using var db = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT reports FROM leaderboards WHERE id = 'probe'";
        return command.ExecuteScalar() is long n ? n : 0;
    }
}
