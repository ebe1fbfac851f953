/*
 * Makes the crafter's looping idle, walk and run clips from a handful of key poses. Walk and Run
 * each define only half a stride, and Cycle mirrors it for the other half. Upper lays a carrying
 * pose over the arms, chest, neck and head, leaving legs, hips and spine to the gait.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Idle, walk and run cycles; the walk and run can carry an upper-body pose (a box, a cart) over the legs, and can travel by root motion.</summary>
internal static class LocomotionClips
{
    /// <summary>
    /// The small turns are added after the upper pose is laid on, so a carrying crafter still
    /// breathes: with a chest pitch of 6 in the upper pose, the chest goes from 7 to 9 and back.
    /// </summary>
    public static AnimationClip Idle(string name = "Idle", Pose? upper = null)
    {
        var a = Upper(Pose.Rest, upper).Turn(Chest, 1f).Turn(Head, 0f, -3f);
        var b = Upper(Pose.Rest, upper).Turn(Chest, 3f).Turn(Head, 2f, 4f).Turn(RightUpperArm, 0f, 0f, 2f).Turn(LeftUpperArm, 0f, 0f, -2f);
        return ClipMaker.Make(name, 2.4f, true, (0f, a), (0.5f, b), (1f, a));
    }

    public static AnimationClip Walk(string name = "Walk", Pose? upper = null, Vector3 travel = default)
    {
        // Right leg ahead (negative X), left behind, with the arms swinging opposite to the legs.
        // The hips are lowest here and highest in the passing pose, which gives the bob.
        var contact = Pose.Rest
            .Set(RightUpperLeg, -28f).Set(RightLowerLeg, 6f).Set(RightFoot, -8f)
            .Set(LeftUpperLeg, 22f).Set(LeftLowerLeg, 18f).Set(LeftFoot, 12f)
            .RightArm(24f, 6f, -14f).LeftArm(-24f, -6f, -22f)
            .Set(Spine, 3f, 5f).Set(Head, 0f, -4f).Hips(0f, -0.03f, 0f);
        var passing = Pose.Rest
            .Set(LeftUpperLeg, -12f).Set(LeftLowerLeg, 48f).Set(LeftFoot, -12f)
            .Set(RightUpperLeg, 2f).Set(RightLowerLeg, 4f).Set(RightFoot, 0f)
            .RightArm(4f, 6f, -12f).LeftArm(-4f, -6f, -14f)
            .Set(Spine, 3f).Hips(0f, 0.015f, 0f);
        // The length covers two steps, so one step takes 0.31.
        return Cycle(name, 0.62f, contact, passing, upper, travel);
    }

    public static AnimationClip Run(string name = "Run", Pose? upper = null, Vector3 travel = default)
    {
        var contact = Pose.Rest
            .Set(RightUpperLeg, -48f).Set(RightLowerLeg, 22f).Set(RightFoot, -10f)
            .Set(LeftUpperLeg, 32f).Set(LeftLowerLeg, 65f).Set(LeftFoot, 20f)
            .RightArm(42f, 10f, -80f).LeftArm(-48f, -10f, -85f)
            .Set(Spine, 12f, 8f).Set(Head, -6f, -6f).Hips(0f, -0.05f, 0f);
        var passing = Pose.Rest
            .Set(LeftUpperLeg, -25f).Set(LeftLowerLeg, 100f).Set(LeftFoot, -5f)
            .Set(RightUpperLeg, 8f).Set(RightLowerLeg, 25f).Set(RightFoot, 8f)
            .RightArm(5f, 10f, -85f).LeftArm(-5f, -10f, -85f)
            .Set(Spine, 12f).Set(Head, -6f).Hips(0f, 0.04f, 0f);
        return Cycle(name, 0.46f, contact, passing, upper, travel);
    }

    /// <summary>Contact, passing, mirrored contact, mirrored passing; <paramref name="travel"/> is the root motion of one cycle.</summary>
    private static AnimationClip Cycle(string name, float length, Pose contact, Pose passing, Pose? upper, Vector3 travel)
    {
        // The same pose serves as first and last key, so the loop closes without a jump.
        var a = Upper(contact, upper);
        (float, Vector3)[] root = travel == Vector3.Zero ? [] : [(0f, Vector3.Zero), (1f, travel)];
        // Mirroring comes before the upper pose is laid on; the other way round, a one-sided
        // carrying pose would swap hands at mid-cycle. Zero travel gives an empty root list, so
        // the clip plays on the spot.
        return ClipMaker.Moving(name, length, true, root,
            (0f, a), (0.25f, Upper(passing, upper)), (0.5f, Upper(contact.Mirror(), upper)), (0.75f, Upper(passing.Mirror(), upper)), (1f, a));
    }

    /// <summary>The legs and hips of <paramref name="legs"/>, the arms, spine and head of <paramref name="upper"/> where given.</summary>
    private static Pose Upper(Pose legs, Pose? upper)
    {
        if (upper is null)
        {
            return legs;
        }
        var pose = legs;
        foreach (var joint in UpperBody)
        {
            // A joint the upper pose never set reads as zero and still overwrites the gait's
            // angle, so Run's head pitch of -6 becomes 0 under a pose that leaves the head alone.
            var a = upper.Angles(joint);
            pose = pose.Set(joint, a.X, a.Y, a.Z);
        }
        return pose;
    }

    /// <summary>
    /// Spine is not listed, so the gait's lean is kept and a spine angle in the upper pose has no
    /// effect. A lean meant to show while moving has to be set on Chest.
    /// </summary>
    private static readonly string[] UpperBody =
        [Chest, Neck, Head, RightUpperArm, RightLowerArm, RightHand, LeftUpperArm, LeftLowerArm, LeftHand];
}
