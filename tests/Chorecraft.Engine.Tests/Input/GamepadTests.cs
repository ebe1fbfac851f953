/*
 * Drives UI buttons and the input system from a scripted gamepad and checks clicks, holds and the
 * key hints shown on the buttons. A test sets the pad's state through Pad, steps frames so that
 * the scene samples it, and then reads the counters of the buttons it placed.
 */
using System.Numerics;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Tests.UI;

namespace Chorecraft.Engine.Tests.Input;

public sealed class GamepadTests
{
    private readonly UiScene _scene = new();

    private ScriptedInput Pad => _scene.Fixture.Input;

    /// <summary>
    /// Holds the button for one frame and releases it in the next, because pad state is only seen
    /// when a frame is stepped. Without the second step the release would go unseen and a following
    /// tap could run into this one.
    /// </summary>
    private void Tap(PadButton button)
    {
        Pad.Hold(button);
        _scene.Fixture.StepFrames(1);
        Pad.Release(button);
        _scene.Fixture.StepFrames(1);
    }

    [Fact]
    public void Face_buttons_click_the_first_action_buttons_and_the_hints_follow_the_device_in_use()
    {
        var first = _scene.Button("First", 100, 300);
        var second = _scene.Button("Second", 300, 300);
        var third = _scene.Button("Third", 500, 300);
        var pause = _scene.Button("Pause", 700, 300);
        foreach (var b in new[] { first, second, third })
        {
            b.Button.IsAction = true;
        }
        pause.Button.ClickKey = PadKeys.Pause;
        _scene.Fixture.StepFrames(1);
        Assert.Equal(["1", "2", "3", "Tab"], new[] { first, second, third, pause }.Select(b => b.Button.KeyHint));

        Tap(PadButton.South);
        Tap(PadButton.West);
        Tap(PadButton.North);
        Tap(PadButton.Start);
        Assert.Equal([1, 1, 1, 1], new[] { first, second, third, pause }.Select(b => b.Clicks));
        Assert.Equal(["A", "X", "Y", "Start"], new[] { first, second, third, pause }.Select(b => b.Button.KeyHint));

        // One key press is enough to turn the hints back to the keyboard. Second already had one
        // click from the pad, so it now stands at two.
        _scene.TapKey(Key.Alpha2);
        Assert.Equal(2, second.Clicks);
        Assert.Equal(["1", "2", "3", "Tab"], new[] { first, second, third, pause }.Select(b => b.Button.KeyHint));
    }

    [Fact]
    public void The_left_stick_holds_the_walk_button_through_its_arrow_and_b_is_back()
    {
        var walk = _scene.Button("WalkForward", 100, 500);
        walk.Button.HoldKey = Key.W;
        walk.Button.AltHoldKey = Key.Up;

        // A lean of 0.9 counts as the Up arrow, the button's AltHoldKey, and the axis reads a full
        // 1. Two frames of leaning still give a single press.
        Pad.Lean(new Vector2(0.1f, 0.9f));
        _scene.Fixture.StepFrames(2);
        Assert.Equal((1, 0), (walk.Presses, walk.Releases));
        Assert.Equal("↑", walk.Button.KeyHint);
        Assert.Equal(1f, _scene.World.Input.GetAxis("Vertical"));

        // The stick need not return to the centre: falling back to 0.3 already releases the
        // button.
        Pad.Lean(new Vector2(0.1f, 0.3f));
        _scene.Fixture.StepFrames(1);
        Assert.Equal((1, 1), (walk.Presses, walk.Releases));

        Pad.Hold(PadButton.East);
        _scene.Fixture.StepFrames(1);
        Assert.True(_scene.World.Input.BackPressed);
    }
}
