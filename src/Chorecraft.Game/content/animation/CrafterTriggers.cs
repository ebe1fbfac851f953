/*
 * Holds the strings by which code names the crafter animator's triggers, so that a caller setting
 * a trigger and the controller declaring it can share one constant instead of two literals. The
 * class has no state or methods. A name works only if both sides use the same text, so change a
 * value together with any place that spells it out. Being const, the values are copied into
 * calling assemblies when those are compiled, so a changed value reaches them only after a
 * rebuild.
 */
namespace Chorecraft.Game.content.animation;

/// <summary>The crafter animator's trigger names, as the tool actions set them.</summary>
public static class CrafterTriggers
{
    public const string ItemPutdown = "ItemPutdownTrigger";
    public const string ItemBelt = "ItemBeltTrigger";
    public const string ItemBack = "ItemBackTrigger";
    public const string Spearfish = "SpearfishTrigger";
    public const string ItemPickup = "ItemPickupTrigger";
    public const string ItemPullUp = "ItemPullUpTrigger";
    public const string ItemTake = "ItemTakeTrigger";
    /// <summary>
    /// The spelling "Recieve" is part of the runtime string as well as the identifier. Correcting
    /// it in one place only would leave setter and animator with different names.
    /// </summary>
    public const string ItemRecieve = "ItemRecieveTrigger";
    public const string ItemDrop = "ItemDropTrigger";
    public const string ItemHandoff = "ItemHandoffTrigger";
    /// <summary>
    /// Differs from ItemBelt only by "Away" before the suffix. The two are separate triggers, so a
    /// search for "ItemBelt" finds both.
    /// </summary>
    public const string ItemBeltAway = "ItemBeltAwayTrigger";
    public const string ItemBackAway = "ItemBackAwayTrigger";

    public const string ChoppingStart = "ChoppingStartTrigger";
    public const string ChopVertical = "ChopVerticalTrigger";
    public const string ChopHorizontal = "ChopHorizontalTrigger";
    public const string ChopDiagonal = "ChopDiagonalTrigger";
    public const string ChopGround = "ChopGroundTrigger";
    public const string ChopFinish = "ChopFinishTrigger";
    public const string DiggingStart = "DiggingStartTrigger";
    public const string DiggingScoop = "DiggingScoopTrigger";
    public const string DiggingFinish = "DiggingFinishTrigger";
    public const string ItemKneelDown = "ItemKneelDownTrigger";
    public const string ItemKneelHammer = "ItemKneelHammerTrigger";
    public const string ItemKneelStand = "ItemKneelStandTrigger";
    public const string HammerWall = "HammerWallTrigger";
    public const string HammerTable = "HammerTableTrigger";
    public const string ItemChisel = "ItemChiselTrigger";
    public const string ItemPaint = "ItemPaintTrigger";
    public const string ItemPaintRefill = "ItemPaintRefillTrigger";
    public const string SpearfishAttack = "SpearfishAttackTrigger";
    public const string ItemEat = "ItemEatTrigger";
    public const string ItemDrink = "ItemDrinkTrigger";
    public const string ItemWater = "ItemWaterTrigger";
    /// <summary>
    /// This value and ItemRakeUse's equal their identifiers, without the "Trigger" ending the other
    /// values carry. Building a name as identifier plus "Trigger" would give
    /// "ItemSickleUseTrigger", which matches nothing here.
    /// </summary>
    public const string ItemSickleUse = "ItemSickleUse";
    public const string ItemRakeUse = "ItemRakeUse";
    public const string SawStart = "SawStartTrigger";
    public const string SawFinish = "SawFinishTrigger";
    public const string FishingCast = "FishingCastTrigger";
    public const string FishingReel = "FishingReelTrigger";
    public const string ItemPlant = "ItemPlantTrigger";
    public const string Cheer = "CheerTrigger";

    public const string CarryPickup = "CarryPickupTrigger";
    public const string CarryPutdown = "CarryPutdownTrigger";
    public const string CarryThrow = "CarryThrowTrigger";
    public const string CarryHandoff = "CarryHandoffTrigger";
    public const string LumberPickup = "LumberPickupTrigger";
    public const string CarryOverheadPickup = "CarryOverheadPickupTrigger";
    public const string CarryOverheadThrow = "CarryOverheadThrowTrigger";
    public const string CartPullGrab = "CartPullGrabTrigger";
    public const string CartPullRelease = "CartPullReleaseTrigger";
    public const string ChairSit = "ChairSitTrigger";
    /// <summary>
    /// The digit belongs to the name and stands before the suffix: "ChairTalk1Trigger".
    /// </summary>
    public const string ChairTalk1 = "ChairTalk1Trigger";
    public const string ChairEat = "ChairEatTrigger";
    public const string ChairDrink = "ChairDrinkTrigger";
    public const string ChairStand = "ChairStandTrigger";
}
