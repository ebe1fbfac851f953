/*
 * Tests of the keys that drive buttons and of the hints that name them. Action buttons take digits
 * by their place on screen, walk buttons are held by a key, and dialog buttons answer Enter or a
 * key of their own. A key works only while its button is shown, interactable and not covered, and
 * the hint is empty when no key applies. Each test sets up buttons, sends keys through the scene
 * and compares event counts, ordered as presses, releases and clicks.
 */
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.UI;

public class KeyMappingTests
{
    private readonly UiScene _scene = new();

    /// <summary>
    /// Marks the button as an action, which is what makes it eligible for a digit; a plain button
    /// gets none.
    /// </summary>
    private ButtonProbe Action(string name, float x, float y)
    {
        var probe = _scene.Button(name, x, y, 120, 60);
        probe.Button.IsAction = true;
        return probe;
    }

    [Fact]
    public void Digits_click_the_action_buttons_in_reading_order_and_the_hints_say_which()
    {
        // Created out of order; the second row's buttons sit a little lower or higher than each other.
        var bottomRight = Action("BottomRight", 500, 404);
        var topRight = Action("TopRight", 500, 300);
        var bottomLeft = Action("BottomLeft", 100, 400);
        var topLeft = Action("TopLeft", 100, 300);
        var walk = _scene.Button("WalkForward", 800, 300);
        _scene.Fixture.StepFrames(1);

        Assert.Equal(["1", "2", "3", "4"],
            new[] { topLeft, topRight, bottomLeft, bottomRight }.Select(b => b.Button.KeyHint));
        Assert.Equal("", walk.Button.KeyHint);

        _scene.TapKey(Key.Alpha3);
        _scene.TapKey(Key.Alpha5);

        // Digit 3 goes to the first button of the second row and acts as a full tap: one press,
        // one release, one click. With four action buttons, digit 5 has no target, so the total
        // below stays 1.
        Assert.Equal((1, 1, 1), bottomLeft.Events);
        Assert.Equal(1, new[] { topLeft, topRight, bottomLeft, bottomRight, walk }.Sum(b => b.Clicks));
    }

    [Fact]
    public void Hidden_and_non_interactable_action_buttons_are_skipped_in_the_numbering()
    {
        var first = Action("First", 100, 300);
        var locked = Action("Locked", 300, 300);
        var hidden = Action("Hidden", 500, 300);
        var last = Action("Last", 700, 300);
        locked.Button.Interactable = false;
        hidden.GameObject.SetActive(false);

        _scene.TapKey(Key.Alpha2);

        // The numbering closes up over the skipped buttons: the fourth one created gets 2, not 4.
        Assert.Equal(("1", "", "2"), (first.Button.KeyHint, locked.Button.KeyHint, last.Button.KeyHint));
        Assert.Equal((0, 0, 1), (locked.Clicks, hidden.Clicks, last.Clicks));
    }

    [Fact]
    public void Only_nine_action_buttons_get_keys()
    {
        // Steps of 125 leave 5 units between the 120-wide buttons, so all ten fit in one row on
        // the canvas and none covers another.
        var buttons = Enumerable.Range(0, 10).Select(i => Action($"A{i}", 10 + (i * 125), 300)).ToArray();

        _scene.TapKey(Key.Alpha9);

        // Index 8 is the ninth button, the last with a digit.
        Assert.Equal("9", buttons[8].Button.KeyHint);
        Assert.Equal("", buttons[9].Button.KeyHint);
        Assert.Equal(1, buttons[8].Clicks);
    }

    [Fact]
    public void A_remapped_key_drives_its_button_and_its_hint_follows()
    {
        var action = Action("GetHammer", 100, 300);
        var walk = _scene.Button("WalkForward", 100, 500);
        walk.Button.HoldKey = Key.W;
        // The first argument is the key a button is set up with, the second the key that now
        // stands in for it. The button's own setting stays W.
        _scene.World.Input.Bind(Key.W, Key.I);
        _scene.World.Input.Bind(Key.Alpha1, Key.E);

        _scene.TapKey(Key.W);
        _scene.TapKey(Key.Alpha1);
        // Once remapped, the old keys no longer drive anything.
        Assert.Equal(((0, 0, 0), (0, 0, 0)), (walk.Events, action.Events));

        _scene.TapKey(Key.I);
        _scene.TapKey(Key.E);
        // The hold button gets a press and a release but no click; the action button gets a click.
        Assert.Equal(((1, 1, 0), 1), (walk.Events, action.Clicks));
        Assert.Equal(("I", "E"), (walk.Button.KeyHint, action.Button.KeyHint));

        _scene.World.Input.Bind(Key.W, Key.None);
        _scene.TapKey(Key.W);
        Assert.Equal(2, walk.Presses);
        Assert.Equal("W", walk.Button.KeyHint);
    }

    [Fact]
    public void Keys_do_not_reach_buttons_that_a_dialog_covers()
    {
        var action = Action("GetHammer", 100, 300);
        var walk = _scene.Button("WalkForward", 100, 500);
        walk.Button.HoldKey = Key.W;
        var shade = _scene.Panel("Objective", 0, 0, 1280, 720);
        var ok = _scene.Button("Ok", 560, 400, parent: shade.GameObject);
        ok.Button.IsDialogDefault = true;

        // Both keys are sent while the full-canvas panel lies over their buttons. The hints are
        // blanked as well, so no hint promises a key that does nothing.
        _scene.TapKey(Key.Alpha1);
        _scene.TapKey(Key.W);
        _scene.TapKey(Key.Enter);

        Assert.Equal((0, 0, 0), action.Events);
        Assert.Equal((0, 0, 0), walk.Events);
        Assert.Equal(("", ""), (action.Button.KeyHint, walk.Button.KeyHint));
        Assert.Equal(1, ok.Clicks);
    }

    [Fact]
    public void Enter_clicks_the_main_button_of_the_topmost_dialog_only()
    {
        var lower = _scene.Panel("Win", 200, 100, 880, 520);
        // Relative to its panel, so it starts at y = 500 on the canvas, below the upper dialog,
        // which ends at 400. The button is not covered; it loses Enter only because its dialog is
        // not the topmost.
        var next = _scene.Button("Next", 300, 400, parent: lower.GameObject);
        next.Button.IsDialogDefault = true;
        var upper = _scene.Panel("Quit", 400, 200, 480, 200);
        var yes = _scene.Button("Yes", 20, 120, parent: upper.GameObject);
        yes.Button.IsDialogDefault = true;

        _scene.TapKey(Key.Enter);

        Assert.Equal((0, 1), (next.Clicks, yes.Clicks));
        Assert.Equal(("", "Enter"), (next.Button.KeyHint, yes.Button.KeyHint));

        // With the upper dialog gone, Enter and its hint pass to the lower one.
        upper.GameObject.SetActive(false);
        _scene.TapKey(Key.Enter);
        Assert.Equal(1, next.Clicks);
        Assert.Equal("Enter", next.Button.KeyHint);
    }

    [Fact]
    public void A_click_key_clicks_its_button_only_while_a_tap_could_reach_it()
    {
        var dialog = _scene.Panel("Quit", 400, 200, 480, 200);
        var yes = _scene.Button("Yes", 20, 120, parent: dialog.GameObject);
        yes.Button.ClickKey = Key.Y;
        var no = _scene.Button("No", 260, 120, parent: dialog.GameObject);
        no.Button.IsDialogDefault = true;

        _scene.TapKey(Key.Y);
        // The key acts as a whole tap, and Enter stays with the other button: the two do not
        // compete.
        Assert.Equal((1, 1, 1), yes.Events);
        Assert.Equal(0, no.Clicks);
        Assert.Equal(("Y", "Enter"), (yes.Button.KeyHint, no.Button.KeyHint));

        var cover = _scene.Panel("Ad", 0, 0, 1280, 720);
        _scene.TapKey(Key.Y);
        Assert.Equal(1, yes.Clicks);
        Assert.Equal("", yes.Button.KeyHint);

        // The cover is removed first, so that being locked is the only reason left for the key to
        // be ignored.
        cover.GameObject.SetActive(false);
        yes.Button.Interactable = false;
        _scene.TapKey(Key.Y);
        Assert.Equal(1, yes.Clicks);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.Up)]
    public void A_hold_key_presses_on_key_down_and_releases_on_key_up(Key key)
    {
        var walk = _scene.Button("WalkForward", 100, 500);
        walk.Button.HoldKey = Key.W;
        walk.Button.AltHoldKey = Key.Up;

        _scene.KeyDown(key);
        _scene.Fixture.StepFrames(30);
        // Thirty frames of holding add no further presses and no click.
        Assert.Equal((1, 0, 0), walk.Events);
        Assert.True(walk.Button.IsHeld);
        // The hint names the main hold key even when the alternative one is down.
        Assert.Equal("W", walk.Button.KeyHint);

        _scene.KeyUp(key);
        Assert.Equal((1, 1, 0), walk.Events);
    }

    [Fact]
    public void Both_hold_keys_keep_the_button_held_until_the_last_one_goes_up()
    {
        var walk = _scene.Button("WalkLeft", 100, 500);
        walk.Button.HoldKey = Key.A;
        walk.Button.AltHoldKey = Key.Left;

        _scene.KeyDown(Key.A);
        _scene.KeyDown(Key.Left);
        _scene.KeyUp(Key.A);
        // The second key adds no press, and letting go of the first gives no release while the
        // other is still down.
        Assert.Equal((1, 0, 0), walk.Events);

        _scene.KeyUp(Key.Left);
        Assert.Equal((1, 1, 0), walk.Events);
    }

    [Fact]
    public void A_locked_walk_button_ignores_its_key_and_a_release_still_follows_a_press()
    {
        var walk = _scene.Button("WalkForward", 100, 500);
        walk.Button.HoldKey = Key.W;
        walk.Button.Interactable = false;

        _scene.KeyDown(Key.W);
        // Unlocking while the key is already down starts nothing: a press needs a new key-down,
        // and without a press the key-up sends no release.
        walk.Button.Interactable = true;
        _scene.Fixture.StepFrames(5);
        _scene.KeyUp(Key.W);
        Assert.Equal((0, 0, 0), walk.Events);

        _scene.KeyDown(Key.W);
        walk.Button.Interactable = false; // locked while walking: the release still comes
        _scene.KeyUp(Key.W);
        Assert.Equal((1, 1, 0), walk.Events);
    }

    [Fact]
    public void Escape_is_left_to_the_game()
    {
        var back = _scene.Button("Back", 100, 100);
        // Even a dialog's main button, the likeliest target for a dialog key, must not react to
        // Escape.
        back.Button.IsDialogDefault = true;

        _scene.KeyDown(Key.Escape);

        Assert.True(_scene.World.Input.BackPressed);
        Assert.Equal((0, 0, 0), back.Events);
    }
}
