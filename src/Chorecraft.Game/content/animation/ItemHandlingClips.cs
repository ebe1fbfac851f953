using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Taking items up and letting them go: from the ground, the belt, the back, another person's hands.</summary>
internal static class ItemHandlingClips
{
    private static readonly Pose Rest = Pose.Rest;

    /// <summary>Bends down and reaches to the ground in front.</summary>
    public static AnimationClip PutDown() =>
        ClipMaker.There("PutDown", 1.2f, Rest, Rest.Crouch(45f).Turn(Spine, 25f).RightArm(-55f, 2f, -10f).LeftArm(-20f, -10f, -20f).Set(Head, 15f));

    /// <summary>Reaches to the right hip and brings the tool forward.</summary>
    public static AnimationClip TakeFromBelt() =>
        ClipMaker.Make("TakeFromBelt", 1.1f, false,
            (0f, Rest), (0.35f, Rest.RightArm(18f, 22f, -35f).Set(Spine, 0f, 15f).Set(Head, 15f, 20f)),
            (0.6f, Rest.RightArm(-40f, 10f, -45f)), (1f, Rest));

    public static AnimationClip PutOnBelt() =>
        ClipMaker.Make("PutOnBelt", 1.2f, false,
            (0f, Rest), (0.3f, Rest.RightArm(-40f, 10f, -45f)), (0.6f, Rest.RightArm(18f, 22f, -35f).Set(Spine, 0f, 15f).Set(Head, 15f, 20f)), (1f, Rest));

    /// <summary>Reaches over the right shoulder and pulls the tool forward.</summary>
    public static AnimationClip TakeFromBack() =>
        ClipMaker.Make("TakeFromBack", 1.2f, false,
            (0f, Rest), (0.35f, Rest.RightArm(-165f, -25f, -110f).Set(Spine, -5f, -10f).Set(Head, 0f, 20f)),
            (0.65f, Rest.RightArm(-60f, 10f, -40f)), (1f, Rest));

    public static AnimationClip PutOnBack() =>
        ClipMaker.Make("PutOnBack", 1.2f, false,
            (0f, Rest), (0.3f, Rest.RightArm(-60f, 10f, -40f)), (0.6f, Rest.RightArm(-165f, -25f, -110f).Set(Spine, -5f, -10f).Set(Head, 0f, 20f)), (1f, Rest));

    /// <summary>Squats and lifts with both hands.</summary>
    public static AnimationClip PickUp() =>
        ClipMaker.Make("PickUp", 1.2f, false,
            (0f, Rest), (0.35f, Rest.Crouch(55f).Turn(Spine, 20f).Arms(-50f, 4f, -15f).Set(Head, 20f)),
            (0.65f, Rest.Crouch(20f).Arms(-35f, 4f, -60f)), (1f, Rest));

    /// <summary>Pulls a long pole up out of the ground with the right hand.</summary>
    public static AnimationClip PullUp() =>
        ClipMaker.Make("PullUp", 1.2f, false,
            (0f, Rest), (0.3f, Rest.Crouch(30f).Turn(Spine, 15f).RightArm(-45f, 5f, -5f).Set(Head, 15f)),
            (0.65f, Rest.RightArm(-100f, 10f, -60f).Set(Spine, -6f)), (1f, Rest));

    /// <summary>Takes something off a shelf in front at chest height.</summary>
    public static AnimationClip Take() =>
        ClipMaker.There("Take", 1.2f, Rest, Rest.RightArm(-85f, 0f, -10f).Set(Spine, 8f).Set(Head, 5f), 0.4f, 0.55f);

    /// <summary>Receives something with both hands held out.</summary>
    public static AnimationClip Receive() =>
        ClipMaker.Make("Receive", 1.2f, false,
            (0f, Rest), (0.35f, Rest.Arms(-70f, -6f, -25f).Set(Spine, 6f)), (0.6f, Rest.Arms(-45f, -4f, -70f)), (1f, Rest));

    /// <summary>Lets the thing fall beside the right foot.</summary>
    public static AnimationClip Drop() =>
        ClipMaker.Make("Drop", 1.2f, false,
            (0f, Rest), (0.25f, Rest.RightArm(-55f, 20f, -30f)), (0.45f, Rest.RightArm(-20f, 25f, -5f).Set(Head, 20f, 10f)), (1f, Rest));

    /// <summary>Holds the item out to someone in front.</summary>
    public static AnimationClip HandOver() =>
        ClipMaker.There("HandOver", 1.2f, Rest, Rest.RightArm(-80f, -6f, -8f).Set(Spine, 10f).Set(Head, -4f), 0.4f, 0.65f);
}
