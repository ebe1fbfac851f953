/*
 * Tests of panels that redraw their controls by code each frame. The probe panel passes its
 * current values to the controls and stores what they return, so input shows up as changed fields.
 * Each test adds a panel, steps a frame so that its controls exist, then drives the pointer
 * through the shared scene or reads the recorded commands. Positions are in canvas units, which
 * equal window pixels unless a test picks another window size.
 */
using System.Numerics;
using Chorecraft.Engine.UI;
using Chorecraft.Engine.UI.Immediate;

namespace Chorecraft.Engine.Tests.UI;

/// <summary>A small water-panel-like set of controls.</summary>
public sealed class ProbePanel : ImmediateGui
{
    /// <summary>
    /// With a thumb of 0.1 on a 200-unit bar starting at x = 10, the value 0.7 puts the thumb at 10
    /// + 0.7 × 200 = 150, and it is 20 wide.
    /// </summary>
    public float Alpha = 0.7f;
    public bool Mirror = true;
    public int Frames;
    public bool Throw;

    protected internal override void OnGui(Gui gui)
    {
        // Throws before the frame is counted and before any control is drawn, so a faulty panel
        // contributes no commands.
        if (Throw)
        {
            throw new InvalidOperationException("panel fault");
        }
        Frames++;
        gui.Label(new Rect(10, 10, 200, 30), "frame:", 60f);
        // The returned value has to be stored; dropping it would pass the old value again next
        // frame and lose the drag.
        Alpha = gui.HorizontalScrollbar(new Rect(10, 50, 200, 20), Alpha, 0.1f, 0f, 1f);
        Mirror = gui.Toggle(new Rect(10, 80, 200, 30), Mirror, "Mirror reflection");
    }
}

public class ImmediateGuiTests
{
    private readonly UiScene _scene = new();

    private ProbePanel AddPanel()
    {
        var panel = _scene.World.CreateObject("Water").AddComponent<ProbePanel>();
        // Runs the panel's drawing once, so its controls are known before a test presses anything.
        _scene.Fixture.StepFrames(1);
        return panel;
    }

    [Fact]
    public void The_commands_are_recorded_anew_every_frame()
    {
        AddPanel();
        _scene.Fixture.StepFrames(3);

        var commands = _scene.Ui.GuiCommands;
        // Three frames after the first there are still three commands, not twelve: the list is
        // replaced, not appended to.
        Assert.Equal([GuiCommandKind.Label, GuiCommandKind.HorizontalScrollbar, GuiCommandKind.Toggle],
            commands.Select(c => c.Kind));
        Assert.Equal(("frame:", 60f), (commands[0].Text, commands[0].Number));
        Assert.Equal(0.7f, commands[1].Value);
    }

    [Fact]
    public void Dragging_the_thumb_moves_the_value_and_it_stops_a_thumb_short_of_the_end()
    {
        var panel = AddPanel();

        _scene.Down(150, 60);  // thumb spans x 150–170
        _scene.MoveTo(110, 60);
        // The press took hold of the thumb's left edge, so that edge follows the pointer: (110 −
        // 10) / 200 = 0.5.
        Assert.Equal(0.5f, panel.Alpha, 1e-5f);

        _scene.MoveTo(400, 60);
        _scene.Up(400, 60);
        // The value marks the thumb's start, so its maximum is 1 − 0.1 = 0.9.
        Assert.Equal(0.9f, panel.Alpha, 1e-5f);
    }

    [Fact]
    public void A_press_beside_the_thumb_centres_it_under_the_pointer()
    {
        var panel = AddPanel();

        _scene.Tap(30, 60);

        // Centred on 30, the 20-unit thumb starts at 20, and (20 − 10) / 200 = 0.05.
        Assert.Equal(0.05f, panel.Alpha, 1e-5f);
    }

    [Fact]
    public void A_toggle_flips_on_press_and_release_inside_it_only()
    {
        var panel = AddPanel();

        _scene.Tap(50, 95);
        Assert.False(panel.Mirror);

        _scene.Down(50, 95);
        _scene.Up(600, 600);
        Assert.False(panel.Mirror);
    }

    [Fact]
    public void A_tap_within_one_frame_flips_a_toggle_and_moves_a_scroll_bar()
    {
        var panel = AddPanel();

        _scene.QuickTap(50, 95);
        _scene.QuickTap(200, 60);

        Assert.False(panel.Mirror);
        // Centring the thumb on x = 200 gives (190 − 10) / 200 = 0.9; the check leaves room below
        // that.
        Assert.True(panel.Alpha > 0.85f, $"alpha {panel.Alpha}");
    }

    [Fact]
    public void Its_controls_sit_over_the_widgets_and_take_the_pointer_first()
    {
        var panel = AddPanel();
        // Covers the toggle's area and is created after the panel, so creation order would favour
        // the button if the controls did not come first.
        var button = _scene.Button("Under", 0, 40, 300, 100);

        _scene.Tap(50, 95);

        Assert.False(panel.Mirror);
        Assert.Equal((0, 0, 0), button.Events);
        // x = 250 is right of the controls, which end at 210, so this tap falls through to the
        // button.
        _scene.Tap(250, 120);
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void A_disabled_panel_shows_nothing_and_a_faulty_one_is_logged_without_stopping_the_others()
    {
        var faulty = AddPanel();
        var healthy = AddPanel();
        faulty.Throw = true;
        var before = healthy.Frames;

        _scene.Fixture.StepFrames(2);
        // Both frames reached the healthy panel although the other one threw in each.
        Assert.Equal(before + 2, healthy.Frames);
        Assert.Contains(_scene.Fixture.Log, line => line.Contains("panel fault", StringComparison.Ordinal));

        healthy.Enabled = false;
        faulty.Enabled = false;
        _scene.Fixture.StepFrames(1);
        Assert.Empty(_scene.Ui.GuiCommands);
    }

    [Fact]
    public void Label_rectangles_are_in_canvas_units()
    {
        var scene = new UiScene(1920, 1080);
        var panel = scene.World.CreateObject("Water").AddComponent<ProbePanel>();
        scene.Fixture.StepFrames(1);

        // At a scale of 1.5, 75 / 1.5 = 50 and 142 / 1.5 = 94.7, inside the toggle's 80 to 110.
        scene.Tap(75, 142); // canvas (50, 95), the toggle

        Assert.False(panel.Mirror);
        Assert.Equal(new Vector2(10, 10), scene.Ui.GuiCommands[0].Rect.Position);
    }
}
