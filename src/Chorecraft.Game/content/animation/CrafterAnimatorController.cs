/*
 * Builds the crafter's whole animator: first the lasting states, then the triggers with their
 * one-shot clips. The clip classes supply the motion, and HoldPoses supplies the arms for the
 * carrying gaits. A trigger clip registered with a state name leads into that state, and one
 * without a name leads back to plain locomotion. A typical chore therefore runs start clip,
 * stance, strokes that return to the stance, then a finish clip that names no state.
 */
using Chorecraft.Engine.Animation;
using T = Chorecraft.Game.content.animation.CrafterTriggers;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// The crafter's animator set-up. "Locomotion" (the default state) blends idle, walk and run from
/// "VelocityX", "VelocityY", "Moving" and "Running". Every trigger starts its own one-shot from any
/// state; a one-shot returns to plain locomotion, or to the hold it leads into: a work stance that
/// the chore's strokes return to, or a carrying locomotion whose arms hold the load while walking.
/// </summary>
public static class CrafterAnimatorController
{
    /// <summary>
    /// These names link the two halves of the set-up: AddState registers a state under one, and
    /// AddTriggerClip names the same constant as the hold to enter after its clip.
    /// </summary>
    public const string Locomotion = "Locomotion";
    public const string ChopStance = "ChopStance";
    public const string DigStance = "DigStance";
    public const string KneelStance = "KneelStance";
    public const string Sawing = "Sawing";
    public const string FishingStance = "FishingStance";
    public const string Seated = "Seated";
    public const string CarryLocomotion = "CarryLocomotion";
    public const string LumberLocomotion = "LumberLocomotion";
    public const string OverheadLocomotion = "OverheadLocomotion";
    public const string CartLocomotion = "CartLocomotion";

    /// <summary>
    /// Makes a new controller on each call. The states are added before the three helpers register
    /// trigger clips that refer to them by name.
    /// </summary>
    public static AnimatorController Create()
    {
        var c = new AnimatorController("Crafter");
        // The empty prefix gives the clips the plain names Idle, Walk and Run, and null leaves the
        // arms free to swing.
        c.AddState(Locomotion, Gait("", null));
        // The arm pose is the one CarryClips.PickUp ends in and PutDown starts from, so the load
        // stays put between clip and gait. The lumber, overhead and cart gaits likewise use the
        // last pose of their own pick-up or grab clip.
        c.AddState(CarryLocomotion, Gait("Carry", HoldPoses.CarryArms));
        c.AddState(LumberLocomotion, Gait("Lumber", HoldPoses.LumberArms));
        c.AddState(OverheadLocomotion, Gait("Overhead", HoldPoses.OverheadArms));
        c.AddState(CartLocomotion, Gait("Cart", HoldPoses.CartArms));
        // The stances loop until another trigger fires. ChopStance starts and ends in the ready
        // pose that the swings also leave from and return to.
        c.AddState(ChopStance, ChopClips.Stance());
        c.AddState(DigStance, DigClips.Stance());
        c.AddState(KneelStance, CraftClips.KneelStance());
        // Here the hold is itself the work: the saw strokes loop every 0.8 s, so there is no
        // trigger for a single stroke.
        c.AddState(Sawing, CraftClips.Sawing());
        c.AddState(FishingStance, LivingClips.FishingStance());
        c.AddState(Seated, CarryClips.Seated());
        AddItemHandling(c);
        AddToolWork(c);
        AddCarrying(c);
        return c;
    }

    /// <summary>
    /// None of these clips names a hold, so each ends in plain locomotion, even when its trigger
    /// fires during a stance or a carrying gait.
    /// </summary>
    private static void AddItemHandling(AnimatorController c)
    {
        c.AddTriggerClip(T.ItemPutdown, ItemHandlingClips.PutDown());
        c.AddTriggerClip(T.ItemBelt, ItemHandlingClips.TakeFromBelt());
        c.AddTriggerClip(T.ItemBack, ItemHandlingClips.TakeFromBack());
        // Raises the spear and comes back to Rest within one second; the thrust has its own
        // trigger among the tool work and does not depend on this one.
        c.AddTriggerClip(T.Spearfish, CraftClips.SpearReady());
        c.AddTriggerClip(T.ItemPickup, ItemHandlingClips.PickUp());
        c.AddTriggerClip(T.ItemPullUp, ItemHandlingClips.PullUp());
        c.AddTriggerClip(T.ItemTake, ItemHandlingClips.Take());
        c.AddTriggerClip(T.ItemRecieve, ItemHandlingClips.Receive());
        c.AddTriggerClip(T.ItemDrop, ItemHandlingClips.Drop());
        c.AddTriggerClip(T.ItemHandoff, ItemHandlingClips.HandOver());
        c.AddTriggerClip(T.ItemBeltAway, ItemHandlingClips.PutOnBelt());
        c.AddTriggerClip(T.ItemBackAway, ItemHandlingClips.PutOnBack());
    }

    private static void AddToolWork(AnimatorController c)
    {
        // Ends in the ready pose after 0.72 s of its 1.2 s and enters ChopStance. Each swing
        // returns there, so blows can follow one another in any order until ChopFinish, which
        // names no hold.
        c.AddTriggerClip(T.ChoppingStart, ChopClips.Start(), ChopStance);
        c.AddTriggerClip(T.ChopVertical, ChopClips.Vertical(), ChopStance);
        c.AddTriggerClip(T.ChopHorizontal, ChopClips.Horizontal(), ChopStance);
        c.AddTriggerClip(T.ChopDiagonal, ChopClips.Diagonal(), ChopStance);
        c.AddTriggerClip(T.ChopGround, ChopClips.Ground(), ChopStance);
        c.AddTriggerClip(T.ChopFinish, ChopClips.Finish());
        c.AddTriggerClip(T.DiggingStart, DigClips.Start(), DigStance);
        c.AddTriggerClip(T.DiggingScoop, DigClips.Scoop(), DigStance);
        // Raking shares the digging stance, so DiggingStart and DiggingFinish frame it too; the
        // sickle cut below stands alone.
        c.AddTriggerClip(T.ItemRakeUse, DigClips.Rake(), DigStance);
        c.AddTriggerClip(T.DiggingFinish, DigClips.Finish());
        c.AddTriggerClip(T.ItemSickleUse, DigClips.SickleCut());
        c.AddTriggerClip(T.ItemKneelDown, CraftClips.KneelDown(), KneelStance);
        c.AddTriggerClip(T.ItemKneelHammer, CraftClips.KneelHammer(), KneelStance);
        c.AddTriggerClip(T.ItemKneelStand, CraftClips.KneelStand());
        // The wall, table, chisel and paint clips contain all their strokes and begin and end at
        // Rest, so they need no stance.
        c.AddTriggerClip(T.HammerWall, CraftClips.HammerWall());
        c.AddTriggerClip(T.HammerTable, CraftClips.HammerTable());
        c.AddTriggerClip(T.ItemChisel, CraftClips.Chisel());
        c.AddTriggerClip(T.ItemPaint, CraftClips.Paint());
        c.AddTriggerClip(T.ItemPaintRefill, CraftClips.PaintRefill());
        c.AddTriggerClip(T.SawStart, CraftClips.SawStart(), Sawing);
        c.AddTriggerClip(T.SawFinish, CraftClips.SawFinish());
        c.AddTriggerClip(T.SpearfishAttack, CraftClips.SpearThrust());
        c.AddTriggerClip(T.ItemEat, LivingClips.Eat());
        c.AddTriggerClip(T.ItemDrink, LivingClips.Drink());
        c.AddTriggerClip(T.ItemWater, LivingClips.FillWater());
        c.AddTriggerClip(T.ItemPlant, LivingClips.Plant());
        c.AddTriggerClip(T.Cheer, LivingClips.Cheer());
        // Casting and reeling both come back to the fishing stance; a trigger without a hold, such
        // as Cheer, leads out of it.
        c.AddTriggerClip(T.FishingCast, LivingClips.Cast(), FishingStance);
        c.AddTriggerClip(T.FishingReel, LivingClips.Reel(), FishingStance);
    }

    /// <summary>
    /// Clips that take something up name the state that holds it; clips that let go name none and
    /// so free the arms again.
    /// </summary>
    private static void AddCarrying(AnimatorController c)
    {
        c.AddTriggerClip(T.CarryPickup, CarryClips.PickUp(), CarryLocomotion);
        c.AddTriggerClip(T.CarryPutdown, CarryClips.PutDown());
        c.AddTriggerClip(T.CarryThrow, CarryClips.Throw());
        c.AddTriggerClip(T.CarryHandoff, CarryClips.HandOver());
        c.AddTriggerClip(T.LumberPickup, CarryClips.LumberPickUp(), LumberLocomotion);
        c.AddTriggerClip(T.CarryOverheadPickup, CarryClips.OverheadPickUp(), OverheadLocomotion);
        c.AddTriggerClip(T.CarryOverheadThrow, CarryClips.OverheadThrow());
        c.AddTriggerClip(T.CartPullGrab, CarryClips.CartGrab(), CartLocomotion);
        c.AddTriggerClip(T.CartPullRelease, CarryClips.CartRelease());
        c.AddTriggerClip(T.ChairSit, CarryClips.SitDown(), Seated);
        // Talking, eating and drinking start and end in the seated pose and must name Seated, or
        // the crafter would go to standing locomotion after each one. Only ChairStand's clip moves
        // from the seat to Rest.
        c.AddTriggerClip(T.ChairTalk1, CarryClips.SitTalk(), Seated);
        c.AddTriggerClip(T.ChairEat, CarryClips.SitEat(), Seated);
        c.AddTriggerClip(T.ChairDrink, CarryClips.SitDrink(), Seated);
        c.AddTriggerClip(T.ChairStand, CarryClips.StandUp());
    }

    /// <summary>Idle, walk and run with the given arms (or free arms).</summary>
    private static LocomotionBlend Gait(string prefix, Pose? arms) =>
        new(LocomotionClips.Idle(prefix + "Idle", arms), LocomotionClips.Walk(prefix + "Walk", arms), LocomotionClips.Run(prefix + "Run", arms));
}
