using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Axe (and pick-axe) work: getting ready, the four swings through the space in front, finishing.</summary>
internal static class ChopClips
{
    private static readonly Pose Ready = HoldPoses.ChopReady;

    public static AnimationClip Start() => ClipMaker.Make("ChopStart", 1.2f, false, (0f, Pose.Rest), (0.6f, Ready), (1f, Ready));

    public static AnimationClip Finish() => ClipMaker.Make("ChopFinish", 1.2f, false, (0f, Ready), (0.55f, Pose.Rest), (1f, Pose.Rest));

    public static AnimationClip Stance() => ClipMaker.Make("ChopStance", 2f, true, (0f, Ready), (0.5f, Ready.Turn(Chest, 3f)), (1f, Ready));

    /// <summary>Overhead, then straight down in front at waist height.</summary>
    public static AnimationClip Vertical()
    {
        var windUp = Pose.Rest.RightArm(-175f, -6f, -55f).Set(RightHand, -25f).LeftArm(-165f, 12f, -50f).Set(Spine, -8f).Set(Head, -8f);
        var strike = Pose.Rest.RightArm(-82f, -22f, -8f).Set(RightHand, 38f).LeftArm(-80f, 26f, -10f).Set(Spine, 22f).Crouch(14f).Set(Head, 10f);
        return Swing("ChopVertical", windUp, strike);
    }

    /// <summary>From behind the right shoulder level across to the left.</summary>
    public static AnimationClip Horizontal()
    {
        var windUp = Pose.Rest.RightArm(-80f, 40f, -70f, 40f).Set(RightHand, -20f).LeftArm(-80f, 30f, -70f, 40f).Set(Spine, 0f, 45f).Set(Head, 0f, -25f);
        var strike = Pose.Rest.RightArm(-85f, -20f, -5f, -20f).Set(RightHand, 50f).LeftArm(-85f, 10f, -10f, -20f).Set(Spine, 15f, -8f).Crouch(20f);
        return Swing("ChopHorizontal", windUp, strike);
    }

    /// <summary>From high on the right down to low on the left.</summary>
    public static AnimationClip Diagonal()
    {
        var windUp = Pose.Rest.RightArm(-150f, 35f, -60f, 20f).Set(RightHand, -20f).LeftArm(-140f, 25f, -60f, 20f).Set(Spine, -4f, 35f).Set(Head, 0f, -20f);
        var strike = Pose.Rest.RightArm(-75f, -30f, -8f, -10f).Set(RightHand, 45f).LeftArm(-72f, 32f, -10f, -10f).Set(Spine, 18f, -20f).Crouch(14f);
        return Swing("ChopDiagonal", windUp, strike);
    }

    /// <summary>Overhead and right down to the ground in front (also the pick-axe's blow), turned at the waist to land straight ahead.</summary>
    public static AnimationClip Ground()
    {
        var windUp = Pose.Rest.RightArm(-175f, -6f, -50f).Set(RightHand, -25f).LeftArm(-165f, 12f, -45f).Set(Spine, -8f).Set(Head, -6f);
        var strike = Pose.Rest.RightArm(-70f, -22f, -5f).Set(RightHand, 75f).LeftArm(-68f, 26f, -8f).Set(Spine, 35f, 12f).Crouch(25f).Set(Head, 20f);
        return Swing("ChopGround", windUp, strike);
    }

    private static AnimationClip Swing(string name, Pose windUp, Pose strike) =>
        ClipMaker.Make(name, 1.2f, false, (0f, Ready), (0.35f, windUp), (0.52f, strike), (0.68f, strike), (1f, Ready));
}
