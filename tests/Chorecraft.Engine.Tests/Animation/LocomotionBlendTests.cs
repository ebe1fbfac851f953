/*
 * Checks how LocomotionBlend turns a velocity and the moving and running flags into clip weights,
 * and that an Animator poses the joint from them. Two tests call WeightsFor directly, while the
 * last feeds the same inputs as animator parameters and reads the arm. The three shared clips hold
 * the constant yaws 0, 30 and 60, so the final pose identifies the gait.
 */
using Chorecraft.Engine.Animation;

namespace Chorecraft.Engine.Tests.Animation;

public sealed class LocomotionBlendTests
{
    private static readonly AnimationClip Idle = AnimationFixture.Turn("Idle", 0f, 0f, 2f, loop: true);
    private static readonly AnimationClip Walk = AnimationFixture.Turn("Walk", 30f, 30f, 1f, loop: true);
    private static readonly AnimationClip Run = AnimationFixture.Turn("Run", 60f, 60f, 0.5f, loop: true);

    /// <summary>
    /// Idle gives way to walk between speed 0 and 0.5, and walk to run between 0.5 and 1, so 0.75
    /// is half walk and half run. Speed is the length of the vector: (0.3, 0.4) gives 0.5, a full
    /// walk even with moving false.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false, false, 1f, 0f, 0f)]
    [InlineData(0f, 0f, true, false, 1f, 0f, 0f)] // pressing a walk button while paused: standing still
    [InlineData(0f, 0.25f, true, false, 0.5f, 0.5f, 0f)]
    [InlineData(0f, 0.5f, true, false, 0f, 1f, 0f)] // walking forward at 4 of a run speed of 8
    [InlineData(0f, 0.75f, true, false, 0f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, true, false, 0f, 0f, 1f)]
    [InlineData(0f, 0.5f, true, true, 0f, 0f, 1f)] // running asked for: the gait lifts to a run
    [InlineData(0.3f, 0.4f, false, false, 0f, 1f, 0f)] // sliding on after the buttons were let go
    public void Weights_follow_the_velocity_moving_and_running(float vx, float vy, bool moving, bool running, float idle, float walk, float run)
    {
        var blend = new LocomotionBlend(Idle, Walk, Run);

        var w = blend.WeightsFor(vx, vy, moving, running);

        Assert.Equal(idle, w.Idle, 3);
        // The four directions are added up because this test fixes only the total walk share, not
        // how it is split.
        Assert.Equal(walk, w.Forward + w.Back + w.Left + w.Right, 3);
        Assert.Equal(run, w.Run, 3);
        Assert.Equal(1f, w.Sum, 3);
    }

    [Fact]
    public void Sideways_walking_uses_the_strafe_clip_when_there_is_one()
    {
        var blend = new LocomotionBlend(Idle, Walk, Run) { StrafeRight = AnimationFixture.Turn("Right", 90f, 90f, 1f, true) };

        var w = blend.WeightsFor(0.5f, 0f, true, false);

        Assert.Equal(1f, w.Right, 3);
        Assert.Equal(0f, w.Forward, 3);
    }

    [Fact]
    public void The_animator_settles_on_the_walk_pose_when_walking()
    {
        var f = new AnimationFixture();
        var controller = new AnimatorController("legs");
        controller.AddState("Locomotion", new LocomotionBlend(Idle, Walk, Run));
        var animator = f.AddAnimator(controller);

        animator.SetFloat(LocomotionBlend.VelocityY, 0.5f);
        animator.SetBool(LocomotionBlend.Moving, true);
        // A full second passes first, so the check is on the settled pose: speed 0.5 is all Walk,
        // which holds 30.
        f.Host.StepSeconds(1f);

        Assert.Equal(30f, f.ArmYaw, 1);
    }
}
