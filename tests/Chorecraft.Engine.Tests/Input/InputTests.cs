/*
 * Checks the input system's view of keys, axes, named buttons and the pointer. The tests change
 * the scripted device in _fixture.Input, step a frame so that the world samples it, and read the
 * result from Input, which is the world's own InputSystem. Down and up states belong to a single
 * frame, so the number of steps between a change and its check matters.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.Tests.Input;

public class InputTests
{
    private readonly FixtureWorld _fixture = new();

    private InputSystem Input => _fixture.World.Input;

    [Fact]
    public void A_key_is_down_for_one_frame_held_while_pressed_and_up_for_one_frame()
    {
        _fixture.Input.Hold(Key.E);
        _fixture.StepFrames(1);
        Assert.Equal((true, true, false), (Input.GetKeyDown(Key.E), Input.GetKey(Key.E), Input.GetKeyUp(Key.E)));
        Assert.True(Input.AnyKeyDown);

        // The key stays held on the device until Release, so this second frame shows it held but
        // no longer newly down.
        _fixture.StepFrames(1);
        Assert.Equal((false, true, false), (Input.GetKeyDown(Key.E), Input.GetKey(Key.E), Input.GetKeyUp(Key.E)));
        Assert.False(Input.AnyKeyDown);

        _fixture.Input.Release(Key.E);
        _fixture.StepFrames(1);
        Assert.Equal((false, false, true), (Input.GetKeyDown(Key.E), Input.GetKey(Key.E), Input.GetKeyUp(Key.E)));

        _fixture.StepFrames(1);
        Assert.False(Input.GetKeyUp(Key.E));
    }

    [Fact]
    public void Escape_is_the_back_key()
    {
        _fixture.Input.Hold(Key.Escape);
        _fixture.StepFrames(1);
        Assert.True(Input.BackPressed);
        _fixture.StepFrames(1);
        Assert.False(Input.BackPressed);
    }

    /// <summary>
    /// The last row holds a key that drives Vertical but asks for an axis name that is not known,
    /// which reads as 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(Key.D, "Horizontal", 1f)]
    [InlineData(Key.Left, "Horizontal", -1f)]
    [InlineData(Key.W, "Vertical", 1f)]
    [InlineData(Key.Down, "Vertical", -1f)]
    [InlineData(Key.W, "Unknown", 0f)]
    public void Named_axes_follow_their_keys(Key key, string axis, float expected)
    {
        _fixture.Input.Hold(key);
        _fixture.StepFrames(1);
        Assert.Equal(expected, Input.GetAxis(axis));
    }

    [Fact]
    public void An_axis_override_wins_over_the_keys_until_cleared()
    {
        _fixture.Input.Hold(Key.D);
        Input.SetAxisOverride("Horizontal", -0.5f);
        _fixture.StepFrames(1);
        Assert.Equal(-0.5f, Input.GetAxis("Horizontal"));

        // An override of 3 reads as 1, the end of the axis range. No frame is stepped here, so a
        // changed override takes effect on the next read.
        Input.SetAxisOverride("Horizontal", 3f);
        Assert.Equal(1f, Input.GetAxis("Horizontal"));

        // Null removes the override. D is still held, so the axis returns to the key's value of 1.
        Input.SetAxisOverride("Horizontal", null);
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void The_mouse_axes_follow_pointer_movement_but_not_where_the_pointer_starts()
    {
        // The first position only sets the starting point; otherwise the jump to (640, 360) would
        // read as a large movement.
        _fixture.Input.MovePointer(new Vector2(640, 360));
        _fixture.StepFrames(1);
        Assert.Equal(0f, Input.GetAxis("Mouse X"));

        // From (640, 360) to (650, 350) the delta is (10, -10). Ten units of movement read as 1 on
        // the mouse axes, and Mouse Y has its sign turned, so a falling pointer Y gives +1.
        _fixture.Input.MovePointer(new Vector2(650, 350));
        _fixture.StepFrames(1);
        Assert.Equal(new Vector2(10, -10), Input.PointerDelta);
        Assert.Equal(1f, Input.GetAxis("Mouse X"));
        Assert.Equal(1f, Input.GetAxis("Mouse Y"));

        // The pointer rests during this frame, so the axis drops to 0 instead of keeping its last
        // value.
        _fixture.StepFrames(1);
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void Buttons_read_their_keys_and_the_pointer()
    {
        _fixture.Input.Hold(Key.Space);
        // Fire1 is answered by the pointer and Jump by the space bar, so both sources are pressed
        // in the same frame.
        _fixture.Input.SetPointerHeld(true);
        _fixture.StepFrames(1);
        Assert.True(Input.GetButtonDown("Jump"));
        Assert.True(Input.GetButtonDown("Fire1"));
        Assert.True(Input.PointerDown);
        _fixture.StepFrames(1);
        Assert.True(Input.GetButton("Jump"));
        Assert.False(Input.GetButtonDown("Jump"));
        Assert.True(Input.GetButton("Fire1"));
        _fixture.Input.SetPointerHeld(false);
        _fixture.StepFrames(1);
        Assert.True(Input.PointerUp);
    }

    [Fact]
    public void A_pointer_tap_within_one_frame_fires_for_that_frame_only()
    {
        // The tap begins and ends between two samples, so PointerHeld stays false. Fire1 still has
        // to read as down and held for one frame, or a quick tap would be lost.
        _fixture.Input.TapPointer();
        _fixture.StepFrames(1);
        Assert.Equal((1, true, true, false), (Input.PointerTaps, Input.GetButtonDown("Fire1"), Input.GetButton("Fire1"), Input.PointerHeld));

        _fixture.StepFrames(1);
        Assert.Equal((0, false, false), (Input.PointerTaps, Input.GetButtonDown("Fire1"), Input.GetButton("Fire1")));
    }
}
