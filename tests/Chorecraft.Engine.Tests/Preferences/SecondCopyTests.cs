/*
 * Checks who may write when several stores share one preference file. The store opened first owns
 * the file until it is disposed; one opened meanwhile reads the saved values, keeps its own
 * changes in memory, and reports its state through a log line and a notice. The tests seed the
 * file, drive the stores through worlds or direct saves, and then read the file afresh. Separate
 * logs for the two copies show which of them complained.
 */
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>Two copies of the game started on one preference file: the first owns it, the second never writes it.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _firstLog = [];
    private readonly List<string> _secondLog = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_copy_that_exits_last_does_not_wipe_the_progress_of_the_other()
    {
        Seed(("unlockLevel", 2), ("Coins", 200));
        // The order of these two lines decides the roles: the first store takes the file and the
        // second becomes read-only.
        using var firstStore = new FilePreferenceStore(_folder.PreferencesFile, _firstLog.Add);
        using var secondStore = new FilePreferenceStore(_folder.PreferencesFile, _secondLog.Add);
        var first = WorldOn(firstStore);
        var second = WorldOn(secondStore);

        // The second copy reads the file as it was at its start.
        Assert.Equal(2, secondStore.GetInt("unlockLevel"));
        firstStore.SetInt("unlockLevel", 3);
        first.Step(1f / 60);
        secondStore.SetInt("SelectedLevelNum", 1);
        second.Step(1f / 60);
        first.Shutdown();
        second.Shutdown();

        Assert.Equal(3, Read("unlockLevel"));
        // The second copy's change never reached the file, so a fresh reader gets the default 0,
        // while that copy still sees its own 1 in memory.
        Assert.Equal(0, Read("SelectedLevelNum"));
        Assert.Empty(_firstLog);
        Assert.Null(firstStore.ReadOnlyNotice);
        Assert.Equal([$"Preferences file '{_folder.PreferencesFile}' is in use by another copy of the game; this copy reads it but never saves"], _secondLog);
        Assert.Equal("Progress will not be saved: another copy of Chorecraft is running.", secondStore.ReadOnlyNotice);
        Assert.Equal(1, secondStore.GetInt("SelectedLevelNum"));
    }

    [Fact]
    public void Once_the_first_copy_ends_the_next_start_owns_the_file()
    {
        var first = new FilePreferenceStore(_folder.PreferencesFile, _firstLog.Add);
        // Disposal gives up the file; without it the next store would open read-only and log a
        // line.
        first.Dispose();
        using var next = new FilePreferenceStore(_folder.PreferencesFile, _secondLog.Add);
        next.SetInt("Coins", 100);
        next.Save();

        Assert.Null(next.ReadOnlyNotice);
        Assert.Empty(_secondLog);
        Assert.False(next.IsDirty);
    }

    [Fact]
    public void An_unchanged_store_is_never_written_not_even_at_exit()
    {
        Seed(("Coins", 100));
        using var store = new FilePreferenceStore(_folder.PreferencesFile, _firstLog.Add);
        var world = WorldOn(store);
        store.SetInt("Coins", 100); // the value it already holds
        world.Step(1f / 60);
        store.Save();
        // Written by hand while the game runs: a save of the unchanged store would put 100 back.
        File.WriteAllText(_folder.PreferencesFile, "chorecraft-preferences 1\nCoins=700\nend 1\n");
        world.Shutdown();

        // Coins=700 surviving shows that shutdown wrote nothing, since the store still holds 100
        // in memory.
        Assert.Equal("chorecraft-preferences 1\nCoins=700\nend 1\n", File.ReadAllText(_folder.PreferencesFile));
        Assert.Empty(_firstLog);
    }

    private static World WorldOn(IPreferenceStore store) =>
        new(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), store));

    /// <summary>
    /// The store is disposed on return, which frees the file for the store a test opens next to own
    /// it.
    /// </summary>
    private void Seed(params (string Key, int Value)[] values)
    {
        using var store = new FilePreferenceStore(_folder.PreferencesFile);
        foreach (var (key, value) in values)
        {
            store.SetInt(key, value);
        }
        store.Save();
    }

    /// <summary>
    /// Works while other stores are still open, because a store that does not own the file can read
    /// it. It is given no log, so its in-use line does not end up in the lists the tests check.
    /// </summary>
    private int Read(string key)
    {
        using var store = new FilePreferenceStore(_folder.PreferencesFile);
        return store.GetInt(key);
    }
}
