/*
 * Checks what FilePreferenceStore makes of a preference file that is damaged, hand-edited,
 * oversized, read-only or not a file at all. A test usually writes exact bytes with Write, opens a
 * store on the path and then compares the values, the lines logged through _log.Add and the files
 * left in the folder. Damaged files must be kept aside under a numbered .bad name, with as many
 * values saved from them as possible. Where a test opens several stores on one path, each is
 * disposed before the next opens.
 */
using System.Text;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

public sealed class DamagedPreferenceFileTests : IDisposable
{
    /// <summary>
    /// The smallest whole file: a header, one key=value per line, and an end line with the number
    /// of values. The cases below are made by replacing pieces of this text, so a change here must
    /// keep those pieces findable, or a case silently becomes the good file.
    /// </summary>
    private const string GoodFile = "chorecraft-preferences 1\nCoins=100\nSoundStatus=1\nunlockLevel=12\nend 3\n";

    /// <summary>
    /// Must match GoodFile, in the same order, because one test compares the values as a sequence.
    /// </summary>
    private static readonly Dictionary<string, int> GoodValues = new() { ["Coins"] = 100, ["SoundStatus"] = 1, ["unlockLevel"] = 12 };

    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Receives the store's messages. xUnit creates a new instance of the class for each test case,
    /// so the log and the folder start fresh every time.
    /// </summary>
    private readonly List<string> _log = [];

    /// <summary>
    /// Runs after the test method has returned, and so after its using declarations have closed
    /// their stores and the folder is free to go.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, byte[]> UnreadableFiles() => new()
    {
        { "empty", [] },
        { "garbage", [0x00, 0xFF, 0x13, 0x37, 0x8A, 0x0A, 0x3D] },
        { "other text", Encoding.ASCII.GetBytes("{\"Coins\": 100}") },
        { "header only, cut short", Encoding.ASCII.GetBytes("chorecraft-preferences 1\n") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_file_without_one_good_line_gives_defaults_is_kept_aside_and_logged_once(string what, byte[] contents)
    {
        // The label only tells the cases apart in the test's name.
        _ = what;
        var path = Write(contents);

        using var store = new FilePreferenceStore(path, _log.Add);

        // One case contains the text Coins and 100 in another format; nothing may be picked out of
        // it.
        Assert.False(store.HasKey("Coins"));
        Assert.False(store.HasKey("unlockLevel"));
        Assert.Single(_log);
        Assert.StartsWith($"Preferences file '{path}' is damaged (", _log[0], StringComparison.Ordinal);
        Assert.EndsWith($"starting from defaults, kept as '{path}.bad-1'", _log[0], StringComparison.Ordinal);
        // The bytes are compared whole, so the copy kept aside must be the untouched original. It
        // is moved rather than copied, as the next assertion shows.
        Assert.Equal(contents, File.ReadAllBytes(path + ".bad-1"));
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// Each case gives the file's text, the keys that survive and the number of lines dropped. A
    /// wrong count or a lost header is damage that costs no line, hence 0. Of a key given twice the
    /// first value stands, so Coins remains 100 and not 5. Lines after the end line are dropped
    /// even when well formed. 2147483648 is one more than an int can hold.
    /// </summary>
    public static TheoryData<string, string, string[], int> FilesWithBadLines() => new()
    {
        { "count disagrees", GoodFile.Replace("end 3", "end 4", StringComparison.Ordinal), ["Coins", "SoundStatus", "unlockLevel"], 0 },
        { "value too large", GoodFile.Replace("=100", "=2147483648", StringComparison.Ordinal), ["SoundStatus", "unlockLevel"], 1 },
        { "value not a number", GoodFile.Replace("=100", "=lots", StringComparison.Ordinal), ["SoundStatus", "unlockLevel"], 1 },
        { "key twice", GoodFile.Replace("SoundStatus=1", "Coins=5", StringComparison.Ordinal), ["Coins", "unlockLevel"], 1 },
        { "bad escape", GoodFile.Replace("Coins", "Co\\x", StringComparison.Ordinal), ["SoundStatus", "unlockLevel"], 1 },
        { "no key=value", GoodFile.Replace("SoundStatus=1", "SoundStatus", StringComparison.Ordinal), ["Coins", "unlockLevel"], 1 },
        { "non-text bytes on one line", GoodFile.Replace("SoundStatus=1", "Sound\u00ffStatus=1", StringComparison.Ordinal), ["Coins", "unlockLevel"], 1 },
        { "text after the end", GoodFile + "Coins=5\nMode=1\n", ["Coins", "SoundStatus", "unlockLevel"], 2 },
        { "header lost", GoodFile.Replace("chorecraft-preferences 1\n", "", StringComparison.Ordinal), ["Coins", "SoundStatus", "unlockLevel"], 0 },
        { "two bad lines", GoodFile.Replace("=100", "=", StringComparison.Ordinal).Replace("=12", "=12x", StringComparison.Ordinal), ["SoundStatus"], 2 },
    };

    [Theory]
    [MemberData(nameof(FilesWithBadLines))]
    public void Only_the_bad_lines_are_dropped_the_original_is_kept_aside_and_a_clean_file_saved(string what, string contents, string[] kept, int dropped)
    {
        _ = what;
        var path = Write(Encoding.Latin1.GetBytes(contents));

        using (var store = new FilePreferenceStore(path, _log.Add))
        {
            // Compares keys and values in order, so a case must list its surviving keys in the
            // order of GoodValues.
            Assert.Equal(GoodValues.Where(v => kept.Contains(v.Key)), kept.Select(k => KeyValuePair.Create(k, store.GetInt(k))));
            Assert.Equal(kept.Length, GoodValues.Keys.Count(store.HasKey));
            // Dirty straight after loading, since the values in memory no longer match a sound
            // file on disk; Save then writes the clean one.
            Assert.True(store.IsDirty);
            store.Save();
        }

        Assert.Single(_log);
        Assert.StartsWith($"Preferences file '{path}' is damaged (", _log[0], StringComparison.Ordinal);
        // The wording is checked exactly: "1 line" but "2 lines", and "good values" even when only
        // one is kept.
        Assert.Contains($"; {dropped} line{(dropped == 1 ? "" : "s")} dropped); keeping {kept.Length} good values, kept as '{path}.bad-1'", _log[0], StringComparison.Ordinal);
        Assert.Equal(Encoding.Latin1.GetBytes(contents), File.ReadAllBytes(path + ".bad-1"));
        using var next = new FilePreferenceStore(path, _log.Add);
        Assert.Equal(kept.Length, GoodValues.Keys.Count(next.HasKey));
        // Still the one message from the first opening: the saved file loads without complaint.
        Assert.Single(_log);
    }

    [Fact]
    public void A_file_cut_short_anywhere_keeps_its_whole_lines_and_never_gives_a_wrong_value()
    {
        var good = Encoding.ASCII.GetBytes(GoodFile);
        // Every length but the whole file (a lost final newline still holds every value).
        for (var length = 1; length < good.Length - 1; length++)
        {
            var contents = good[..length];
            var path = Write(contents);
            // The log is shared by all lengths, so it must be emptied for the count of one to hold
            // for each.
            _log.Clear();

            using (var store = new FilePreferenceStore(path, _log.Add))
            {
                // Everything up to and including the last newline. Without a newline LastIndexOf
                // gives -1, the length becomes 0 and no line counts as whole.
                var wholeLines = Encoding.ASCII.GetString(contents[..(Array.LastIndexOf(contents, (byte)'\n') + 1)]);
                foreach (var (key, value) in GoodValues)
                {
                    // A line without its newline cannot be trusted: cut to 32 bytes the file ends
                    // in "Coins=1", which would read as 1 instead of 100. Even at 34 bytes, where
                    // "Coins=100" is all there, the value must be given up, as nothing shows that
                    // it is complete.
                    var lineWasWhole = wholeLines.Contains($"\n{key}={value}\n", StringComparison.Ordinal);
                    Assert.True(store.GetInt(key, -1) == (lineWasWhole ? value : -1), $"cut to {length}: {key} is {store.GetInt(key, -1)}");
                }
                Assert.True(_log.Count == 1, $"cut to {length}: {_log.Count} log lines");
                Assert.StartsWith($"Preferences file '{path}' is damaged (", _log[0], StringComparison.Ordinal);
            }
            // Clears the file, the copy kept aside and the lock, so that the next length starts
            // from an empty folder. The store is already closed here.
            foreach (var file in Directory.GetFiles(Path.GetDirectoryName(path)!))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>
    /// Harmless differences an editor may introduce. None of them is damage, and a blank line does
    /// not count towards the number on the end line.
    /// </summary>
    public static TheoryData<string, byte[]> HandEditedFiles() => new()
    {
        { "CR LF line ends", Encoding.ASCII.GetBytes(GoodFile.Replace("\n", "\r\n", StringComparison.Ordinal)) },
        { "byte-order mark", [0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes(GoodFile)] },
        { "spaces around =", Encoding.ASCII.GetBytes(GoodFile.Replace("Coins=100", "Coins = 100", StringComparison.Ordinal).Replace("=12", " =\t12 ", StringComparison.Ordinal)) },
        { "all of them and a blank line", [0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes("chorecraft-preferences 1\r\n  Coins =  100\r\n\r\nSoundStatus= 1\r\nunlockLevel =12\r\nend 3\r\n")] },
    };

    [Theory]
    [MemberData(nameof(HandEditedFiles))]
    public void Line_ends_a_byte_order_mark_and_spaces_around_the_equals_sign_are_read_as_written(string what, byte[] contents)
    {
        _ = what;
        var path = Write(contents);

        using var store = new FilePreferenceStore(path, _log.Add);

        // The default of -1 occurs nowhere in GoodValues, so a key that was not read shows up as a
        // difference.
        Assert.Equal(GoodValues, GoodValues.Keys.ToDictionary(k => k, k => store.GetInt(k, -1)));
        Assert.Empty(_log);
        // Reading such a file must not cause it to be rewritten in the store's own style, nor
        // leave a .bad copy beside it.
        Assert.False(store.IsDirty);
        Assert.Equal(["preferences.lock", "preferences.txt"], _folder.FilesBesidePreferences());
    }

    [Fact]
    public void A_file_missing_only_its_last_newline_still_reads()
    {
        var path = Write(Encoding.ASCII.GetBytes(GoodFile.TrimEnd('\n')));
        using var store = new FilePreferenceStore(path, _log.Add);
        // The end line is readable without its newline, and its count confirms that no value is
        // missing.
        Assert.Equal(12, store.GetInt("unlockLevel"));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_file_far_too_large_is_kept_aside_unread()
    {
        // Each "x=1\n" is 4 bytes, and the extra one makes up for the integer division: a limit of
        // 10 would give 10 / 4 + 1 = 3 repeats, or 12 bytes. The padding alone therefore exceeds
        // the limit.
        var padding = string.Concat(Enumerable.Repeat("x=1\n", (FilePreferenceStore.MaxFileBytes / 4) + 1));
        var path = Write(Encoding.ASCII.GetBytes("chorecraft-preferences 1\nCoins=100\n" + padding));

        using var store = new FilePreferenceStore(path, _log.Add);

        // Coins=100 is a good line near the top, so its absence shows that not even the start of
        // the file was used.
        Assert.False(store.HasKey("Coins"));
        // The size is taken from the .bad-1 file because the original path is empty by now.
        Assert.Equal([$"Preferences file '{path}' is too large to be a preference file ({new FileInfo(path + ".bad-1").Length} bytes); starting from defaults, kept as '{path}.bad-1'"], _log);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_read_only_file_is_read_and_never_replaced()
    {
        var path = Write(Encoding.ASCII.GetBytes(GoodFile));
        File.SetAttributes(path, FileAttributes.ReadOnly);

        using (var store = new FilePreferenceStore(path, _log.Add))
        {
            Assert.Equal(12, store.GetInt("unlockLevel"));
            // Setting and saving must not throw; the change just never reaches the disk. The
            // player is told through ReadOnlyNotice and the log gets a single line.
            store.SetInt("unlockLevel", 13);
            store.Save();
            Assert.Equal("Progress will not be saved: the preference file is read-only.", store.ReadOnlyNotice);
        }

        Assert.Equal(GoodFile, File.ReadAllText(path));
        Assert.Equal([$"Preferences file '{path}' is read-only; progress cannot be saved"], _log);
    }

    [Fact]
    public void A_directory_where_the_file_belongs_is_reported_and_the_game_runs_on_defaults()
    {
        var path = _folder.PreferencesFile;
        Directory.CreateDirectory(path);

        using var store = new FilePreferenceStore(path, _log.Add);
        store.SetInt("Coins", 100);
        store.Save();

        // Values still work in memory for the session although Save has nowhere to put them.
        Assert.Equal(100, store.GetInt("Coins"));
        Assert.Equal([$"Preferences file '{path}' is a directory; starting from defaults, progress cannot be saved"], _log);
        Assert.NotNull(store.ReadOnlyNotice);
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void A_temporary_file_left_by_an_interrupted_save_is_removed_at_the_next_start()
    {
        var path = Write(Encoding.ASCII.GetBytes(GoodFile));
        // The leftover holds a different value for Coins, so reading 100 below proves that the
        // real file was used and not this one.
        File.WriteAllText(path + ".tmp", "chorecraft-preferences 1\nCoins=1");

        using var store = new FilePreferenceStore(path, _log.Add);

        Assert.Equal(100, store.GetInt("Coins"));
        Assert.Empty(_log);
        Assert.Equal(["preferences.lock", "preferences.txt"], _folder.FilesBesidePreferences());
    }

    [Fact]
    public void After_a_damaged_file_the_game_saves_a_good_one_and_keeps_every_bad_one()
    {
        var path = Write(Encoding.ASCII.GetBytes("first bad"));
        using (var first = new FilePreferenceStore(path, _log.Add))
        {
            first.Save();
        }
        // Puts a second damaged file at the same path while .bad-1 already exists, so the next
        // opening has to choose a free number instead of overwriting it.
        Write(Encoding.ASCII.GetBytes("second bad"));
        using (var store = new FilePreferenceStore(path, _log.Add))
        {
            store.SetInt("Coins", 200);
            store.Save();
        }

        using var next = new FilePreferenceStore(path, _log.Add);
        Assert.Equal(200, next.GetInt("Coins"));
        // One message for each damaged file; the third opening finds the good file and adds none.
        Assert.Equal(2, _log.Count);
        Assert.Equal(["preferences.lock", "preferences.txt", "preferences.txt.bad-1", "preferences.txt.bad-2"], _folder.FilesBesidePreferences());
        Assert.Equal("second bad", File.ReadAllText(path + ".bad-2"));
    }

    /// <summary>
    /// Replaces whatever is at the preferences path with exactly these bytes. The directory is
    /// created first because no store may have run yet; creating one that exists does nothing.
    /// </summary>
    private string Write(byte[] contents)
    {
        var path = _folder.PreferencesFile;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
        return path;
    }
}
