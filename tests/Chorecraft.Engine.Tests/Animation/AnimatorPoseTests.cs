/*
 * Checks the pose an Animator writes to the arm joint and the root motion it gives the body as
 * simulated time passes. The tests build a controller, attach it through AnimationFixture, step
 * the host and then read ArmYaw or the transform. The turn clips used here hold one constant
 * angle, so a reading shows which clip has weight, whatever the playback time.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;

namespace Chorecraft.Engine.Tests.Animation;

public sealed class AnimatorPoseTests
{
    [Fact]
    public void The_clip_writes_the_joint_pose_and_a_cross_fade_passes_through_the_middle()
    {
        var f = new AnimationFixture();
        var controller = new AnimatorController("fade");
        controller.AddState("Left", AnimationFixture.Turn("Left", -60f, -60f, 1f, loop: true));
        controller.AddState("Right", AnimationFixture.Turn("Right", 60f, 60f, 1f, loop: true));
        var animator = f.AddAnimator(controller);
        f.Host.StepFrames(2);
        Assert.Equal(-60f, f.ArmYaw, 1);

        // Half of the 1 s fade from -60 to 60 gives about 0, and the band of 10 either way leaves
        // room for frame timing. The next 0.6 s makes 1.1 s in total, past the end of the fade.
        animator.CrossFade("Right", 1f);
        f.Host.StepSeconds(0.5f);
        Assert.InRange(f.ArmYaw, -10f, 10f);
        Assert.True(animator.IsInTransition);

        f.Host.StepSeconds(0.6f);
        Assert.Equal(60f, f.ArmYaw, 1);
        Assert.False(animator.IsInTransition);
    }

    [Fact]
    public void Root_motion_moves_the_object_only_when_applied()
    {
        var clip = new AnimationClipBuilder("Step", 1f, loop: true)
            .Rotation("Arm", 0f, Quaternion.Identity)
            .RootMotion(0f, Vector3.Zero)
            .RootMotion(1f, new Vector3(0f, 0f, 2f))
            .Build();
        var moved = new AnimationFixture();
        var still = new AnimationFixture();
        foreach (var (fixture, apply) in new[] { (moved, true), (still, false) })
        {
            var controller = new AnimatorController("walk");
            controller.AddState("Step", clip);
            fixture.AddAnimator(controller).ApplyRootMotion = apply;
            // The clip moves 2 along Z per 1 s loop, so 1.5 s gives 2 + 1 = 3 only if the motion
            // carries on across the wrap.
            fixture.Host.StepSeconds(1.5f);
        }

        Assert.Equal(3f, moved.Body.Transform.Position.Z, 1);
        Assert.Equal(0f, still.Body.Transform.Position.Z);
        Assert.True(still.Body.GetComponent<Animator>()!.DeltaPosition.Z > 0f);
    }

    [Fact]
    public void Joints_that_no_playing_clip_animates_return_to_their_bind_pose()
    {
        var f = new AnimationFixture();
        var controller = new AnimatorController("rest");
        // This clip animates only the joint Nobody, so nothing drives the arm once the 0.3 s Lift
        // clip has ended. The zero fades keep blending out of both readings.
        controller.AddState("Empty", new AnimationClipBuilder("Empty", 1f, true).Rotation("Nobody", 0f, Quaternion.Identity).Build());
        controller.AddTriggerClip("Lift", AnimationFixture.Turn("Lift", 80f, 80f, 0.3f), fadeIn: 0f, exitFade: 0f);
        var animator = f.AddAnimator(controller);
        f.Host.StepFrames(1);

        animator.SetTrigger("Lift");
        f.Host.StepSeconds(0.1f);
        Assert.Equal(80f, f.ArmYaw, 1);
        f.Host.StepSeconds(0.5f);

        Assert.Equal(0f, f.ArmYaw, 1);
    }
}
