/*
 * Tests SqliteGameServicesStore against real database files in a temporary folder. Reports go into
 * the store's queue and reach the file later, so the tests call Flush or dispose the store before
 * they look at the file. What was written is then read through a separate SQLite connection, past
 * anything the store remembers. Other tests damage, lock or block the file first and check what
 * Open returns and logs.
 */
using Chorecraft.Desktop.GameServices;
using Chorecraft.Engine.Tests.Preferences;
using Microsoft.Data.Sqlite;

namespace Chorecraft.Desktop.Tests.GameServices;

public sealed class DatabaseStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new test object for each case, so no two cases share a database.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    private string DatabaseFile => Path.Combine(_folder.Root, "Chorecraft", SqliteGameServicesStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Best_scores_and_progress_outlive_the_program()
    {
        using (var store = SqliteGameServicesStore.Open(DatabaseFile, _ => { })!)
        {
            Assert.Null(store.BestScore("level_0_best_time"));
            Assert.True(store.ReportScore("level_0_best_time", 724));
            // A lower score is still accepted with true, but the best stays at 724: the result
            // says the report was taken, not that it set a record. Progress follows the same rule
            // below, where 20 does not replace 40.
            Assert.True(store.ReportScore("level_0_best_time", 400));
            Assert.True(store.ReportProgress("every_level", 40.0));
            Assert.True(store.ReportProgress("every_level", 20.0));
        }
        var log = new List<string>();
        using var reopened = SqliteGameServicesStore.Open(DatabaseFile, log.Add)!;

        Assert.Equal(724, reopened.BestScore("level_0_best_time"));
        Assert.Equal(40.0, reopened.Progress("every_level"));
        // An achievement never reported reads as 0.0, while a leaderboard never reported reads as
        // null.
        Assert.Equal(0.0, reopened.Progress("first_chore"));
        Assert.Empty(log);
    }

    [Fact]
    public void Values_edited_by_hand_into_the_wrong_kind_read_as_no_value()
    {
        // Opening and closing the store once creates the tables that the edits below insert into.
        SqliteGameServicesStore.Open(DatabaseFile, _ => { })!.Dispose();
        using (var db = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            db.Open();
            using var edit = db.CreateCommand();
            // SQLite lets a column hold values of another kind, so these rows are stored as given.
            // On reading, 3.6 rounds to 4, 1e300 is far beyond a long and gives null, and text
            // gives null for a score or 0.0 for progress.
            edit.CommandText = """
                INSERT INTO leaderboards VALUES ('words', 'many', 1), ('real', 3.6, 1), ('huge', 1e300, 1);
                INSERT INTO achievements VALUES ('words', 'half'), ('whole', 50);
                """;
            edit.ExecuteNonQuery();
        }

        using var store = SqliteGameServicesStore.Open(DatabaseFile, _ => { })!;

        Assert.Null(store.BestScore("words"));
        Assert.Equal(4, store.BestScore("real"));
        Assert.Null(store.BestScore("huge"));
        Assert.Equal(0.0, store.Progress("words"));
        Assert.Equal(50.0, store.Progress("whole"));
    }

    [Fact]
    public void A_report_while_another_copy_holds_the_database_is_refused_with_one_line_and_kept_later()
    {
        var log = new List<string>();
        using var store = SqliteGameServicesStore.Open(DatabaseFile, log.Add)!;
        // Without pooling, disposing this connection really closes it, which ends the open
        // transaction and frees the lock for the second report.
        using (var other = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            other.Open();
            using var hold = other.CreateCommand();
            hold.CommandText = "BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();

            // The report leaves the frame at once; the writer's failure is told when the store is next used.
            Assert.True(store.ReportScore("points", 5));
            // Flush reports how the queued writes went: false here, although ReportScore had
            // already returned true for the same report.
            Assert.False(store.Flush());
            Assert.StartsWith("Game services could not keep the report for points: ", Assert.Single(log), StringComparison.Ordinal);
        }
        Assert.True(store.ReportScore("points", 5));
        Assert.True(store.Flush());
        // Still the one line from the refused report: the successful one adds nothing to the log.
        Assert.Single(log);
        Assert.Equal(5, StoredBest("points"));
    }

    [Fact]
    public void A_burst_of_reports_leaves_the_frame_without_allocating_and_every_one_reaches_the_file()
    {
        using var store = SqliteGameServicesStore.Open(DatabaseFile, _ => { })!;
        string[] boards = ["level_0_best_time", "level_1_best_time", "points"];
        // The first report of each id sizes nothing: the store made room for them when it opened.
        store.ReportScore(boards[0], 1);
        store.ReportProgress("every_level", 1.0);
        // Empties the queue so that the first-use costs of both report calls fall before the
        // measurement starts.
        Assert.True(store.Flush());

        // A win's reports, several times over; the last score goes to "points".
        const int Burst = 30;
        // This counter covers the calling thread only, so the measurement leaves out what other
        // threads allocate while writing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Burst; i++)
        {
            store.ReportScore(boards[i % boards.Length], 100 + i);
            store.ReportProgress("every_level", i);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Read before the flush, so the store must already answer with queued reports. The last
        // pass has i = 29, and 29 % 3 = 2 picks "points" with 100 + 29 = 129.
        Assert.Equal(100 + Burst - 1, store.BestScore("points"));
        Assert.True(store.Flush());
        Assert.Equal(store.BestScore(boards[0]), StoredBest(boards[0]));
        Assert.Equal(store.BestScore(boards[1]), StoredBest(boards[1]));
        Assert.Equal(store.BestScore("points"), StoredBest("points"));
        Assert.Equal(Burst - 1.0, store.Progress("every_level"));
    }

    [Fact]
    public void Closing_with_reports_still_queued_writes_every_one()
    {
        // More than the queue holds at once.
        const int Reports = 200;
        // There is no Flush here on purpose: leaving the block disposes the store, and that alone
        // must write what is still queued.
        using (var store = SqliteGameServicesStore.Open(DatabaseFile, _ => { })!)
        {
            for (var i = 1; i <= Reports; i++)
            {
                // A full queue must not turn a report away, so each call has to return true.
                Assert.True(store.ReportScore("points", i));
            }
        }
        Assert.Equal(Reports, StoredBest("points"));
        // The best score alone would be 200 even if earlier reports were lost; the count shows
        // that all 200 were written one by one.
        Assert.Equal(Reports, StoredReports("points"));
    }

    private long? StoredBest(string id) => StoredColumn("best", id);

    private long? StoredReports(string id) => StoredColumn("reports", id);

    /// <summary>
    /// Reads one value straight from the file. SQL cannot take a column name as a parameter, so it
    /// is pasted into the text and must come from the fixed names above; the id is bound. A missing
    /// row, or a value that is not an integer, gives null.
    /// </summary>
    private long? StoredColumn(string column, string id)
    {
        using var db = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = $"SELECT {column} FROM leaderboards WHERE id = $id";
        command.Parameters.AddWithValue("$id", id);
        return command.ExecuteScalar() as long?;
    }

    /// <summary>
    /// These names are also the case labels in WriteGarbage. "oversized" has no label and falls to
    /// the default, as would any new name added here without a case of its own.
    /// </summary>
    public static TheoryData<string> Garbage => ["random bytes", "text", "another program's database", "truncated database", "oversized"];

    [Theory]
    [MemberData(nameof(Garbage))]
    public void A_database_the_game_cannot_read_is_kept_aside_and_a_fresh_one_started_with_one_line(string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DatabaseFile)!);
        WriteGarbage(kind);
        // Taken before Open moves the file, to prove below that the copy set aside is the same
        // byte for byte.
        var original = File.ReadAllBytes(DatabaseFile);

        var log = new List<string>();
        using (var store = SqliteGameServicesStore.Open(DatabaseFile, log.Add))
        {
            Assert.NotNull(store);
            var line = Assert.Single(log);
            Assert.StartsWith($"Game services database {DatabaseFile} was unreadable", line, StringComparison.Ordinal);
            Assert.EndsWith($"kept as {DatabaseFile}.corrupt, starting afresh", line, StringComparison.Ordinal);
            Assert.Null(store.BestScore("points"));
            Assert.True(store.ReportScore("points", 3));
        }
        Assert.Equal(original, File.ReadAllBytes(DatabaseFile + ".corrupt"));

        // The fresh database holds on; a second damaged one goes beside the first.
        log.Clear();
        using (var store = SqliteGameServicesStore.Open(DatabaseFile, log.Add)!)
        {
            Assert.Empty(log);
            Assert.Equal(3, store.BestScore("points"));
        }
        // The store above is closed by now, so the file can be overwritten. Since .corrupt is
        // already taken, the next one must get the name .corrupt-2 and leave the first in place.
        File.WriteAllText(DatabaseFile, "not a database at all, again");
        using var third = SqliteGameServicesStore.Open(DatabaseFile, log.Add);
        Assert.NotNull(third);
        Assert.True(File.Exists(DatabaseFile + ".corrupt-2"));
    }

    [Fact]
    public void A_stale_journal_goes_aside_with_its_damaged_database()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DatabaseFile)!);
        File.WriteAllBytes(DatabaseFile, new byte[4096]);
        // SQLite looks for a rollback journal under the database's name plus "-journal", so one
        // left behind would be paired with the fresh database.
        File.WriteAllBytes(DatabaseFile + "-journal", new byte[512]);

        using var store = SqliteGameServicesStore.Open(DatabaseFile, _ => { })!;

        // The journal takes the new name of its database plus "-journal", so the two still belong
        // together after the move.
        Assert.True(File.Exists(DatabaseFile + ".corrupt-journal"));
        Assert.True(store.ReportScore("points", 1));
    }

    [Fact]
    public void A_folder_that_cannot_hold_a_database_gives_no_store_and_one_line()
    {
        // A plain file stands where the database's folder should be, so nothing can be created
        // beneath it. Open must answer with null and one line, not an exception.
        var blocker = Path.Combine(_folder.Root, "file-not-folder");
        File.WriteAllText(blocker, "");
        var log = new List<string>();

        var store = SqliteGameServicesStore.Open(Path.Combine(blocker, SqliteGameServicesStore.FileName), log.Add);

        Assert.Null(store);
        Assert.Single(log);
    }

    private void WriteGarbage(string kind)
    {
        switch (kind)
        {
            case "random bytes":
                var bytes = new byte[20000];
                // The fixed seed gives the same bytes on each run.
                new Random(5).NextBytes(bytes);
                File.WriteAllBytes(DatabaseFile, bytes);
                break;
            case "text":
                File.WriteAllText(DatabaseFile, "points = 3\nlevel_0 = 1:12.4\n");
                break;
            case "another program's database":
                using (var db = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
                {
                    db.Open();
                    using var command = db.CreateCommand();
                    // This is a sound SQLite file with a table of the expected name but other
                    // columns, so Open has to notice the wrong layout and not just whether the
                    // file opens.
                    command.CommandText = "CREATE TABLE leaderboards (name TEXT, points TEXT)";
                    command.ExecuteNonQuery();
                }
                break;
            case "truncated database":
                using (var store = SqliteGameServicesStore.Open(DatabaseFile, _ => { })!)
                {
                    // 400 ids of over 200 characters make more than 80,000 characters of text, so
                    // the file spans many pages. Cutting it in half keeps the header but loses
                    // pages the database refers to.
                    for (var i = 0; i < 400; i++)
                    {
                        store.ReportScore("board " + i + new string('x', 200), i);
                    }
                }
                var whole = File.ReadAllBytes(DatabaseFile);
                File.WriteAllBytes(DatabaseFile, whole[..(whole.Length / 2)]);
                break;
            default:
                using (var file = File.Create(DatabaseFile))
                {
                    file.SetLength(9L * 1024 * 1024);
                }
                break;
        }
    }
}
