/*
 * Checks that WindowSettingsSync carries window size and full screen both ways between the stored
 * preferences and the window. ApplyStored runs once at the start, then Frame is called repeatedly
 * and must tell a change made in the window from one made in the store. A fake window stands in
 * for the real one, and an in-memory store holds the values.
 */
using Chorecraft.Desktop.Window;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.shell.settings;

namespace Chorecraft.Desktop.Tests.Window;

public sealed class WindowSettingsSyncTests
{
    private sealed class FakeWindow : IWindowControl
    {
        public int Width { get; set; } = 1280;

        public int Height { get; set; } = 720;

        public bool FullScreen { get; set; }

        /// <summary>
        /// Counts only calls to Resize and SetFullScreen. Tests play the player by setting the
        /// properties directly, which leaves the count alone.
        /// </summary>
        public int Changes { get; private set; }

        public void Resize(int width, int height)
        {
            (Width, Height) = (width, height);
            Changes++;
        }

        public void SetFullScreen(bool on)
        {
            FullScreen = on;
            Changes++;
        }
    }

    private static (MemoryPreferenceStore Prefs, FakeWindow Window, WindowSettingsSync Sync) Started(params (string Key, int Value)[] stored)
    {
        var prefs = new MemoryPreferenceStore(stored.ToDictionary(s => s.Key, s => s.Value));
        var window = new FakeWindow();
        var sync = new WindowSettingsSync(prefs, window);
        sync.ApplyStored();
        return (prefs, window, sync);
    }

    /// <summary>
    /// In the second row full screen wins and the window keeps its 1280x720 instead of taking the
    /// stored size. In the third, 99999, -4 and 7 are all refused, which gives 1280x720 and no full
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, 0, 1600, 900, false)]
    [InlineData(1600, 900, 1, 1280, 720, true)]
    [InlineData(99999, -4, 7, 1280, 720, false)]
    public void The_stored_window_opens_and_a_bad_value_falls_back(int width, int height, int fullScreen, int wantWidth, int wantHeight, bool wantFull)
    {
        var (_, window, _) = Started(("WindowWidth", width), ("WindowHeight", height), ("FullScreen", fullScreen));

        Assert.Equal((wantWidth, wantHeight, wantFull), (window.Width, window.Height, window.FullScreen));
    }

    [Fact]
    public void The_players_own_resize_and_full_screen_key_are_stored_for_the_next_run()
    {
        var (prefs, window, sync) = Started();
        window.Width = 1000;
        window.Height = 650;
        sync.Frame();
        window.FullScreen = true;
        sync.Frame();
        // A further frame without any change must leave the stored values as they are.
        sync.Frame();

        Assert.Equal((1000, 650, 1), (prefs.GetInt("WindowWidth"), prefs.GetInt("WindowHeight"), prefs.GetInt("FullScreen")));
        // A fresh window on the same store plays the part of the next run.
        var next = new FakeWindow();
        new WindowSettingsSync(prefs, next).ApplyStored();
        Assert.True(next.FullScreen);
    }

    [Fact]
    public void A_change_stored_by_the_menu_is_applied_once_and_not_undone()
    {
        var (prefs, window, sync) = Started();
        PlayerSettings.WindowWidth.Write(prefs, 800);
        PlayerSettings.WindowHeight.Write(prefs, 600);
        sync.Frame();
        // Taken after the frame that applies the new size, so any later call to the window would
        // raise the count and fail the test.
        var changes = window.Changes;
        sync.Frame();
        sync.Frame();

        Assert.Equal((800, 600), (window.Width, window.Height));
        Assert.Equal(changes, window.Changes);
        Assert.Equal(800, prefs.GetInt("WindowWidth"));
    }
}
