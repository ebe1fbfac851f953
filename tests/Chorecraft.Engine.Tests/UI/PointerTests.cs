/*
 * Tests of how pointer input becomes button, slider and joystick events. A press picks the topmost
 * widget, which then keeps the pointer until release; a click follows only if the release is over
 * the same button. Event counts are compared as presses, releases and clicks. Slower gestures go
 * down, move and up in separate steps, while a quick tap puts down and up into one frame.
 */
using System.Numerics;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.UI;

public class PointerTests
{
    private readonly UiScene _scene = new();

    [Fact]
    public void Down_presses_and_up_over_the_same_button_releases_and_clicks()
    {
        var button = _scene.Button("Go", 100, 100);

        _scene.Down(120, 120);
        Assert.Equal((1, 0, 0), button.Events);
        Assert.True(button.Button.IsHeld);

        _scene.MoveTo(130, 125);
        _scene.Up(130, 125);
        Assert.Equal((1, 1, 1), button.Events);
        Assert.False(button.Button.IsHeld);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tap_that_goes_down_and_up_within_one_frame_presses_releases_and_clicks_in_that_frame(int taps)
    {
        var button = _scene.Button("Go", 100, 100);

        _scene.QuickTap(120, 120, taps);

        Assert.Equal((taps, taps, taps), button.Events);
        Assert.False(button.Button.IsHeld);
        // A further pointer step shows that nothing of the tap is left over to be delivered late.
        _scene.MoveTo(120, 120);
        Assert.Equal((taps, taps, taps), button.Events);
    }

    [Fact]
    public void A_quick_tap_beside_a_button_or_on_a_locked_one_clicks_nothing()
    {
        var button = _scene.Button("Go", 100, 100);
        var locked = _scene.Button("Locked", 400, 100);
        locked.Button.Interactable = false;

        // The first tap hits empty canvas, the second the locked button; neither may fall to the
        // other button.
        _scene.QuickTap(600, 600);
        _scene.QuickTap(420, 120);

        Assert.Equal((0, 0, 0), button.Events);
        Assert.Equal((0, 0, 0), locked.Events);
    }

    [Fact]
    public void A_quick_tap_right_after_a_hold_ends_clicks_the_button_it_lands_on()
    {
        var first = _scene.Button("First", 100, 100);
        var second = _scene.Button("Second", 400, 100);

        _scene.Down(120, 120);
        // Set directly on the input without stepping a frame, so the end of the hold and the new
        // tap are handled together. The first button must get its release without a click, and the
        // second a complete tap.
        _scene.Fixture.Input.SetPointerHeld(false);
        _scene.QuickTap(420, 120);

        Assert.Equal((1, 1, 0), first.Events);
        Assert.Equal((1, 1, 1), second.Events);
    }

    [Fact]
    public void Letting_go_beside_the_button_releases_without_a_click()
    {
        var button = _scene.Button("Go", 100, 100);

        _scene.Down(120, 120);
        _scene.MoveTo(600, 600);
        _scene.Up(600, 600);

        // The release still comes although the pointer is elsewhere, so code that started
        // something on the press can stop it.
        Assert.Equal((1, 1, 0), button.Events);
    }

    [Fact]
    public void Letting_go_over_another_button_clicks_neither()
    {
        var first = _scene.Button("First", 100, 100);
        var second = _scene.Button("Second", 400, 100);

        _scene.Down(120, 120);
        _scene.Up(420, 120);

        Assert.Equal((1, 1, 0), first.Events);
        // The second button was never pressed, so the release over it is not reported to it at
        // all.
        Assert.Equal((0, 0, 0), second.Events);
    }

    [Fact]
    public void A_non_interactable_button_sends_nothing_and_still_covers_what_is_under_it()
    {
        var under = _scene.Button("Under", 100, 100);
        // Same place as the first button but created later, so it lies on top and takes the tap
        // without passing it down.
        var locked = _scene.Button("Locked", 100, 100);
        locked.Button.Interactable = false;

        _scene.Tap(120, 120);

        Assert.Equal((0, 0, 0), locked.Events);
        Assert.Equal((0, 0, 0), under.Events);
    }

    [Fact]
    public void A_button_hidden_while_pressed_hears_nothing_when_the_pointer_goes_up()
    {
        var button = _scene.Button("Walk", 100, 100);

        _scene.Down(120, 120);
        // Hiding and showing again with no frame between is enough to drop the press: the later
        // pointer-up brings neither release nor click.
        button.GameObject.SetActive(false);
        button.GameObject.SetActive(true);
        _scene.Up(120, 120);

        Assert.Equal((1, 0, 0), button.Events);
    }

    [Fact]
    public void A_blocking_panel_swallows_presses_meant_for_buttons_behind_it()
    {
        var behind = _scene.Button("Behind", 100, 100);
        _scene.Panel("Dialog", 50, 50, 600, 400);

        _scene.Tap(120, 120);

        Assert.Equal((0, 0, 0), behind.Events);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_from_the_pointer_and_clamps_at_the_ends()
    {
        var slider = _scene.World.CreateObject("Music").AddComponent<Slider>();
        slider.Position = new Vector2(100, 100);
        slider.Size = new Vector2(400, 40);
        var heard = new List<float>();
        slider.OnValueChanged(heard.Add);

        _scene.Down(200, 120);
        // (200 − 100) / 400 = 0.25: the value is the pointer's distance along the 400-unit width.
        Assert.Equal(0.25f, slider.Value, 1e-5f);
        // y = 300 is well below the slider, yet the drag goes on, since only x counts once it is
        // held.
        _scene.MoveTo(400, 300);
        Assert.Equal(0.75f, slider.Value, 1e-5f);
        _scene.MoveTo(900, 120);
        _scene.Up(900, 120);
        _scene.MoveTo(100, 120);

        Assert.Equal(1f, slider.Value);
        // One call per change: letting go at the clamped end repeats no value, and the move after
        // release is not heard.
        Assert.Equal([0.25f, 0.75f, 1f], heard);
    }

    [Fact]
    public void A_non_interactable_slider_keeps_its_value()
    {
        var bar = _scene.World.CreateObject("Progress").AddComponent<Slider>();
        bar.Position = new Vector2(100, 100);
        bar.Size = new Vector2(400, 40);
        bar.Interactable = false;

        _scene.Down(300, 120);

        // An interactable slider would read (300 − 100) / 400 = 0.5 here.
        Assert.Equal(0f, bar.Value);
    }

    [Fact]
    public void Dragging_the_joystick_sets_its_axes_and_letting_go_centres_them()
    {
        var stick = _scene.World.CreateObject("Stick").AddComponent<Joystick>();
        stick.Position = new Vector2(100, 500);
        stick.Size = new Vector2(200, 200);

        // The exact centre of the 200 × 200 stick, so both axes start at 0.
        _scene.Down(200, 600);
        Assert.Equal((0f, 0f), (stick.Horizontal, stick.Vertical));
        _scene.MoveTo(200, 450);
        // 150 units up is beyond the 100-unit radius and clamps to 1. Up counts as positive
        // although canvas y grows downwards.
        Assert.Equal((0f, 1f), (stick.Horizontal, stick.Vertical));
        _scene.MoveTo(250, 600);
        // 50 units right of the centre, over the radius of 100.
        Assert.Equal(0.5f, stick.Horizontal, 1e-5f);
        _scene.Up(250, 600);

        Assert.Equal((0f, 0f), (stick.Horizontal, stick.Vertical));
    }

    [Fact]
    public void A_fault_in_one_click_handler_is_logged_and_the_others_still_run()
    {
        var button = _scene.Button("Go", 100, 100);
        // Registered before the counting handler, so the count below shows that the exception did
        // not end the round of calls.
        button.Button.OnClick(() => throw new InvalidOperationException("boom"));
        var after = 0;
        button.Button.OnClick(() => after++);

        _scene.Tap(120, 120);

        Assert.Equal(1, after);
        Assert.Contains(_scene.Fixture.Log, line => line.Contains("boom", StringComparison.Ordinal));
    }
}
