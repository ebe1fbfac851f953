using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Poses held between strokes of a chore or while carrying; the one-shots start and end in them.</summary>
internal static class HoldPoses
{
    /// <summary>Axe (or pick-axe) raised across the body in both hands, ready to swing.</summary>
    public static Pose ChopReady { get; } = Pose.Rest
        .RightArm(-50f, -12f, -65f).Set(RightHand, 10f)
        .LeftArm(-55f, 28f, -55f, 10f)
        .Set(Spine, 4f, 12f).Crouch(8f);

    /// <summary>Shovel or rake planted in front, both hands on the handle.</summary>
    public static Pose DigReady { get; } = Pose.Rest
        .RightArm(-30f, -8f, -45f).Set(RightHand, 65f)
        .LeftArm(-55f, 20f, -40f, 15f)
        .Set(Spine, 10f, 10f).Crouch(10f);

    /// <summary>On one knee, hammer raised a little, left hand steadying the stone.</summary>
    public static Pose KneelHold { get; } = Pose.Rest.Kneel()
        .RightArm(-50f, 8f, -60f).Set(RightHand, 20f)
        .LeftArm(-45f, -8f, -20f)
        .Set(Spine, 22f).Set(Head, 10f);

    /// <summary>Rod held out over the water, its tip well ahead, left hand at the reel.</summary>
    public static Pose FishingHold { get; } = Pose.Rest
        .RightArm(-40f, 4f, -45f).Set(RightHand, 60f)
        .LeftArm(-50f, 25f, -60f, 10f)
        .Set(Spine, 2f, 6f);

    /// <summary>Saw held at the board, left hand holding the wood.</summary>
    public static Pose SawHold { get; } = Pose.Rest
        .RightArm(-25f, 6f, -55f).Set(RightHand, 40f)
        .LeftArm(-45f, -10f, -30f)
        .Set(Spine, 25f).Set(Head, 15f).Crouch(12f);

    /// <summary>A box held in front of the chest.</summary>
    public static Pose CarryArms { get; } = Pose.Rest.Arms(-22f, -2f, -70f);

    /// <summary>The gap between the fists in <see cref="CarryArms"/>: a carried stone, pot or brick is this wide, so the fists hold its sides.</summary>
    public const float CarryGrip = 0.4f;

    /// <summary>The bucket held up above the head in both hands.</summary>
    public static Pose OverheadArms { get; } = Pose.Rest.Arms(-172f, -9f, -18f);

    /// <summary>Planks across both forearms, a little lower than a box.</summary>
    public static Pose LumberArms { get; } = Pose.Rest.Arms(-18f, -2f, -72f);

    /// <summary>Pushing the wheelbarrow by its handles.</summary>
    public static Pose CartArms { get; } = Pose.Rest.Arms(-40f, -1f, -4f).Set(Chest, 6f);

    public static Pose Seated { get; } = Pose.Rest.Sit().Arms(-25f, 6f, -45f);
}
