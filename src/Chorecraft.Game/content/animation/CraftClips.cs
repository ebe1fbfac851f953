using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Hammering, chiselling, painting, sawing and the spear.</summary>
internal static class CraftClips
{
    private static readonly Pose Rest = Pose.Rest;

    public static AnimationClip KneelDown() => ClipMaker.Make("KneelDown", 1.2f, false, (0f, Rest), (0.6f, HoldPoses.KneelHold), (1f, HoldPoses.KneelHold));

    public static AnimationClip KneelStand() => ClipMaker.Make("KneelStand", 1.2f, false, (0f, HoldPoses.KneelHold), (0.6f, Rest), (1f, Rest));

    public static AnimationClip KneelStance() =>
        ClipMaker.Make("KneelStance", 2f, true, (0f, HoldPoses.KneelHold), (0.5f, HoldPoses.KneelHold.Turn(Chest, 3f)), (1f, HoldPoses.KneelHold));

    /// <summary>One hard blow down on the stone in front of the knee.</summary>
    public static AnimationClip KneelHammer()
    {
        var up = HoldPoses.KneelHold.RightArm(-160f, 5f, -70f).Set(RightHand, -20f).Turn(Spine, -10f);
        var down = HoldPoses.KneelHold.RightArm(-45f, 5f, -10f).Set(RightHand, 70f).Turn(Spine, 12f);
        return ClipMaker.Make("KneelHammer", 1.1f, false, (0f, HoldPoses.KneelHold), (0.35f, up), (0.5f, down), (0.65f, down), (1f, HoldPoses.KneelHold));
    }

    /// <summary>Three blows on a wall at chest height, left hand holding the nail.</summary>
    public static AnimationClip HammerWall() => Blows("HammerWall", 1.9f, 3,
        Rest.RightArm(-120f, 10f, -90f).Set(RightHand, -15f).LeftArm(-85f, -10f, -20f),
        Rest.RightArm(-85f, 8f, -25f).Set(RightHand, 30f).LeftArm(-85f, -10f, -20f));

    /// <summary>Three blows on a work table at waist height.</summary>
    public static AnimationClip HammerTable() => Blows("HammerTable", 1.9f, 3,
        Rest.RightArm(-100f, 10f, -80f).Set(RightHand, -10f).LeftArm(-45f, -10f, -40f).Set(Spine, 15f),
        Rest.RightArm(-50f, 8f, -25f).Set(RightHand, 60f).LeftArm(-45f, -10f, -40f).Set(Spine, 20f));

    /// <summary>Left hand holds the chisel out, the hammer taps it twice.</summary>
    public static AnimationClip Chisel() => Blows("Chisel", 1.2f, 2,
        Rest.RightArm(-95f, 5f, -75f).Set(RightHand, -10f).LeftArm(-75f, -15f, -25f).Set(Spine, 12f).Set(Head, 15f),
        Rest.RightArm(-70f, -5f, -40f).Set(RightHand, 35f).LeftArm(-75f, -15f, -25f).Set(Spine, 14f).Set(Head, 15f));

    /// <summary>Long up-and-down brush strokes on a wall in front.</summary>
    public static AnimationClip Paint() => Blows("Paint", 1.9f, 3,
        Rest.RightArm(-140f, 0f, -30f).Set(RightHand, -20f).Set(Head, -10f),
        Rest.RightArm(-70f, 0f, -30f).Set(RightHand, 10f).Set(Head, 5f));

    /// <summary>Bends to the paint pot, dips the brush twice and stands up.</summary>
    public static AnimationClip PaintRefill()
    {
        var low = Rest.Crouch(50f).Turn(Spine, 25f).Set(Head, 20f);
        var dipped = low.RightArm(-55f, 4f, -10f).Set(RightHand, 40f);
        var lifted = low.RightArm(-65f, 4f, -30f).Set(RightHand, 20f);
        return ClipMaker.Make("PaintRefill", 1.9f, false, (0f, Rest), (0.3f, dipped), (0.42f, lifted), (0.54f, dipped), (0.7f, lifted), (1f, Rest));
    }

    public static AnimationClip SawStart() => ClipMaker.Make("SawStart", 1.2f, false, (0f, Rest), (0.6f, HoldPoses.SawHold), (1f, HoldPoses.SawHold));

    public static AnimationClip SawFinish() => ClipMaker.Make("SawFinish", 1.2f, false, (0f, HoldPoses.SawHold), (0.6f, Rest), (1f, Rest));

    /// <summary>Strokes back and forth through the board, looping while sawing.</summary>
    public static AnimationClip Sawing()
    {
        var pushed = HoldPoses.SawHold.RightArm(-60f, 6f, -15f).Set(RightHand, 60f);
        return ClipMaker.Make("Sawing", 0.8f, true, (0f, HoldPoses.SawHold), (0.5f, pushed), (1f, HoldPoses.SawHold));
    }

    /// <summary>Raises the spear to the shoulder, point forward and down.</summary>
    public static AnimationClip SpearReady() =>
        ClipMaker.Make("SpearReady", 1f, false, (0f, Rest), (0.5f, Rest.RightArm(-150f, 20f, -100f).Set(RightHand, 70f).LeftArm(-40f, -10f, -30f)), (1f, Rest));

    /// <summary>Raises the spear and thrusts it down into the water in front.</summary>
    public static AnimationClip SpearThrust()
    {
        var raised = Rest.RightArm(-165f, 15f, -95f).Set(RightHand, 80f).LeftArm(-50f, -15f, -30f).Set(Spine, -6f);
        var thrust = Rest.RightArm(-70f, 5f, -5f).Set(RightHand, 110f).LeftArm(-40f, -15f, -30f).Set(Spine, 25f).Crouch(15f).Set(Head, 15f);
        return ClipMaker.Make("SpearThrust", 1f, false, (0f, Rest), (0.35f, raised), (0.5f, thrust), (0.7f, thrust), (1f, Rest));
    }

    private static AnimationClip Blows(string name, float length, int count, Pose up, Pose down)
    {
        var keys = new List<(float, Pose)> { (0f, Rest) };
        var span = 0.8f / count;
        for (var i = 0; i < count; i++)
        {
            var start = 0.1f + (i * span);
            keys.Add((start + (span * 0.45f), up));
            keys.Add((start + (span * 0.75f), down));
        }
        keys.Add((1f, Rest));
        return ClipMaker.Make(name, length, false, [.. keys]);
    }
}
