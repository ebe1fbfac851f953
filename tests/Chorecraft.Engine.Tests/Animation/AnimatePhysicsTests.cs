/*
 * Shows why a fast swing needs its animation evaluated at every physics step. Swing builds a
 * figure whose arm carries a small trigger past a zone, and returns the world, the zone's recorded
 * trigger calls and the animator. The tests then set the trigger, step one second and compare the
 * calls: one enter and one exit at every tested frame rate with AnimatePhysics, none at 7 frames
 * per second with Normal.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Tests.Physics;

namespace Chorecraft.Engine.Tests.Animation;

public sealed class AnimatePhysicsTests
{
    /// <summary>
    /// A body swinging a stick: the arm sweeps the stick's tip through a small zone at 45° within a tenth
    /// of a second and stays past it. Evaluated per frame, a slow frame jumps over the zone.
    /// </summary>
    private static (FixtureWorld World, Heard Zone, Animator Animator) Swing(int fps, AnimatorUpdateMode mode)
    {
        var world = new FixtureWorld(fps);
        var body = world.Create("Body");
        body.AddComponent<Rigidbody>().IsKinematic = true;
        var arm = world.Create("Arm", body);
        var tip = world.Create("Tip", arm);
        tip.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        var stick = tip.AddComponent<BoxCollider>();
        stick.Size = new Vector3(0.05f);
        stick.IsTrigger = true;
        // Turning the forward axis by 45° puts the zone's centre one unit from the arm's pivot, on
        // the tip's path halfway between 0° and 90°.
        var zone = PhysicsScene.Zone(world, "Zone", Vector3.Transform(Vector3.UnitZ, MathUtil.Euler(0f, 45f, 0f)), new Vector3(0.3f));
        var controller = new AnimatorController("swing");
        controller.AddState("Still", AnimationFixture.Turn("Still", 0f, 0f, 1f, loop: true));
        // The arm turns 90° in the first 0.1 s and then holds. With no exit fade, a return to
        // Still is a jump and not a second sweep through the zone.
        controller.AddTriggerClip("Swing", new AnimationClipBuilder("Sweep", 1f, false)
            .Rotation("Arm", 0f, Quaternion.Identity)
            .Rotation("Arm", 0.1f, MathUtil.Euler(0f, 90f, 0f))
            .Rotation("Arm", 1f, MathUtil.Euler(0f, 90f, 0f))
            .Build(), fadeIn: 0f, exitFade: 0f);
        var animator = body.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UpdateMode = mode;
        // Lets the figure settle in Still before Listen is attached, so the recorded calls belong
        // to the swing alone.
        world.StepSeconds(0.5f);
        return (world, PhysicsScene.Listen(zone.GameObject), animator);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Posed_at_every_physics_step_a_swing_meets_the_zone_once_at_every_frame_rate(int fps)
    {
        var (world, zone, animator) = Swing(fps, AnimatorUpdateMode.AnimatePhysics);

        animator.SetTrigger("Swing");
        world.StepSeconds(1f);

        Assert.Equal(["enter Tip", "exit Tip"], zone.Calls);
    }

    [Fact]
    public void Posed_once_a_frame_a_slow_frame_jumps_over_the_zone()
    {
        // A frame lasts 1/7 s, about 0.143 s, which is longer than the 0.1 s sweep: one pose lies
        // before the zone and the next already beyond it.
        var (world, zone, animator) = Swing(7, AnimatorUpdateMode.Normal);

        animator.SetTrigger("Swing");
        world.StepSeconds(1f);

        Assert.Empty(zone.Calls);
    }
}
