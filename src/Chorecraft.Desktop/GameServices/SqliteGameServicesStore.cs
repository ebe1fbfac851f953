using System.Globalization;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.services.gameservices;
using Microsoft.Data.Sqlite;

namespace Chorecraft.Desktop.GameServices;

/// <summary>
/// The desktop's game-services store: leaderboards and achievements in an SQLite database in the
/// user's data directory, each report one transaction, so that a crash leaves the old or the new
/// value. A database that cannot be read is kept aside and a fresh one started, with one log line.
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

    private const string ScoreUpsert = """
        INSERT INTO leaderboards (id, best, reports) VALUES ($id, $value, 1)
        ON CONFLICT (id) DO UPDATE SET best = max(best, excluded.best), reports = reports + 1
        """;

    private const string ProgressUpsert = """
        INSERT INTO achievements (id, progress) VALUES ($id, $value)
        ON CONFLICT (id) DO UPDATE SET progress = max(progress, excluded.progress)
        """;

    /// <summary>Files that SQLite keeps beside the database; a stale journal must follow its database aside.</summary>
    private static readonly string[] Companions = ["", "-journal", "-wal", "-shm"];

    private readonly SqliteConnection _db;
    private readonly Action<string> _log;

    private SqliteGameServicesStore(SqliteConnection db, Action<string> log)
    {
        _db = db;
        _log = log;
    }

    public string LocalUserName => Environment.UserName;

    /// <summary>$XDG_DATA_HOME/Chorecraft/gameservices.db, beside the preferences.</summary>
    public static string DefaultPath() => Path.Combine(Path.GetDirectoryName(PreferenceLocation.DefaultFile())!, FileName);

    /// <summary>The database at <paramref name="path"/>; null, after one log line, when no database can be kept there.</summary>
    public static SqliteGameServicesStore? Open(string path, Action<string> log)
    {
        if (TryOpen(path, out var db, out var reason))
        {
            return new SqliteGameServicesStore(db, log);
        }
        if (!File.Exists(path))
        {
            log($"Game services database {path} cannot be created ({reason}): scores last until the game closes");
            return null;
        }
        try
        {
            var aside = KeepAside(path);
            if (TryOpen(path, out db, out var freshReason))
            {
                log($"Game services database {path} was unreadable ({reason}): kept as {aside}, starting afresh");
                return new SqliteGameServicesStore(db, log);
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

    public bool ReportScore(string leaderboardId, long score) => Write(ScoreUpsert, leaderboardId, score);

    public bool ReportProgress(string achievementId, double percent) => Write(ProgressUpsert, achievementId, percent);

    public long? BestScore(string leaderboardId) =>
        Read("SELECT best FROM leaderboards WHERE id = $id", leaderboardId) is { } v ? Convert.ToInt64(v, CultureInfo.InvariantCulture) : null;

    public double Progress(string achievementId) =>
        Read("SELECT progress FROM achievements WHERE id = $id", achievementId) is { } v ? Convert.ToDouble(v, CultureInfo.InvariantCulture) : 0.0;

    public void Dispose() => _db.Dispose();

    private static bool TryOpen(string path, out SqliteConnection db, out string reason)
    {
        db = null!;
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
                // A second copy of the game may hold the database for a moment; the frame must not wait long for it.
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

    private bool Write(string sql, string id, object value)
    {
        try
        {
            using var transaction = _db.BeginTransaction();
            using var command = _db.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = sql;
            command.Parameters.AddWithValue("$id", id);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
            transaction.Commit();
            return true;
        }
        catch (SqliteException ex)
        {
            _log($"Game services could not keep the report for {id}: {ex.Message}");
            return false;
        }
    }

    private object? Read(string sql, string id)
    {
        try
        {
            using var command = _db.CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddWithValue("$id", id);
            var value = command.ExecuteScalar();
            // A value of the wrong kind (a file edited by hand) reads as no value.
            return value is long or double ? value : null;
        }
        catch (SqliteException ex)
        {
            _log($"Game services could not read {id}: {ex.Message}");
            return null;
        }
    }
}
