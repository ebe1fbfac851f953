using System.Globalization;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.services.gameservices;
using Microsoft.Data.Sqlite;

namespace Chorecraft.Desktop.GameServices;

/// <summary>
/// The desktop's game-services store: leaderboards and achievements in an SQLite database in the
/// user's data directory, each report one transaction, so that a crash leaves the old or the new
/// value. A database that cannot be read is kept aside and a fresh one started, with one log line.
/// The values are read once, at the start, and kept in memory, which answers every question; the
/// reports go to the database on a thread of their own (<see cref="GameServicesWriter"/>), so that a
/// report in a frame neither waits for the disk nor allocates. <see cref="Flush"/> waits for them,
/// and <see cref="Dispose"/> writes every one still waiting.
/// </summary>
internal sealed class SqliteGameServicesStore : IGameServicesStore, IDisposable
{
    public const string FileName = "gameservices.db";

    /// <summary>The game's own database stays tiny; a much larger file is not one the game wrote.</summary>
    private const long MaxFileBytes = 8L * 1024 * 1024;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS leaderboards (id TEXT PRIMARY KEY, best INTEGER NOT NULL, reports INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS achievements (id TEXT PRIMARY KEY, progress REAL NOT NULL);
        SELECT id, best, reports FROM leaderboards LIMIT 0;
        SELECT id, progress FROM achievements LIMIT 0;
        """;

    /// <summary>Files that SQLite keeps beside the database; a stale journal must follow its database aside.</summary>
    private static readonly string[] Companions = ["", "-journal", "-wal", "-shm"];

    /// <summary>How long a flush, or a report that finds the queue full, waits for the disk.</summary>
    private static readonly TimeSpan DiskWait = TimeSpan.FromSeconds(5);

    private readonly GameServicesWriter _writer;
    private readonly Dictionary<string, long> _scores;
    private readonly Dictionary<string, double> _progress;
    private readonly Action<string> _log;

    private SqliteGameServicesStore(SqliteConnection db, StoredValues values, Action<string> log)
    {
        _scores = values.Scores;
        _progress = values.Progress;
        // Room for every leaderboard and achievement besides those stored, so that a report never grows them mid-level.
        _scores.EnsureCapacity(_scores.Count + 2 * GameServiceIds.LevelCount);
        _progress.EnsureCapacity(_progress.Count + GameServiceIds.Achievements.Count);
        _log = log;
        _writer = new GameServicesWriter(db);
    }

    public string LocalUserName { get; } = Environment.UserName;

    /// <summary>$XDG_DATA_HOME/Chorecraft/gameservices.db, beside the preferences.</summary>
    public static string DefaultPath() => Path.Combine(Path.GetDirectoryName(PreferenceLocation.DefaultFile())!, FileName);

    /// <summary>The database at <paramref name="path"/>; null, after one log line, when no database can be kept there.</summary>
    public static SqliteGameServicesStore? Open(string path, Action<string> log)
    {
        if (TryOpen(path, out var db, out var values, out var reason))
        {
            return new SqliteGameServicesStore(db, values, log);
        }
        if (!File.Exists(path))
        {
            log($"Game services database {path} cannot be created ({reason}): scores last until the game closes");
            return null;
        }
        try
        {
            var aside = KeepAside(path);
            if (TryOpen(path, out db, out values, out var freshReason))
            {
                log($"Game services database {path} was unreadable ({reason}): kept as {aside}, starting afresh");
                return new SqliteGameServicesStore(db, values, log);
            }
            reason = freshReason;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            reason = ex.Message;
        }
        log($"Game services database {path} is unusable ({reason}): scores last until the game closes");
        return null;
    }

    public bool ReportScore(string leaderboardId, long score)
    {
        if (!Queue(new GameServicesReport(leaderboardId, IsScore: true, score, 0)))
        {
            return false;
        }
        _scores[leaderboardId] = _scores.TryGetValue(leaderboardId, out var best) ? Math.Max(best, score) : score;
        return true;
    }

    public bool ReportProgress(string achievementId, double percent)
    {
        if (!Queue(new GameServicesReport(achievementId, IsScore: false, 0, percent)))
        {
            return false;
        }
        _progress[achievementId] = Math.Max(Progress(achievementId), percent);
        return true;
    }

    public long? BestScore(string leaderboardId) => _scores.TryGetValue(leaderboardId, out var best) ? best : null;

    public double Progress(string achievementId) => _progress.GetValueOrDefault(achievementId);

    /// <summary>Waits until every report is in the database (a few seconds at most); false when one could not be kept.</summary>
    public bool Flush()
    {
        var written = _writer.Flush(DiskWait);
        return _writer.TellFailures(_log) == 0 && written;
    }

    public void Dispose()
    {
        _writer.Dispose();
        _writer.TellFailures(_log);
    }

    private bool Queue(GameServicesReport report)
    {
        _writer.TellFailures(_log);
        if (_writer.HandOver(report))
        {
            return true;
        }
        // Only a disk that stalls for many reports fills the queue: wait for it once rather than lose one.
        Flush();
        if (_writer.HandOver(report))
        {
            return true;
        }
        _log($"Game services could not keep the report for {report.Id}: the disk does not keep up");
        return false;
    }

    private static bool TryOpen(string path, out SqliteConnection db, out StoredValues values, out string reason)
    {
        db = null!;
        values = null!;
        SqliteConnection? connection = null;
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length > MaxFileBytes)
            {
                reason = "larger than " + (MaxFileBytes / (1024 * 1024)).ToString(CultureInfo.InvariantCulture) + " MB";
                return false;
            }
            Directory.CreateDirectory(file.DirectoryName!);
            connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                Pooling = false,
                // A second copy of the game may hold the database for a moment; the writer waits a little for it.
                DefaultTimeout = 2,
            }.ToString());
            connection.Open();
            Execute(connection, "PRAGMA synchronous = FULL");
            using (var check = connection.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check";
                if (check.ExecuteScalar() is not "ok")
                {
                    reason = "damaged";
                    connection.Dispose();
                    return false;
                }
            }
            // In one transaction, so that a file of another program is left as it was.
            using (var transaction = connection.BeginTransaction())
            using (var schema = connection.CreateCommand())
            {
                schema.Transaction = transaction;
                schema.CommandText = Schema;
                schema.ExecuteNonQuery();
                transaction.Commit();
            }
            values = StoredValues.Read(connection);
            db = connection;
            reason = "";
            return true;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            reason = ex.Message;
            return false;
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Moves the database and its companion files to the first free "NAME.corrupt", "NAME.corrupt-2" …; returns that name.</summary>
    private static string KeepAside(string path)
    {
        var aside = path + ".corrupt";
        for (var n = 2; File.Exists(aside) && n <= 100; n++)
        {
            aside = path + ".corrupt-" + n.ToString(CultureInfo.InvariantCulture);
        }
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }
        return aside;
    }
}
