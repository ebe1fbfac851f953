/*
 * Checks the settings and key dialogs, from the controls the player touches to the stored integers
 * and their effect in the menu and in a level. Most tests start from SettingsOpen, which leaves
 * the settings dialog showing, then set sliders or click buttons and read labels, audio state or
 * preferences. A restart or a move to the next level is played by opening a second world with the
 * stored values passed in, since worlds share no preferences. Bad stored values are fed in the
 * same way and must come back as defaults.
 */
using System.Numerics;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.settings;

namespace Chorecraft.Game.Tests.Shell;

public sealed class SettingsTests
{
    /// <summary>
    /// The restart test copies these settings to disk and back, and the bad-value test looks its
    /// setting up here by key, so a new setting is covered only once it is added.
    /// </summary>
    private static readonly IntSetting[] All =
        [PlayerSettings.MusicVolume, PlayerSettings.EffectsVolume, PlayerSettings.FullScreen, PlayerSettings.WindowWidth, PlayerSettings.WindowHeight,
            PlayerSettings.InterfaceScale, PlayerSettings.ColourSafe, PlayerSettings.Multisampling];

    /// <summary>
    /// A frame runs before the click so the menu is ready, and another after it so the dialog's
    /// controls have taken on the stored values.
    /// </summary>
    private static ShellWorld SettingsOpen(params (string Key, int Value)[] prefs)
    {
        var menu = ShellWorld.Open("MainMenu", prefs);
        menu.Frames(1);
        Assert.True(menu.Click("ShowSettings"));
        menu.Frames(1);
        return menu;
    }

    private static Slider SliderNamed(ShellWorld game, string name) => game.World.Find(name)!.GetComponent<Slider>()!;

    [Fact]
    public void Settings_changed_in_the_dialog_survive_a_restart()
    {
        var first = SettingsOpen();
        SliderNamed(first, "slider").Value = 0.25f;
        SliderNamed(first, "EffectsVolume").Value = 0.4f;
        first.Click("FullScreen");
        // Two clicks move from the default 1280 × 720 past 1600 × 900 to 1920 × 1080, the size
        // expected after the restart.
        first.Click("WindowSize");
        first.Click("WindowSize");
        first.Click("InterfaceScale");
        first.Click("ColourSafe");
        first.Click("Multisampling");

        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "prefs");
        using (var store = new FilePreferenceStore(path))
        {
            foreach (var setting in All)
            {
                // A setting the dialog never wrote goes in as -1. For the music volume that reads
                // back as the default 60, not 25, and the slider check below fails.
                store.SetInt(setting.Key, first.World.Preferences.GetInt(setting.Key, -1));
            }
            store.Save();
        }
        (string, int)[] reread;
        // The first store is closed by now, so these values can only come from the file.
        using (var store = new FilePreferenceStore(path))
        {
            reread = [.. All.Select(s => (s.Key, s.Read(store)))];
        }

        var second = SettingsOpen(reread);
        Assert.Equal(0.25f, SliderNamed(second, "slider").Value, 3);
        Assert.Equal(0.4f, SliderNamed(second, "EffectsVolume").Value, 3);
        Assert.Equal(0.4f, second.World.Audio.EffectsVolume, 3);
        Assert.Equal("On", second.ButtonNamed("FullScreen").Label);
        Assert.Equal("1920 × 1080", second.ButtonNamed("WindowSize").Label);
        Assert.Equal("125 %", second.ButtonNamed("InterfaceScale").Label);
        Assert.Equal(1.25f, second.World.Ui.Scale, 3);
        Assert.Equal("On", second.ButtonNamed("ColourSafe").Label);
        Assert.Equal("On", second.ButtonNamed("Multisampling").Label);
    }

    /// <summary>
    /// A bad value gives the default and not the nearest limit: a music volume of 101 reads as 60,
    /// not 100.
    /// </summary>
    [Theory]
    [InlineData("MusicVolume", 101, 60)]
    [InlineData("MusicVolume", -1, 60)]
    [InlineData("EffectsVolume", 250, 100)]
    [InlineData("FullScreen", 2, 0)]
    [InlineData("WindowWidth", 99999, 1280)]
    [InlineData("WindowHeight", 0, 720)]
    [InlineData("InterfaceScale", 10, 100)]
    [InlineData("InterfaceScale", 151, 100)]
    [InlineData("ColourSafe", 5, 0)]
    [InlineData("Multisampling", -3, 0)]
    public void A_bad_stored_value_reads_as_the_default(string key, int stored, int expected)
    {
        var menu = SettingsOpen((key, stored));

        Assert.Equal(expected, All.Single(s => s.Key == key).Read(menu.World.Preferences));
    }

    [Fact]
    public void A_bad_stored_volume_leaves_the_sliders_at_their_defaults()
    {
        var menu = SettingsOpen((PlayerSettings.MusicVolume.Key, 400), (PlayerSettings.EffectsVolume.Key, -5));

        Assert.Equal(0.6f, SliderNamed(menu, "slider").Value, 3);
        Assert.Equal(1f, SliderNamed(menu, "EffectsVolume").Value, 3);
        Assert.Equal(1f, menu.World.Audio.EffectsVolume, 3);
    }

    [Fact]
    public void The_effects_volume_scales_the_effects_but_not_the_music()
    {
        var menu = SettingsOpen();
        SliderNamed(menu, "EffectsVolume").Value = 0.5f;
        SliderNamed(menu, "slider").Value = 0.8f;
        menu.Frames(1);
        // Clears the sounds made so far, so the button click found below is the one from closing
        // the dialog.
        menu.Fixture.Audio.Events.Clear();

        menu.Click("CloseSettings");
        menu.Frames(2);

        Assert.Contains("play ButtonClick 0.5", menu.Fixture.Audio.Events);
        // The music stays at its own 0.8; if the effects volume applied to it as well, it would be
        // 0.4.
        Assert.Equal(0.8f, menu.World.FindObjectOfType<Chorecraft.Game.shell.menu.MainMenuHandler>()!.Audio!.Volume, 3);
    }

    [Fact]
    public void The_window_size_button_steps_through_the_listed_sizes_and_back_to_the_first()
    {
        // 1000 × 700 is not in the list, so the first click has no place to step from and must
        // land on the first size.
        var menu = SettingsOpen((PlayerSettings.WindowWidth.Key, 1000), (PlayerSettings.WindowHeight.Key, 700));

        var seen = new List<string>();
        // Runs one click more than there are sizes: five clicks show each size once and the sixth
        // wraps round to 1280 × 720.
        for (var i = 0; i <= PlayerSettings.WindowSizes.Count; i++)
        {
            menu.Click("WindowSize");
            seen.Add(menu.ButtonNamed("WindowSize").Label);
        }

        Assert.Equal(["1280 × 720", "1600 × 900", "1920 × 1080", "1024 × 768", "800 × 600", "1280 × 720"], seen);
        Assert.Equal(1280, menu.Pref(PlayerSettings.WindowWidth.Key));
    }

    [Fact]
    public void A_key_chosen_in_the_keys_dialog_walks_the_crafter_in_the_next_level()
    {
        var menu = SettingsOpen();
        menu.Click("ShowKeys");
        menu.Frames(1);
        menu.Click("BindKeyForward");
        Assert.Equal(KeyBindingButtons.Waiting, menu.ButtonNamed("BindKeyForward").Label);
        // While the button shows its waiting label, the next key pressed becomes the binding; the
        // key is held for a frame so the dialog can see it.
        menu.Fixture.Input.Hold(Key.I);
        menu.Frames(1);
        menu.Fixture.Input.Release(Key.I);
        menu.Frames(1);
        Assert.Equal("I", menu.ButtonNamed("BindKeyForward").Label);
        Assert.Equal((int)Key.I, menu.Pref("KeyForward"));

        // The level opens in a new world that knows the binding only through this stored number.
        var game = ShellWorld.Open("GamePlay", ("KeyForward", (int)Key.I));
        game.Frames(1);
        game.Click("CloseObjective");
        game.Frames(2);
        var player = game.World.FindWithTag("Player")!.Transform;
        var start = player.Position;
        game.Fixture.Input.Hold(Key.W);
        game.Seconds(0.5f);
        game.Fixture.Input.Release(Key.W);
        Assert.True(Vector3.Distance(start, player.Position) < 0.01f);
        Assert.Equal("I", game.ButtonNamed("WalkForward").KeyHint);

        game.Fixture.Input.Hold(Key.I);
        game.Seconds(0.5f);
        Assert.True(Vector3.Distance(start, player.Position) > 0.3f);
    }

    [Fact]
    public void A_gamepad_closes_the_objective_walks_the_crafter_and_pauses()
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, 0));
        game.Frames(1);
        var pad = game.Fixture.Input;

        // South is held for one frame and released, as a short press, and must close the objective
        // dialog with no pointer involved.
        pad.Hold(PadButton.South);
        game.Frames(1);
        pad.Release(PadButton.South);
        game.Frames(2);
        Assert.False(game.Active("ObjectiveDlg"));

        var player = game.World.FindWithTag("Player")!.Transform;
        var start = player.Position;
        pad.Lean(new Vector2(0f, 1f));
        game.Seconds(0.5f);
        Assert.True(Vector3.Distance(start, player.Position) > 0.3f);
        Assert.Equal("↑", game.ButtonNamed("WalkForward").KeyHint);
        // Centres the stick again so the player stops walking before the pause button is tried.
        pad.Lean(Vector2.Zero);

        Assert.Equal("Start", game.ButtonNamed("LevelPause").KeyHint);
        pad.Hold(PadButton.Start);
        game.Frames(2);
        Assert.True(game.Active("levelPause"));
    }

    /// <summary>
    /// The last number is how many cross pieces each spot gets: with colour-safe mode on, three
    /// spots would need six pieces, and with it off none.
    /// </summary>
    [Theory]
    [InlineData(0, "Timed", 0)]
    [InlineData(1, "✓ Timed", 2)]
    public void The_colour_safe_mode_ticks_the_chosen_mode_and_crosses_the_take_up_spots(int colourSafe, string timedLabel, int crosses)
    {
        var menu = ShellWorld.Open("MainMenu", (PlayerSettings.ColourSafe.Key, colourSafe));
        menu.Frames(1);
        menu.Click("ShowModeSelection");
        menu.Frames(2);
        Assert.Equal(timedLabel, menu.ButtonNamed("SelectedMode0").Label);
        Assert.Equal("Untimed", menu.ButtonNamed("SelectedMode1").Label);

        var game = ShellWorld.Open("GamePlay", (PlayerSettings.ColourSafe.Key, colourSafe));
        game.Frames(1);
        // Matches the exact name, so the cross pieces, whose names merely begin with the same
        // word, are not counted as spots.
        var spots = game.World.Objects.Count(o => o.Name == "Spot");
        Assert.True(spots > 0);
        Assert.Equal(spots * crosses, game.World.Objects.Count(o => o.Name.StartsWith("SpotCross", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Escape and F5 are real keys but may not be bound to this action, so they fall back to Alpha2
    /// just as numbers that are no key do.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(100000)]
    [InlineData((int)Key.Escape)]
    [InlineData((int)Key.F5)]
    public void A_bad_stored_key_reads_as_the_key_itself(int stored)
    {
        var prefs = new MemoryPreferenceStore(new Dictionary<string, int> { ["KeyAction2"] = stored });

        Assert.Equal(Key.Alpha2, PlayerSettings.Keys.Single(k => k.PrefKey == "KeyAction2").Read(prefs));
    }

    /// <summary>
    /// Each instance creates its own uniquely named folder and deletes it with its contents on
    /// disposal, so stores inside it should be closed first. Within this class, Path means the
    /// property and not the System.IO type.
    /// </summary>
    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("chorecraft-settings-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
