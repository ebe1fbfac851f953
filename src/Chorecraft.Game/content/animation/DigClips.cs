using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Shovel and rake work: planting the tool, scooping, raking, lifting it again.</summary>
internal static class DigClips
{
    private static readonly Pose Ready = HoldPoses.DigReady;

    public static AnimationClip Start() => ClipMaker.Make("DigStart", 1.2f, false, (0f, Pose.Rest), (0.6f, Ready), (1f, Ready));

    public static AnimationClip Finish() => ClipMaker.Make("DigFinish", 1.2f, false, (0f, Ready), (0.55f, Pose.Rest), (1f, Pose.Rest));

    public static AnimationClip Stance() => ClipMaker.Make("DigStance", 2f, true, (0f, Ready), (0.5f, Ready.Turn(Spine, 2f)), (1f, Ready));

    /// <summary>Pushes the blade in, levers the handle down and tosses the earth to the side.</summary>
    public static AnimationClip Scoop()
    {
        var push = Ready.Crouch(22f).Turn(Spine, 12f).Set(RightHand, 80f).Set(RightLowerLeg, 20f).Set(RightUpperLeg, -35f);
        var lever = Pose.Rest.RightArm(-15f, -8f, -50f).Set(RightHand, 40f).LeftArm(-60f, 20f, -50f, 15f).Set(Spine, 15f, 10f).Crouch(15f);
        var toss = Pose.Rest.RightArm(-60f, 20f, -60f, 25f).Set(RightHand, 20f).LeftArm(-90f, 30f, -40f, 25f).Set(Spine, 5f, 40f).Set(Head, 0f, 20f);
        return ClipMaker.Make("DigScoop", 1.2f, false, (0f, Ready), (0.25f, push), (0.5f, lever), (0.72f, toss), (1f, Ready));
    }

    /// <summary>Reaches the rake forward, pulls it back through the dead grass.</summary>
    public static AnimationClip Rake()
    {
        var reach = Pose.Rest.RightArm(-75f, -8f, -15f).Set(RightHand, 75f).LeftArm(-80f, 18f, -10f, 15f).Set(Spine, 25f, 8f).Crouch(12f);
        var pull = Pose.Rest.RightArm(-10f, -6f, -60f).Set(RightHand, 70f).LeftArm(-35f, 18f, -60f, 15f).Set(Spine, 6f, 8f).Crouch(6f);
        return ClipMaker.Make("RakeStroke", 1.2f, false, (0f, Ready), (0.3f, reach), (0.7f, pull), (1f, Ready));
    }

    /// <summary>Bends low, sweeps the sickle through the grass in front, right to left, and lifts it back up over the grass.</summary>
    public static AnimationClip SickleCut()
    {
        var low = Pose.Rest.Crouch(40f).Turn(Spine, 20f).Set(Head, 15f);
        var windUp = low.RightArm(-70f, 35f, -40f, 35f).Set(RightHand, 40f).LeftArm(-40f, -10f, -20f).Turn(Spine, 0f, 25f);
        var cut = low.RightArm(-75f, -25f, -10f, -30f).Set(RightHand, 60f).LeftArm(-40f, -10f, -20f).Turn(Spine, 0f, -20f);
        var lifted = cut.RightArm(-75f, -25f, -110f, -30f).Set(RightHand, 0f);
        var drawnIn = Pose.Rest.Crouch(20f).RightArm(-40f, 10f, -110f).Set(RightHand, 0f);
        return ClipMaker.Make("SickleCut", 1.2f, false, (0f, Pose.Rest), (0.3f, windUp), (0.55f, cut), (0.7f, cut), (0.78f, lifted), (0.9f, drawnIn),
            (1f, Pose.Rest));
    }
}
