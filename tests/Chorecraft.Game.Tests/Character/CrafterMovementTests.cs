/*
 * Checks how walk buttons, camera heading, pauses and character states turn into velocity, facing
 * and animator values. Most tests settle a CrafterWorld on its ground, call the crafter's button
 * methods or set its fields, let time pass and read the body or the animator. A button stays in
 * effect after its call, and its counterpart ending in 1, such as Left1 or WalkForward1, lets go
 * of it.
 */
using System.Numerics;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Character;

public class CrafterMovementTests
{
    [Fact]
    public void Forward_and_right_together_walk_at_walking_speed_toward_the_screen_corner()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.WalkForward();
        w.Crafter.Right();
        w.Seconds(0.5f);

        Assert.True(w.Crafter.isMoving);
        // Two directions at once must not add up: unscaled, the diagonal would be √2, about 1.41,
        // times the walking speed.
        Assert.Equal(w.Crafter.walkSpeed, w.HorizontalVelocity.Length(), 3);
        var heading = Vector3.Normalize(w.HorizontalVelocity);
        Assert.Equal(1f / MathF.Sqrt(2f), heading.X, 3);
        Assert.Equal(1f / MathF.Sqrt(2f), heading.Z, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(215f)]
    public void The_forward_button_walks_along_the_cameras_heading_on_the_ground(float cameraYaw)
    {
        // The camera also looks down by 35 degrees, and that pitch must not shorten or tilt the
        // walking direction.
        var w = new CrafterWorld(new Vector3(35f, cameraYaw, 0f)).Settled();
        w.Crafter.WalkForward();
        w.Seconds(1f);

        // Turns the forward axis by the yaw alone, so a yaw of 90 gives a heading along +X.
        var expected = Vector3.Transform(Vector3.UnitZ, MathUtil.Euler(0f, cameraYaw, 0f));
        var heading = Vector3.Normalize(w.HorizontalVelocity);
        Assert.Equal(expected.X, heading.X, 3);
        Assert.Equal(expected.Z, heading.Z, 3);
        Assert.True(Vector3.Dot(w.Crafter.Transform.Forward, expected) > 0.99f, "the crafter turns to face where it walks");
    }

    [Fact]
    public void A_camera_looking_straight_down_gives_the_walk_buttons_no_direction()
    {
        // At a pitch of 90 the camera's forward has no part on the ground plane, so there is no
        // heading to walk along.
        var w = new CrafterWorld(new Vector3(90f, 0f, 0f)).Settled();
        var start = w.Position;
        w.Crafter.WalkForward();
        w.Crafter.Left();
        w.Seconds(1f);

        Assert.False(w.Crafter.isMoving);
        // Height is left out on both sides, so small vertical movement on the ground cannot affect
        // the result.
        Assert.Equal(0f, Vector3.Distance(start with { Y = 0f }, w.Position with { Y = 0f }), 2);
    }

    [Fact]
    public void Letting_go_of_left_while_right_is_held_stops_the_sideways_walk()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.Right();
        w.Crafter.Left();
        // Letting go of left sets the horizontal input to 0 even though right was pressed earlier
        // and not released. Right does not take over again.
        w.Crafter.Left1();
        w.Seconds(0.5f);

        Assert.Equal(0f, w.Crafter.inputHorizontal);
        Assert.False(w.Crafter.isMoving);
        Assert.Equal(0f, w.HorizontalVelocity.Length(), 3);
    }

    [Fact]
    public void Without_input_the_crafter_keeps_its_facing_and_still_falls()
    {
        // With no ground and no settling the crafter falls from the first frame.
        var w = new CrafterWorld(withGround: false);
        w.Crafter.Transform.Rotation = MathUtil.Euler(0f, 70f, 0f);
        w.Seconds(1f);

        Assert.False(w.Crafter.isMoving);
        Assert.Equal(70f, w.Crafter.Transform.EulerAngles.Y, 1);
        // A free fall under earth's gravity covers about 4.9 m in a second, so 3 leaves room for
        // the simulation's steps.
        Assert.True(w.Position.Y < -3f, $"fell only to {w.Position.Y}");
    }

    [Fact]
    public void A_pause_begun_while_standing_keeps_the_crafter_still_though_moving_turns_on()
    {
        var w = new CrafterWorld().Settled();
        var start = w.Position;
        var facing = w.Crafter.Transform.Rotation;
        // The pause starts before any button is pressed, so the velocity it keeps is zero.
        w.Crafter.StartRoutine(w.Crafter._MovePause(1.2f));
        w.Crafter.WalkForward();
        w.Crafter.Right();
        w.Seconds(1f);

        // The input still registers during the pause, so isMoving and the animator's flag are on
        // while position and facing stay unchanged.
        Assert.True(w.Crafter.isMoving);
        Assert.True(w.Animator.GetBool("Moving"));
        Assert.Equal(0f, Vector3.Distance(start, w.Position), 2);
        Assert.Equal(0f, MathUtil.Angle(facing, w.Crafter.Transform.Rotation), 1);

        // This brings the total to 1.5 seconds, 0.3 past the end of the pause. The held buttons
        // then take effect without being pressed again.
        w.Seconds(0.5f);
        Assert.Equal(w.Crafter.walkSpeed, w.HorizontalVelocity.Length(), 2);
    }

    [Fact]
    public void A_pause_begun_while_walking_keeps_the_velocity_without_turning()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.WalkForward();
        w.Seconds(1f);
        var facing = w.Crafter.Transform.Rotation;
        w.Crafter.StartRoutine(w.Crafter._MovePause(1f));
        // Swaps forward for right during the pause. Half a second into the one-second pause the
        // crafter must still go straight ahead at walking speed, with no sideways part and no
        // turn.
        w.Crafter.WalkForward1();
        w.Crafter.Right();
        w.Seconds(0.5f);

        Assert.Equal(w.Crafter.walkSpeed, w.HorizontalVelocity.Z, 2);
        Assert.Equal(0f, w.HorizontalVelocity.X, 2);
        Assert.Equal(0f, MathUtil.Angle(facing, w.Crafter.Transform.Rotation), 1);
    }

    [Fact]
    public void Crawling_goes_at_crawl_speed_even_while_paused()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.charState = CharacterState.Crawl;
        // Setting the flag directly, without the pause routine, means no timer clears it during
        // the test.
        w.Crafter.isPaused = true;
        w.Crafter.WalkForward();
        w.Seconds(0.5f);

        Assert.Equal(w.Crafter.crawlSpeed, w.HorizontalVelocity.Length(), 3);
    }

    [Fact]
    public void Spear_fishing_walks_slowly_and_running_overrides_it()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.isSpearfishing = true;
        w.Crafter.WalkForward();
        w.Seconds(0.5f);
        Assert.Equal(w.Crafter.spearfishingSpeed, w.HorizontalVelocity.Length(), 3);

        // Forward is still held and isSpearfishing is still set, so this shows that running takes
        // precedence over the slow fishing walk.
        w.Crafter.inputRun = true;
        w.Seconds(0.5f);
        Assert.Equal(w.Crafter.runSpeed, w.HorizontalVelocity.Length(), 3);
    }

    /// <summary>
    /// No direction is pressed, so the animator's Running flag depends only on the request and the
    /// state. The four carrying states refuse it.
    /// </summary>
    [Theory]
    [InlineData(CharacterState.Idle, true)]
    [InlineData(CharacterState.Hammer, true)]
    [InlineData(CharacterState.Box, false)]
    [InlineData(CharacterState.Lumber, false)]
    [InlineData(CharacterState.Overhead, false)]
    [InlineData(CharacterState.Cart, false)]
    public void The_run_request_is_honoured_except_under_a_load(CharacterState state, bool runs)
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.charState = state;
        w.Crafter.inputRun = true;
        w.Frames(1);

        Assert.Equal(runs, w.Animator.GetBool("Running"));
    }

    [Fact]
    public void Walking_forward_feeds_half_the_run_speed_to_the_animator()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.WalkForward();
        w.Seconds(1f);

        // 0.5 is the value at which the locomotion blend is all forward walk.
        Assert.Equal(0.5f, w.Animator.GetFloat("VelocityY"), 1);
        Assert.Equal(0f, w.Animator.GetFloat("VelocityX"), 2);
    }

    [Fact]
    public void Push_pull_blends_to_full_weight_over_two_seconds_along_one_axis()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.charState = CharacterState.PushPull;
        // Both axes are pressed, but this state moves along one at a time: the sideways input wins
        // and the vertical one is cleared.
        w.Crafter.BackWard();
        w.Crafter.Right();
        w.Seconds(1f);
        Assert.Equal(0f, w.Crafter.inputVertical);
        // One second is half of the two-second blend, hence 0.5. At 2.5 seconds the value must be
        // held at 1 instead of growing to 1.25.
        Assert.Equal(0.5f, w.Animator.GetFloat("VelocityX"), 1);

        w.Seconds(1.5f);
        Assert.Equal(1f, w.Animator.GetFloat("VelocityX"), 3);
        Assert.Equal(0f, w.Animator.GetFloat("VelocityY"), 3);
    }

    [Theory]
    [InlineData(CharacterState.Laydown)]
    [InlineData(CharacterState.Climb)]
    [InlineData(CharacterState.PushPull)]
    [InlineData(CharacterState.Use)]
    public void Root_motion_states_switch_root_motion_on_and_gravity_off(CharacterState state)
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.charState = state;
        // The state is a plain field, so its effect shows only after frames have run.
        w.Frames(2);

        Assert.True(w.Animator.ApplyRootMotion);
        Assert.False(w.Body.UseGravity);

        // Going back to Idle must undo both switches. A crafter left without gravity would no
        // longer fall.
        w.Crafter.charState = CharacterState.Idle;
        w.Frames(2);
        Assert.False(w.Animator.ApplyRootMotion);
        Assert.True(w.Body.UseGravity);
    }
}
