using System.Numerics;
using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// The rider's clips on the crafter's skeleton: walks that move it by root motion, swimming, the jump
/// over a wall, getting on and off the horse and sitting in the saddle.
/// </summary>
internal static class RiderClips
{
    public const float WalkSpeed = 1.6f;
    public const float RunSpeed = 5f;
    public const float StrafeSpeed = 1.2f;
    public const float JumpLength = 0.9f;

    /// <summary>Height of the saddle over the mount point beside the horse, and how far the rider moves across onto it.</summary>
    public const float SaddleRise = 1.55f;
    public const float SaddleAcross = 0.9f;

    public static AnimationClip Idle() => LocomotionClips.Idle("RiderIdle");

    public static AnimationClip Walk() => LocomotionClips.Walk("RiderWalk", travel: new Vector3(0f, 0f, WalkSpeed * 0.62f));

    public static AnimationClip WalkBack() => LocomotionClips.Walk("RiderWalkBack", travel: new Vector3(0f, 0f, -WalkSpeed * 0.5f * 0.62f));

    public static AnimationClip StrafeLeft() => LocomotionClips.Walk("RiderStrafeLeft", travel: new Vector3(-StrafeSpeed * 0.62f, 0f, 0f));

    public static AnimationClip StrafeRight() => LocomotionClips.Walk("RiderStrafeRight", travel: new Vector3(StrafeSpeed * 0.62f, 0f, 0f));

    public static AnimationClip Run() => LocomotionClips.Run("RiderRun", travel: new Vector3(0f, 0f, RunSpeed * 0.46f));

    /// <summary>Lying on the water, arms pulling in turn and legs kicking; the component moves the body.</summary>
    public static AnimationClip Swim()
    {
        var prone = Pose.Rest.Set(Hips, 78f).Set(Head, -55f).Hips(0f, 0f, -0.35f);
        var a = prone.RightArm(-170f, 10f, -10f).LeftArm(-20f, -10f, -30f)
            .Set(RightUpperLeg, -12f).Set(LeftUpperLeg, 10f).Set(RightLowerLeg, 15f).Set(LeftLowerLeg, 5f);
        var b = prone.LeftArm(-170f, -10f, -10f).RightArm(-20f, 10f, -30f)
            .Set(LeftUpperLeg, -12f).Set(RightUpperLeg, 10f).Set(LeftLowerLeg, 15f).Set(RightLowerLeg, 5f);
        return ClipMaker.Make("RiderSwim", 1.4f, true, (0f, a), (0.5f, b), (1f, a));
    }

    /// <summary>Crouch, spring up over the wall with the knees tucked, land ahead of it.</summary>
    public static AnimationClip JumpOver()
    {
        var crouch = Pose.Rest.Crouch(28f).Arms(25f, 8f, -30f);
        var tuck = Pose.Rest.Set(RightUpperLeg, -85f).Set(LeftUpperLeg, -75f).Set(RightLowerLeg, 105f).Set(LeftLowerLeg, 95f)
            .Set(RightFoot, -10f).Set(LeftFoot, -10f).Arms(-70f, 25f, -20f).Set(Spine, 12f).Hips(0f, 0.1f, 0f);
        (float, Vector3)[] arc = [(0f, Vector3.Zero), (0.15f, Vector3.Zero), (0.32f, new(0f, 1.25f, 0.3f)), (0.52f, new(0f, 1.55f, 1.2f)),
            (0.75f, new(0f, 1.1f, 2.1f)), (0.9f, new(0f, 0f, 2.6f)), (1f, new(0f, 0f, 2.6f))];
        return ClipMaker.Moving("RiderJumpOver", JumpLength, false, arc,
            (0f, Pose.Rest), (0.15f, crouch), (0.5f, tuck), (0.9f, crouch), (1f, Pose.Rest));
    }

    /// <summary>Sitting astride: thighs spread over the horse's back, knees bent down its flanks, hands at the reins.</summary>
    public static Pose Saddle { get; } = Pose.Rest
        .Set(RightUpperLeg, -72f, 0f, 24f).Set(LeftUpperLeg, -72f, 0f, -24f)
        .Set(RightLowerLeg, 70f).Set(LeftLowerLeg, 70f).Set(RightFoot, -5f).Set(LeftFoot, -5f)
        .Arms(-35f, 8f, -55f).Hips(0f, -0.86f, 0f);

    public static AnimationClip Ride() =>
        ClipMaker.Make("RiderRide", 0.8f, true, (0f, Saddle), (0.5f, Saddle.Turn(Spine, 4f).Hips(0f, -0.83f, 0f)), (1f, Saddle));

    /// <summary>Foot up, rise beside the horse and swing over into the saddle (on the rider's right).</summary>
    public static AnimationClip Mount()
    {
        var lift = Pose.Rest.Set(LeftUpperLeg, -80f).Set(LeftLowerLeg, 70f).Arms(-90f, 10f, -40f);
        var over = Saddle.Set(LeftUpperLeg, -40f, 0f, -60f).Hips(0f, -0.5f, 0f);
        (float, Vector3)[] root = [(0f, Vector3.Zero), (0.15f, Vector3.Zero), (0.45f, new(0f, 1f, 0f)), (0.7f, new(SaddleAcross * 0.5f, SaddleRise, 0f)),
            (0.95f, new(SaddleAcross, SaddleRise, 0f)), (1f, new(SaddleAcross, SaddleRise, 0f))];
        return ClipMaker.Moving("RiderMount", 1.6f, false, root, (0f, Pose.Rest), (0.25f, lift), (0.6f, over), (0.95f, Saddle), (1f, Saddle));
    }

    /// <summary>Swing the right leg over and slide down the horse's left side.</summary>
    public static AnimationClip Dismount()
    {
        var over = Saddle.Set(RightUpperLeg, -40f, 0f, 60f).Hips(0f, -0.5f, 0f);
        var landing = Pose.Rest.Crouch(20f);
        (float, Vector3)[] root = [(0f, Vector3.Zero), (0.3f, new(-SaddleAcross * 0.5f, 0f, 0f)), (0.8f, new(-SaddleAcross, -SaddleRise, 0f)),
            (1f, new(-SaddleAcross, -SaddleRise, 0f))];
        return ClipMaker.Moving("RiderDismount", 1.6f, false, root, (0f, Saddle), (0.3f, over), (0.8f, landing), (1f, Pose.Rest));
    }
}
