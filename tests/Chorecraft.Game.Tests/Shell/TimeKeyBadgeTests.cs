/*
 * Presses the time keys during play and checks the clock's scale together with the badge that
 * names the key. Playing opens a level and closes its objective dialog, and Tap then sends one
 * full key press. The other tests cover a dialog taking over the time scale and the key help in
 * the dialogs.
 */
using Chorecraft.Engine.Input;
using Chorecraft.Game.shell;

namespace Chorecraft.Game.Tests.Shell;

public sealed class TimeKeyBadgeTests
{
    private static ShellWorld Playing()
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, 0), (PrefKeys.Mode, 1));
        game.Frames(1);
        game.Click("CloseObjective");
        game.Frames(1);
        return game;
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so a second Tap counts as a new
    /// press and not as the first one still held.
    /// </summary>
    private static void Tap(ShellWorld game, Key key)
    {
        game.Fixture.Input.Hold(key);
        game.Frames(1);
        game.Fixture.Input.Release(key);
        game.Frames(1);
    }

    [Theory]
    [InlineData(Key.P, 0f, "Frozen — press P")]
    [InlineData(Key.T, 0.15f, "Slow motion — press T")]
    public void The_badge_says_what_the_key_did_until_it_is_pressed_again(Key key, float scale, string badge)
    {
        var game = Playing();
        Assert.False(game.Active("TimeKeyBadge"));

        Tap(game, key);
        Assert.Equal(scale, game.World.Clock.TimeScale);
        Assert.True(game.Active("TimeKeyBadge"));
        Assert.Equal(badge, game.TextOf("TimeKeyBadgeText"));

        // With P the scale is 0 here, so this also shows that frames still read input while the
        // game is frozen.
        Tap(game, key);
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.False(game.Active("TimeKeyBadge"));
    }

    [Fact]
    public void The_badge_goes_when_a_dialog_takes_over_the_time_scale()
    {
        var game = Playing();
        Tap(game, Key.T);

        game.Click("LevelPause");
        game.Frames(1);
        Assert.False(game.Active("TimeKeyBadge"));

        // Resuming must not bring the badge back, although slow motion was on when the pause
        // began.
        game.Click("ResumeLevel");
        game.Frames(1);
        Assert.False(game.Active("TimeKeyBadge"));
    }

    [Fact]
    public void The_objective_and_pause_dialogs_list_the_time_and_place_keys()
    {
        var game = ShellWorld.Open("GamePlay");
        game.Frames(1);
        game.Click("LevelPause");
        game.Frames(1);

        foreach (var help in new[] { game.TextOf("ObjectiveKeys"), game.TextOf("PauseKeys") })
        {
            Assert.Contains("P: freeze", help, StringComparison.Ordinal);
            Assert.Contains("T: slow motion", help, StringComparison.Ordinal);
            Assert.Contains("hold R", help, StringComparison.Ordinal);
        }
    }
}
