/*
 * Drives the main menu without a window, from the first splash to the start of a level. Each test
 * opens the scene through ShellWorld with chosen stored preferences and steps a frame before it
 * touches anything. It then clicks buttons by object name and reads back button state, active
 * objects, preferences or log lines. Each test has a world of its own, so nothing carries over
 * except what is passed in as a preference. Levels are numbered 0 to 14 throughout, while the
 * button labels start at 1.
 */
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.scenes.menu;
using Chorecraft.Game.shell;

namespace Chorecraft.Game.Tests.Shell;

public sealed class MainMenuTests
{
    [Fact]
    public void A_fresh_install_offers_level_0_only_and_no_coins()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);

        Assert.True(menu.Click("ShowModeSelection"));
        menu.Frames(1);

        Assert.True(menu.ButtonNamed("SelectLevel0").Interactable);
        for (var level = 1; level < 15; level++)
        {
            Assert.False(menu.ButtonNamed($"SelectLevel{level}").Interactable);
            Assert.True(menu.Active($"Lock{level}"));
        }
        Assert.False(menu.Active("Lock0"));
        // Single throws unless exactly one line matches, so this also proves the menu logs its
        // unlock level once.
        Assert.Equal("unlock level number...0", menu.Log.Single(l => l.StartsWith("unlock level number...", StringComparison.Ordinal)));
        Assert.Equal("Coins: 0", menu.TextOf("CoinsText"));
        // Pref answers -1 for a key that is not stored, so a 0 here means the menu has written the
        // sound status itself.
        Assert.Equal(0, menu.Pref(PrefKeys.SoundStatus));
        Assert.Equal(1, menu.CountLog("第一次"));
    }

    [Fact]
    public void Past_the_last_level_every_level_is_open_and_the_panel_still_opens()
    {
        // The last level is 14, so 15 is a stored value with no button or lock of its own; the
        // panel must still open and fill in.
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.UnlockLevel, 15), (PrefKeys.Coins, 700));
        menu.Frames(1);

        Assert.True(menu.Click("ShowModeSelection"));

        Assert.True(menu.Active("ModeSelection"));
        Assert.All(Enumerable.Range(0, 15), level => Assert.True(menu.ButtonNamed($"SelectLevel{level}").Interactable));
        Assert.Equal("Coins: 700", menu.TextOf("CoinsText"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(13)]
    public void The_level_list_opens_every_level_up_to_the_highest_and_none_past_it(int unlocked)
    {
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.UnlockLevel, unlocked));
        menu.Frames(1);

        menu.Click("ShowModeSelection");

        // With 5 unlocked this expects levels 0 to 5 to be open, six in all, and the next line
        // expects locks on 6 to 14. With 13 unlocked only level 14 keeps its lock.
        Assert.Equal(Enumerable.Range(0, unlocked + 1), Enumerable.Range(0, 15).Where(l => menu.ButtonNamed($"SelectLevel{l}").Interactable));
        Assert.Equal(Enumerable.Range(unlocked + 1, 14 - unlocked), Enumerable.Range(0, 15).Where(l => menu.Active($"Lock{l}")));
    }

    [Fact]
    public void Selecting_level_3_then_5_leaves_only_the_tick_of_5()
    {
        // Unlocking up to 6 keeps both 3 and 5 clickable; a click on a locked level would do
        // nothing and the test would prove less.
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.UnlockLevel, 6));
        menu.Frames(1);
        menu.Click("ShowModeSelection");

        menu.Click("SelectLevel3");
        menu.Click("SelectLevel5");

        Assert.Equal(5, menu.Pref(PrefKeys.SelectedLevelNum));
        Assert.Equal([5], Enumerable.Range(0, 15).Where(l => menu.Active($"Tick{l}")));
        Assert.Contains("SelectedLevelNum5", menu.Log);
    }

    [Fact]
    public void The_splash_hides_5_seconds_after_opening_even_on_the_mode_panel()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        menu.Click("ShowModeSelection");

        // The two steps stop a tenth of a second short of five seconds and then a tenth past it,
        // which leaves room for frame rounding on both sides.
        menu.Seconds(4.9f);
        Assert.True(menu.Active("LoadingScreen"));
        menu.Seconds(0.2f);
        Assert.False(menu.Active("LoadingScreen"));
        Assert.True(menu.Active("ModeSelection"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_or_a_key_skips_the_splash_and_reaches_nothing_under_it(bool click)
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        var input = menu.Fixture.Input;
        var play = menu.ButtonNamed("ShowModeSelection");
        // The pointer rests on the play button beneath the splash, so a press that leaked through
        // would open ModeSelection. Input takes window coordinates, hence the conversion from the
        // canvas centre.
        input.MovePointer(menu.World.Ui.ToWindow(play.CanvasRect.Center));
        menu.Frames(1);

        if (click)
        {
            input.SetPointerHeld(true);
            // Press and release fall in separate frames, and one more frame follows the release,
            // so a click that completes on release would also be caught.
            menu.Frames(1);
            input.SetPointerHeld(false);
        }
        else
        {
            input.Hold(Key.Enter);
            menu.Frames(1);
            input.Release(Key.Enter);
        }
        menu.Frames(1);

        Assert.False(menu.Active("LoadingScreen"));
        Assert.True(menu.Active("mainmenu"));
        Assert.False(menu.Active("ModeSelection"));
        // Runs past the normal five seconds to show that the splash timer, once skipped, does not
        // bring the splash back.
        menu.Seconds(5f);
        Assert.False(menu.Active("LoadingScreen"));
    }

    /// <summary>
    /// A stored selection past the last level is marked as 14, as the rows with 15 show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(6, 4, 4)]
    [InlineData(9, 3, 3)]
    [InlineData(14, 15, 14)]
    [InlineData(20, 15, 14)]
    public void The_level_list_opens_with_the_level_that_start_plays_marked(int unlocked, int selected, int marked)
    {
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.UnlockLevel, unlocked), (PrefKeys.SelectedLevelNum, selected));
        menu.Frames(1);
        menu.Click("ShowModeSelection");
        menu.Frames(1);

        var display = menu.World.FindObjectOfType<MenuSelectionDisplay>()!;
        Assert.Equal(marked, display.MarkedLevel);
        var colours = Enumerable.Range(0, 15).Select(l => menu.ButtonNamed($"SelectLevel{l}").Color).ToList();
        // Exactly one other colour may exist, and the next line allows the marked colour once, so
        // the remaining fourteen buttons must all look alike.
        Assert.Single(colours.Distinct(), c => c != colours[marked]);
        Assert.Single(colours, colours[marked]);

        // An unlock value of 20 has no button, so the click is capped at 14, the highest level
        // that can be chosen.
        menu.Click($"SelectLevel{Math.Min(unlocked, 14)}");
        menu.Frames(1);
        Assert.Equal(Math.Min(unlocked, 14), display.MarkedLevel);
    }

    [Fact]
    public void Each_level_button_names_its_chore_under_its_number()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        menu.Click("ShowModeSelection");

        Assert.Equal("1", menu.ButtonNamed("SelectLevel0").Label);
        Assert.Equal("Cut grass", menu.TextOf("LevelChore0"));
        Assert.Equal("Clear bushes", menu.TextOf("LevelChore1"));
        Assert.Equal("Catch a fish", menu.TextOf("LevelChore14"));
        // Equal counts with and without duplicates mean that no two levels share a label.
        Assert.Equal(LevelTable.Rows.Count, LevelTable.Rows.Select(r => r.Label).Distinct().Count());
    }

    [Fact]
    public void The_loading_bar_creeps_to_0_9_then_jumps_to_full()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        menu.Click("ShowModeSelection");
        // The slider is looked up among inactive objects too and held before loading starts, so
        // its value can still be read once the scene has changed.
        var bar = menu.World.FindIncludingInactive("slider1")!.GetComponent<Slider>()!;
        var shown = new List<float>();

        menu.Click("GoToGamePlay");
        // Samples the bar after each frame, including the one on which the scene changes, so the
        // last sample is the value the player leaves on. The cap of 600 frames ends the loop if
        // loading never finishes.
        do
        {
            menu.Frames(1);
            shown.Add(bar.Value);
        }
        while (menu.World.Scenes.ActiveScene == "MainMenu" && shown.Count < 600);

        Assert.Equal("GamePlay", menu.World.Scenes.ActiveScene);
        Assert.DoesNotContain(shown, v => v > 0.9f && v < 1f);
        Assert.Contains(shown, v => v > 0.1f && v < 0.9f);
        Assert.Equal(1f, shown[^1]);
    }

    /// <summary>
    /// The first press stores 1, which means off, whether 0 or 1 was stored before; it does not
    /// simply flip the stored value.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_sound_switch_press_after_opening_turns_sound_off(int stored)
    {
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.SoundStatus, stored));
        menu.Frames(1);
        menu.Click("ShowSettings");

        menu.Click("SoundClick");
        Assert.Equal(1, menu.Pref(PrefKeys.SoundStatus));
        // The saved copy is checked apart from the live value, so a switch that set the preference
        // without saving it would fail.
        Assert.Equal(1, menu.Fixture.Preferences.Saved[PrefKeys.SoundStatus]);
        Assert.Equal("Sound Off....", menu.Log[^1]);

        menu.Click("SoundClick");
        Assert.Equal(0, menu.Pref(PrefKeys.SoundStatus));
        Assert.Equal("Sound On....", menu.Log[^1]);
    }

    [Fact]
    public void Sound_status_2_counts_as_off_everywhere_in_the_menu()
    {
        // Besides the usual 0 and 1, a stored 2 must pause the audio, show the off mark and keep
        // the music object inactive.
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.SoundStatus, 2));
        menu.Frames(2);
        menu.Click("ShowSettings");
        menu.Frames(1);

        Assert.True(menu.World.Audio.Paused);
        Assert.True(menu.Active("False"));
        Assert.False(menu.Active("True"));
        Assert.False(menu.Active("MenuMusic"));
    }

    [Fact]
    public void Switching_sound_back_on_brings_the_music_back_without_a_restart()
    {
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.SoundStatus, 1));
        menu.Frames(2);
        menu.Click("ShowSettings");
        // The first click after opening turns sound off even though it is already off, so it takes
        // a second click to turn it on.
        menu.Click("SoundClick");
        menu.Click("SoundClick");
        menu.Frames(2);

        Assert.False(menu.World.Audio.Paused);
        Assert.True(menu.Active("MenuMusic"));
        Assert.True(menu.Active("True"));
    }

    [Fact]
    public void Start_without_touching_the_list_plays_the_stored_level_and_mode()
    {
        var menu = ShellWorld.Open("MainMenu", (PrefKeys.UnlockLevel, 9), (PrefKeys.SelectedLevelNum, 7), (PrefKeys.Mode, 1));
        menu.Frames(1);
        menu.Click("ShowModeSelection");

        // Returns only after the gameplay scene has run a frame, so the controller read below
        // belongs to the level and has had time to load the stored choice.
        menu.StartFromMenu();

        Assert.Equal(7, menu.Controller.selectedLevelNum);
        Assert.Equal(1, menu.Controller.Mode);
    }

    [Fact]
    public void The_mode_buttons_store_the_mode()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        menu.Click("ShowModeSelection");

        // Mode 1 is chosen before mode 0, so the final 0 has to come from a click and cannot be a
        // value left from the start.
        menu.Click("SelectedMode1");
        Assert.Equal(1, menu.Pref(PrefKeys.Mode));
        Assert.Contains("Mode Selected1", menu.Log);
        menu.Click("SelectedMode0");
        Assert.Equal(0, menu.Pref(PrefKeys.Mode));
    }
}
