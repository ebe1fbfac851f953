using Chorecraft.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Chorecraft.Desktop.GameServices;

/// <summary>One report waiting for the database: a leaderboard's score or an achievement's progress.</summary>
internal readonly record struct GameServicesReport(string Id, bool IsScore, long Score, double Percent);

/// <summary>
/// Keeps the game-services reports in the database on a thread of its own, so that a report in a
/// frame neither waits for the disk nor allocates: the frame puts a report into a small queue kept
/// for it, and the thread writes each one in its own transaction. A write that fails is told as one
/// line, on the caller's thread, the next time the store is used.
/// </summary>
internal sealed class GameServicesWriter : IDisposable
{
    /// <summary>Far more than a level's win reports at once; a full queue waits for the disk.</summary>
    public const int Capacity = 64;

    private const string ScoreUpsert = """
        INSERT INTO leaderboards (id, best, reports) VALUES ($id, $value, 1)
        ON CONFLICT (id) DO UPDATE SET best = max(best, excluded.best), reports = reports + 1
        """;

    private const string ProgressUpsert = """
        INSERT INTO achievements (id, progress) VALUES ($id, $value)
        ON CONFLICT (id) DO UPDATE SET progress = max(progress, excluded.progress)
        """;

    private readonly SqliteConnection _db;
    private readonly WriterThread _thread;
    private readonly object _failuresGate = new();
    private readonly List<string> _failures = [];
    private GameServicesReport[] _waiting = new GameServicesReport[Capacity];
    private GameServicesReport[] _writing = new GameServicesReport[Capacity];
    private int _waitingCount;
    private int _writingCount;

    /// <summary>Takes over <paramref name="db"/>: from now on only the writer's thread uses it.</summary>
    public GameServicesWriter(SqliteConnection db)
    {
        _db = db;
        _thread = new WriterThread("Game services writer", TakeWaiting, WriteTaken);
    }

    /// <summary>Puts <paramref name="report"/> in the queue; false when the queue is full.</summary>
    public bool HandOver(GameServicesReport report) =>
        _thread.HandOver((Writer: this, Report: report), static state => state.Writer.Add(state.Report));

    /// <summary>Waits until every report handed over is written or failed; false when the disk took longer.</summary>
    public bool Flush(TimeSpan timeout) => _thread.Flush(timeout);

    /// <summary>Gives each failure since the last call to <paramref name="log"/>, as one line; answers how many there were.</summary>
    public int TellFailures(Action<string> log)
    {
        lock (_failuresGate)
        {
            var count = _failures.Count;
            foreach (var line in _failures)
            {
                log(line);
            }
            _failures.Clear();
            return count;
        }
    }

    /// <summary>Writes every report still waiting (a few seconds at most), then closes the database.</summary>
    public void Dispose()
    {
        _thread.Dispose();
        _db.Dispose();
    }

    private bool Add(GameServicesReport report)
    {
        if (_waitingCount == Capacity)
        {
            return false;
        }
        _waiting[_waitingCount++] = report;
        return true;
    }

    private void TakeWaiting()
    {
        (_waiting, _writing) = (_writing, _waiting);
        _writingCount = _waitingCount;
        _waitingCount = 0;
    }

    private void WriteTaken()
    {
        for (var i = 0; i < _writingCount; i++)
        {
            var report = _writing[i];
            if (report.IsScore)
            {
                Write(ScoreUpsert, report.Id, report.Score);
            }
            else
            {
                Write(ProgressUpsert, report.Id, report.Percent);
            }
            _writing[i] = default;
        }
        _writingCount = 0;
    }

    /// <summary>One report, one transaction, so that a crash leaves the old or the new value.</summary>
    private void Write(string sql, string id, object value)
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
        }
        catch (Exception ex) when (ex is SqliteException or InvalidOperationException or IOException)
        {
            lock (_failuresGate)
            {
                _failures.Add($"Game services could not keep the report for {id}: {ex.Message}");
            }
        }
    }
}
