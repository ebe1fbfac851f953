/*
 * Checks that the stick, the page keys and the mouse wheel all tilt the camera through the same
 * pitch at the same rate. Rig builds the smallest scene that RotateCameraVertical needs: a pivot
 * under a rig, and an on-screen joystick. The tests feed input, let simulated time pass and
 * compare Tilt.Pitch with the rate times the time, or with the limit.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Character;

public sealed class CameraTiltTests
{
    private const float DefaultPitch = 45f;

    private sealed class Rig
    {
        public Rig()
        {
            var rig = Fixture.Create("CameraRig");
            var pivot = Fixture.Create("CameraPivot");
            pivot.Transform.SetParent(rig.Transform);
            // The starting pitch is set before the tilt component gets its pivot and before the
            // first frame, so the component finds 45 degrees there.
            pivot.Transform.LocalRotation = MathUtil.Euler(DefaultPitch, 0f, 0f);
            var stick = Fixture.Create("Stick").AddComponent<Joystick>();
            stick.Position = new Vector2(1000, 400);
            stick.Size = new Vector2(200, 200);
            Tilt = rig.AddComponent<RotateCameraVertical>();
            Tilt.OriginTransform = pivot.Transform;
            Tilt.Stick = stick;
            Fixture.StepFrames(1);
        }

        /// <summary>
        /// At 60 frames a second and 15 degrees a second, one frame turns 0.25 degrees. That is
        /// below the tolerance of 0.3, so one frame more or less does not matter.
        /// </summary>
        public FixtureWorld Fixture { get; } = new(fps: 60);

        public RotateCameraVertical Tilt { get; }

        /// <summary>Grabs the stick at its middle and drags it by (dx, dy) of its half size; up is negative dy.</summary>
        public void Drag(float dx, float dy)
        {
            // The stick covers 1000 to 1200 by 400 to 600, so its middle is (1100, 500) and its
            // half size is 100. Drag(0, -1) thus ends at (1100, 400), the top edge.
            Fixture.Input.MovePointer(new Vector2(1100, 500));
            Fixture.Input.SetPointerHeld(true);
            // The stick has to see the press at its middle before the pointer moves. No frame
            // follows the second move, so the tilt has not started when this method returns.
            Fixture.StepFrames(1);
            Fixture.Input.MovePointer(new Vector2(1100 + (dx * 100f), 500 + (dy * 100f)));
        }
    }

    /// <summary>
    /// Two seconds at 15 degrees a second make 30 degrees, so 45 becomes 75 or 15. Ten seconds
    /// would make 150 degrees, so those cases must stop at the limits.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, DefaultPitch)]
    [InlineData(-1f, 2f, DefaultPitch + 30f)]
    [InlineData(1f, 2f, DefaultPitch - 30f)]
    [InlineData(-1f, 10f, RotateCameraVertical.MaxPitch)]
    [InlineData(1f, 10f, RotateCameraVertical.MinPitch)]
    public void The_stick_tilts_the_rig_at_15_degrees_a_second_within_the_pitch_range(float dragY, float seconds, float pitch)
    {
        var rig = new Rig();
        rig.Drag(0f, dragY);
        // Read before time passes, to show that grabbing the stick at its middle does not tilt the
        // camera by itself.
        var before = rig.Tilt.Pitch;
        rig.Fixture.StepSeconds(seconds);

        Assert.Equal(DefaultPitch, before, 0.3f);
        Assert.Equal(pitch, rig.Tilt.Pitch, 0.3f);
    }

    [Theory]
    [InlineData(Key.PageUp, 2f, DefaultPitch + 30f)]
    [InlineData(Key.PageDown, 2f, DefaultPitch - 30f)]
    [InlineData(Key.PageUp, 20f, RotateCameraVertical.MaxPitch)]
    public void Page_up_and_page_down_move_the_same_axis(Key key, float seconds, float pitch)
    {
        var rig = new Rig();
        rig.Fixture.Input.Hold(key);
        rig.Fixture.StepSeconds(seconds);

        Assert.Equal(pitch, rig.Tilt.Pitch, 0.3f);
    }

    [Fact]
    public void A_wheel_notch_holds_the_axis_over_for_a_fifth_of_a_second()
    {
        var rig = new Rig();
        rig.Fixture.Input.TurnWheel(1f);
        rig.Fixture.StepSeconds(1f);

        // A full second passes but only the notch time counts, so the axis must fall back to rest
        // once that time is over.
        Assert.Equal(DefaultPitch + (15f * RotateCameraVertical.WheelNotchSeconds), rig.Tilt.Pitch, 0.3f);
    }
}
