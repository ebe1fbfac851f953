/*
 * Checks the crafter's skeleton and how animation moves it and what it holds. Build assembles rig,
 * held items and animator on one root, steps two frames and returns them together as a Crafter
 * record. The motion tests then drive the animator, step the world, and measure joint rotations or
 * world positions, with bounds wide enough to allow small changes to the clips.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.items;
using Chorecraft.Game.content.rig;

namespace Chorecraft.Game.Tests.Content;

public sealed class CrafterRigTests
{
    private sealed record Crafter(FixtureWorld Host, GameObject Root, CrafterRig Rig, Animator Animator, List<HeldItemModel> Items);

    private static Crafter Build()
    {
        var host = new FixtureWorld();
        var root = host.Create("Crafter");
        var rig = CrafterRig.Build(host.World, root);
        // The items are attached to the rig's mounts, so the rig has to exist first; from then on
        // they move with the hands.
        var items = HeldItems.AttachAll(host.World, rig);
        var animator = root.AddComponent<Animator>();
        animator.Controller = CrafterAnimatorController.Create();
        host.StepFrames(2);
        return new Crafter(host, root, rig, animator, items);
    }

    [Fact]
    public void The_rig_has_every_joint_and_mount_by_name()
    {
        var c = Build();

        foreach (var joint in CrafterSkeleton.Joints)
        {
            // The indexer looks joints up by name, so this checks that each lookup leads to the
            // object bearing that name.
            Assert.Equal(joint.Name, c.Rig[joint.Name].Name);
        }
        Assert.Equal(CrafterJoints.RightHandMount, c.Rig.RightHandMount.Name);
        Assert.Equal(CrafterJoints.LeftHandMount, c.Rig.LeftHandMount.Name);
        Assert.True(c.Rig.RightHandMount.Transform.Position.X > 0.1f, "the right hand is on the crafter's right (+X)");
    }

    [Fact]
    public void A_chop_moves_the_arm_and_swings_the_axe_head_through_the_space_in_front()
    {
        var c = Build();
        var arm = c.Rig[CrafterJoints.RightUpperArm].Transform;
        // The rest pose is read before the trigger, as the later angle is measured against it.
        var rest = arm.LocalRotation;
        // The cast works only while the list from AttachAll is in the order of the HeldItem
        // values.
        var axeHead = c.Items[(int)HeldItem.Axe].AddStrikeVolume().Transform;

        c.Animator.SetTrigger(CrafterTriggers.ChopVertical);
        // This stops partway through the stroke, while the axe is in front; the ranges below
        // describe that moment, so retiming the clip may mean changing this number.
        c.Host.StepSeconds(0.62f);

        Assert.True(MathUtil.Angle(rest, arm.LocalRotation) > 40f);
        var head = axeHead.Position;
        Assert.InRange(head.Z, 0.6f, 1.6f);
        Assert.InRange(head.Y, 0.5f, 1.5f);
        Assert.InRange(MathF.Abs(head.X), 0f, 0.5f);
    }

    [Fact]
    public void Walking_swings_the_legs()
    {
        var c = Build();
        var leg = c.Rig[CrafterJoints.LeftUpperLeg].Transform;
        c.Animator.SetFloat(LocomotionBlend.VelocityY, 0.5f);
        c.Animator.SetBool(LocomotionBlend.Moving, true);

        var angles = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            c.Host.StepFrames(1);
            angles.Add(MathUtil.Angle(Quaternion.Identity, leg.LocalRotation));
        }

        // Two bounds are needed: a leg that never moves fails the first, and one stuck in a raised
        // pose fails the second.
        Assert.True(angles.Max() > 15f);
        Assert.True(angles.Min() < 8f);
    }
}
