/*
 * Checks that integer preferences survive the trip through a text file, whether saved directly or
 * by a world's frames and shutdown. Each test works in its own temporary folder and collects the
 * store's log lines in a list, so an empty list proves a run without complaints. A second store
 * opened on the same path stands for the next program run and sees only what reached the file.
 * Where a world drives the saving, Flush or Dispose has to come before the file is read back,
 * because a frame only hands the values to the store's writer.
 */
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so the folder and the log
    /// start empty every time.
    /// </summary>
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private FilePreferenceStore Open() => new(_folder.PreferencesFile, _log.Add);

    /// <summary>What the next program run reads from the file.</summary>
    private int ReadBack(string key)
    {
        using var next = Open();
        return next.GetInt(key);
    }

    [Fact]
    public void A_first_start_has_no_keys_and_logs_nothing()
    {
        using var store = Open();
        Assert.False(store.HasKey("unlockLevel"));
        // An absent key reads as 0, or as the fallback the caller passes, and asking for it does
        // not make the store dirty.
        Assert.Equal(0, store.GetInt("unlockLevel"));
        Assert.Equal(5, store.GetInt("unlockLevel", 5));
        Assert.False(store.IsDirty);
        Assert.Empty(_log);
    }

    [Fact]
    public void Saved_values_come_back_in_the_next_run()
    {
        // The inner block closes the first store before the next one opens. With both open, the
        // second would log that the file is in use and the empty-log check below would fail.
        using (var store = Open())
        {
            store.SetInt("unlockLevel", 3);
            // Both ends of the int range and a negative number must come through the text form
            // unchanged.
            store.SetInt("Coins", int.MaxValue);
            store.SetInt("SoundStatus", int.MinValue);
            store.SetInt("Mode", -1);
            Assert.True(store.IsDirty);
            store.Save();
            Assert.False(store.IsDirty);
        }

        using var next = Open();
        Assert.Equal((3, int.MaxValue, int.MinValue, -1),
            (next.GetInt("unlockLevel"), next.GetInt("Coins"), next.GetInt("SoundStatus"), next.GetInt("Mode")));
        Assert.Empty(_log);
        // The exact list also shows that a save leaves no further file behind in the folder.
        Assert.Equal(["preferences.lock", "preferences.txt"], _folder.FilesBesidePreferences());
    }

    /// <summary>
    /// These keys imitate the file's own syntax: the '=' separator, line breaks, escapes, the
    /// header line and the closing "end" line. The lone surrogate has no valid UTF-8 form, so it
    /// cannot be written as it stands. The "plain" key saved beside each one would show damage that
    /// spreads to a neighbouring entry.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("key=with=equals")]
    [InlineData("back\\slash \\u0041")]
    [InlineData("line\nbreak\r\tand\0nul")]
    [InlineData("end 1")]
    [InlineData("第一次 ünïcödé")]
    [InlineData("lone \ud800 surrogate")]
    [InlineData("chorecraft-preferences 1")]
    public void Any_key_survives_the_file(string key)
    {
        using (var store = Open())
        {
            store.SetInt(key, 42);
            store.SetInt("plain", 7);
            store.Save();
        }

        using var next = Open();
        Assert.Equal(42, next.GetInt(key));
        Assert.Equal(7, next.GetInt("plain"));
        Assert.Empty(_log);
    }

    [Fact]
    public void Setting_the_value_already_stored_changes_nothing()
    {
        using var store = Open();
        store.SetInt("Mode", 1);
        store.Save();
        store.SetInt("Mode", 1);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void The_file_is_plain_text_a_person_can_read()
    {
        using var store = Open();
        store.SetInt("unlockLevel", 2);
        store.SetInt("Coins", 100);
        store.Save();
        // Coins was set last but is written first, so the file does not follow the order of the
        // calls. The closing line carries the number of entries, here 2.
        Assert.Equal("chorecraft-preferences 1\nCoins=100\nunlockLevel=2\nend 2\n", File.ReadAllText(_folder.PreferencesFile));
    }

    [Fact]
    public void The_world_saves_by_the_end_of_the_frame_that_changed_a_value_and_on_shutdown()
    {
        var store = Open();
        var world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), store));
        world.Step(1f / 60);
        // A frame in which no value changed does not even create the file.
        Assert.False(File.Exists(_folder.PreferencesFile));

        store.SetInt("SelectedLevelNum", 4);
        world.Step(1f / 60);
        Assert.False(store.IsDirty);
        // Handed to the store's writer by the end of the frame, and written with no further frame.
        store.Flush();
        Assert.Equal(4, ReadBack("SelectedLevelNum")); // a second copy reads what the first saved

        // No frame follows this change, so shutdown and disposal alone must bring it to the file.
        store.SetInt("Coins", 100);
        world.Shutdown();
        store.Dispose();
        Assert.Equal(100, ReadBack("Coins"));
    }

    [Fact]
    public void A_frame_that_changes_values_hands_them_to_the_writer_without_allocating_or_losing_one()
    {
        var store = Open();
        var world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), store));
        // Two saves first, as the menu makes at start-up: the runtime sets up the writer's lock and wake-up once.
        for (var i = 0; i < 2; i++)
        {
            store.SetInt("Coins", i);
            store.SetInt("unlockLevel", i);
            world.Step(1f / 60);
            store.Flush();
        }

        // The counter covers the calling thread only, so memory allocated on other threads is not
        // part of the result. It is read again straight after the loop, before the checks can
        // allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i <= 50; i++)
        {
            // Coins differs from the round before every time, so each frame has something to save.
            // The last round, i = 50, leaves 5000 and 50 % 15 = 5, the values read back below.
            store.SetInt("Coins", i * 100);
            store.SetInt("unlockLevel", i % 15);
            world.Step(1f / 60);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        world.Shutdown();
        store.Dispose();
        Assert.Equal(0, allocated);
        Assert.Equal(5000, ReadBack("Coins"));
        Assert.Equal(50 % 15, ReadBack("unlockLevel"));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_line_the_store_wrote_while_opening_reaches_the_world_log_at_the_first_frame()
    {
        // The text lacks the header line, so the store finds damage while it is being constructed,
        // when no log is attached yet.
        File.WriteAllText(PrepareFolder(), "garbage");
        using var store = new FilePreferenceStore(_folder.PreferencesFile);
        var world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), store));
        var lines = new List<string>();
        world.Log.OnLine(lines.Add);
        Assert.Empty(lines);

        world.Step(1f / 60);
        Assert.Single(lines);
        Assert.StartsWith($"Preferences file '{_folder.PreferencesFile}' is damaged", lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_store_without_a_log_holds_its_line_until_one_is_attached()
    {
        File.WriteAllText(PrepareFolder(), "garbage");
        using var store = new FilePreferenceStore(_folder.PreferencesFile);
        store.UseLog(_log.Add);
        Assert.Single(_log);
        // Attaching a log again must not repeat the line: it is delivered once and then dropped.
        store.UseLog(_log.Add);
        Assert.Single(_log);
    }

    [Fact]
    public void A_failed_save_keeps_the_values_logs_once_and_succeeds_later()
    {
        // A plain file where the folder should be makes every write fail.
        var blocker = Path.GetDirectoryName(_folder.PreferencesFile)!;
        File.WriteAllText(blocker, "in the way");
        using var store = Open();
        store.SetInt("Coins", 300);
        store.Save();
        // The second failure in a row adds no second log line.
        store.Save();

        Assert.Single(_log);
        Assert.StartsWith($"Preferences not saved to '{_folder.PreferencesFile}'", _log[0], StringComparison.Ordinal);
        Assert.True(store.IsDirty);
        Assert.Equal(300, store.GetInt("Coins"));

        File.Delete(blocker);
        store.Save();
        Assert.False(store.IsDirty);
        // ReadBack logs to the same list, so the store must give up the file first; otherwise an
        // in-use line would break the single-line check.
        store.Dispose();
        Assert.Equal(300, ReadBack("Coins"));
        Assert.Single(_log);
    }

    /// <summary>
    /// Makes the folder that a save would otherwise create, since TemporaryFolder creates only its
    /// root and writing a file by hand needs the parent to exist.
    /// </summary>
    private string PrepareFolder()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_folder.PreferencesFile)!);
        return _folder.PreferencesFile;
    }
}
