using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Eating, drinking, filling water, planting, fishing, talking and cheering.</summary>
internal static class LivingClips
{
    private static readonly Pose Rest = Pose.Rest;
    private static readonly Pose ToMouth = Rest.RightArm(-35f, -12f, -135f).Set(RightHand, -20f).Set(Head, 6f);

    /// <summary>Two bites.</summary>
    public static AnimationClip Eat() =>
        ClipMaker.Make("Eat", 1.2f, false, (0f, Rest), (0.25f, ToMouth), (0.4f, ToMouth.Turn(RightLowerArm, 15f)), (0.55f, ToMouth), (0.75f, ToMouth), (1f, Rest));

    /// <summary>The cup to the lips, head tipped back.</summary>
    public static AnimationClip Drink()
    {
        var sip = Rest.RightArm(-55f, -15f, -120f).Set(RightHand, -30f).Set(Head, -20f).Set(Spine, -4f);
        return ClipMaker.There("Drink", 1.2f, Rest, sip, 0.3f, 0.72f);
    }

    /// <summary>Crouches and holds the cup down into the water.</summary>
    public static AnimationClip FillWater() =>
        ClipMaker.There("FillWater", 1.2f, Rest, Rest.Crouch(55f).Turn(Spine, 25f).RightArm(-60f, 4f, -5f).Set(Head, 20f), 0.35f, 0.7f);

    /// <summary>Kneels, sets the seed into the ground and pats it.</summary>
    public static AnimationClip Plant()
    {
        var down = Rest.Kneel().Set(Spine, 35f).Set(Head, 20f).RightArm(-40f, 4f, -10f).LeftArm(-30f, -4f, -10f);
        var pat = down.Turn(RightUpperArm, -15f).Turn(LeftUpperArm, -15f);
        return ClipMaker.Make("Plant", 1.2f, false, (0f, Rest), (0.3f, down), (0.45f, pat), (0.55f, down), (0.65f, pat), (1f, Rest));
    }

    /// <summary>Both arms flung up in a V, pumped twice with a little bounce: a won level.</summary>
    public static AnimationClip Cheer()
    {
        var up = Rest.Arms(-160f, 28f, -12f).Set(Head, -12f).Set(Spine, -6f);
        var dip = up.Crouch(14f).Arms(-140f, 34f, -30f);
        return ClipMaker.Make("Cheer", 1.5f, false, (0f, Rest), (0.15f, up), (0.3f, dip), (0.45f, up), (0.6f, dip), (0.75f, up), (1f, Rest));
    }

    public static AnimationClip FishingStance() =>
        ClipMaker.Make("FishingStance", 2.4f, true, (0f, HoldPoses.FishingHold), (0.5f, HoldPoses.FishingHold.Turn(RightUpperArm, -4f)), (1f, HoldPoses.FishingHold));

    /// <summary>Rod back over the shoulder, then flicked forward.</summary>
    public static AnimationClip Cast()
    {
        var back = Rest.RightArm(-160f, 5f, -60f).Set(RightHand, -40f).LeftArm(-40f, 10f, -50f).Set(Spine, -8f, 15f);
        var flick = HoldPoses.FishingHold.RightArm(-70f, 4f, -15f).Set(RightHand, 55f);
        return ClipMaker.Make("FishingCast", 1.2f, false, (0f, Rest), (0.4f, back), (0.6f, flick), (1f, HoldPoses.FishingHold));
    }

    /// <summary>Lifts the rod tip while the left hand winds the reel.</summary>
    public static AnimationClip Reel()
    {
        var hold = HoldPoses.FishingHold;
        var lifted = hold.RightArm(-65f, 4f, -60f).Set(RightHand, 30f);
        var windA = lifted.LeftArm(-60f, 25f, -70f, 10f);
        var windB = lifted.LeftArm(-45f, 30f, -50f, 10f);
        return ClipMaker.Make("FishingReel", 1.2f, false, (0f, hold), (0.25f, windA), (0.45f, windB), (0.65f, windA), (0.85f, windB), (1f, hold));
    }

    /// <summary>Waving with the right hand above the head.</summary>
    public static AnimationClip Wave()
    {
        var up = Rest.RightArm(-20f, 150f, -20f).Set(Head, 0f, 5f);
        var across = Rest.RightArm(-20f, 125f, -55f).Set(Head, 0f, 5f);
        return ClipMaker.Make("Wave", 1.6f, false, (0f, Rest), (0.25f, up), (0.4f, across), (0.55f, up), (0.7f, across), (0.8f, up), (1f, Rest));
    }
}
