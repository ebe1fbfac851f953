/*
 * Builds the clips for loads, the cart and the chair from timed poses, which ClipMaker keys on the
 * crafter's joints. Each clip starts and ends in the pose of the state around it: Rest when the
 * crafter is free, a HoldPoses pose while something is held or the crafter sits.
 * CrafterAnimatorController ties the clips to triggers and plays the matching hold between them,
 * so a changed first or last pose must still match that hold or the body jumps.
 */
using Chorecraft.Engine.Animation;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>Boxes, lumber, the overhead bucket, the cart and the chair.</summary>
internal static class CarryClips
{
    private static readonly Pose Rest = Pose.Rest;
    /// <summary>
    /// The bent pose shared by the pick-ups and PutDown. It is built from Rest, so it must stay
    /// below it: static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Pose Low = Rest.Crouch(60f).Turn(Spine, 15f).Arms(-65f, -2f, -25f).Set(Head, 15f);

    /// <summary>
    /// Times are fractions of the length: two equal Low keys keep the body bent from 0.42 s to 0.66
    /// s of the 1.2 s, and the arms reach CarryArms at 1.02 s.
    /// </summary>
    public static AnimationClip PickUp() => ClipMaker.Make("CarryPickUp", 1.2f, false, (0f, Rest), (0.35f, Low), (0.55f, Low), (0.85f, HoldPoses.CarryArms), (1f, HoldPoses.CarryArms));

    public static AnimationClip PutDown() => ClipMaker.Make("CarryPutDown", 1.2f, false, (0f, HoldPoses.CarryArms), (0.4f, Low), (0.6f, Low), (1f, Rest));

    /// <summary>Swings the box down and throws it forward.</summary>
    public static AnimationClip Throw()
    {
        // Built from Rest, not CarryArms, so nothing of the carrying pose remains except through
        // the blend from the first key.
        var back = Rest.Arms(5f, -2f, -50f).Crouch(25f).Set(Spine, 20f);
        var release = Rest.Arms(-110f, -2f, -10f).Set(Spine, -5f);
        return ClipMaker.Make("CarryThrow", 1.2f, false, (0f, HoldPoses.CarryArms), (0.35f, back), (0.55f, release), (0.7f, release), (1f, Rest));
    }

    /// <summary>
    /// The outstretched pose is written out twice, at 0.4 and 0.65; change both together, or the
    /// arms drift while the load is offered.
    /// </summary>
    public static AnimationClip HandOver() =>
        ClipMaker.Make("CarryHandOver", 1.2f, false, (0f, HoldPoses.CarryArms), (0.4f, Rest.Arms(-75f, -2f, -15f).Set(Spine, 10f)), (0.65f, Rest.Arms(-75f, -2f, -15f).Set(Spine, 10f)), (1f, Rest));

    /// <summary>Bends, takes the planks and lifts them onto the forearms.</summary>
    public static AnimationClip LumberPickUp() =>
        ClipMaker.Make("LumberPickUp", 1.6f, false, (0f, Rest), (0.3f, Low), (0.5f, Low), (0.8f, HoldPoses.LumberArms), (1f, HoldPoses.LumberArms));

    /// <summary>Squats, takes the bucket and lifts it over the head.</summary>
    public static AnimationClip OverheadPickUp() =>
        ClipMaker.Make("OverheadPickUp", 1.2f, false, (0f, Rest), (0.3f, Low), (0.5f, HoldPoses.CarryArms), (0.85f, HoldPoses.OverheadArms), (1f, HoldPoses.OverheadArms));

    /// <summary>Leans back and throws the bucket's load forward.</summary>
    public static AnimationClip OverheadThrow()
    {
        // Starts from OverheadArms, so joints not set here keep the overhead hold, while the
        // release starts from Rest.
        var back = HoldPoses.OverheadArms.Arms(-190f, -9f, -40f).Set(Spine, -12f);
        var release = Rest.Arms(-100f, -6f, -10f).Set(Spine, 15f);
        return ClipMaker.Make("OverheadThrow", 1.2f, false, (0f, HoldPoses.OverheadArms), (0.35f, back), (0.55f, release), (0.7f, release), (1f, Rest));
    }

    public static AnimationClip CartGrab() =>
        ClipMaker.Make("CartGrab", 1.2f, false, (0f, Rest), (0.4f, Rest.Crouch(25f).Arms(-30f, -1f, -5f)), (0.8f, HoldPoses.CartArms), (1f, HoldPoses.CartArms));

    /// <summary>
    /// Passes through the same half-crouched pose as CartGrab, in the other direction.
    /// </summary>
    public static AnimationClip CartRelease() =>
        ClipMaker.Make("CartRelease", 1.2f, false, (0f, HoldPoses.CartArms), (0.45f, Rest.Crouch(25f).Arms(-30f, -1f, -5f)), (1f, Rest));

    public static AnimationClip SitDown() =>
        ClipMaker.Make("SitDown", 1.2f, false, (0f, Rest), (0.5f, Rest.Crouch(50f).Arms(-40f, 6f, -30f)), (0.85f, HoldPoses.Seated), (1f, HoldPoses.Seated));

    public static AnimationClip StandUp() =>
        ClipMaker.Make("StandUp", 1.2f, false, (0f, HoldPoses.Seated), (0.4f, Rest.Crouch(50f).Turn(Spine, 15f).Arms(-40f, 6f, -30f)), (0.9f, Rest), (1f, Rest));

    /// <summary>
    /// The first and last poses are equal, so the loop wraps without a jump; the small turn peaks
    /// at 1.5 s.
    /// </summary>
    public static AnimationClip Seated() =>
        ClipMaker.Make("Seated", 3f, true, (0f, HoldPoses.Seated), (0.5f, HoldPoses.Seated.Turn(Chest, 3f).Turn(Head, 0f, 8f)), (1f, HoldPoses.Seated));

    /// <summary>Talking while seated: hand gestures and nods.</summary>
    public static AnimationClip SitTalk()
    {
        var s = HoldPoses.Seated;
        // Only the right arm and head leave the seated pose here; the left arm joins in with the
        // second gesture, so alternating the two moves it as well.
        var a = s.RightArm(-60f, 15f, -80f).Set(RightHand, 0f, 30f).Set(Head, 6f, 12f);
        var b = s.RightArm(-50f, 25f, -60f).LeftArm(-55f, -20f, -70f).Set(Head, -4f, -6f);
        return ClipMaker.Make("SitTalk", 2.4f, false, (0f, s), (0.2f, a), (0.4f, b), (0.6f, a), (0.8f, b), (1f, s));
    }

    public static AnimationClip SitEat() => SeatedToMouth("SitEat", -135f, 6f);

    public static AnimationClip SitDrink() => SeatedToMouth("SitDrink", -120f, -15f);

    /// <summary>
    /// Holds the right hand at the mouth from 0.33 s to 0.83 s of the 1.1 s. Eating and drinking
    /// differ only in the elbow and head angles passed in, and both come back to the seated pose.
    /// </summary>
    private static AnimationClip SeatedToMouth(string name, float elbow, float headTilt)
    {
        var s = HoldPoses.Seated;
        var mouth = s.RightArm(-40f, -12f, elbow).Set(RightHand, -20f).Set(Head, headTilt);
        return ClipMaker.Make(name, 1.1f, false, (0f, s), (0.3f, mouth), (0.75f, mouth), (1f, s));
    }
}
