/*
 * Tables of strings drive the action bar: ActionBarBuilder turns each group into a titled row and
 * each entry into a button, bound by reflection to the public parameterless GUIControls method
 * named by its command. A name in Handling must also be a public GameObject field of GUIControls,
 * which receives the finished row, while a name in ZoneOffered serves only as the row's key. Both
 * tables feed one dictionary, so a group name may occur only once across them. The compiler checks
 * none of these names; a wrong one surfaces as an exception when the bar is built.
 */
namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>One on-screen button: the command it calls (also its object name) and what it says.</summary>
public readonly record struct ActionButtonEntry(string Command, string Label);

/// <summary>A row of buttons that the commands show and hide as one; its object is named after its field.</summary>
public sealed record ActionGroupEntry(string Name, string Title, ActionButtonEntry[] Buttons);

/// <summary>Which buttons each group of the action bar holds, in on-screen order.</summary>
public static class ActionGroups
{
    /// <summary>
    /// Shared by the rows whose item can be given away, so a new wording reaches them together.
    /// Button width follows label length: 9 letters at 10.5 plus 26 make 120.5, so a longer text
    /// can push the buttons after it onto another line.
    /// </summary>
    private const string HandOver = "Hand over";
    /// <summary>
    /// For items such as the hammer, brush and saw. At 141.5 wide it no longer fits behind Eat,
    /// Plant and Hand over in the food row, where it would end at 494 against a limit of 412, so it
    /// opens the second line.
    /// </summary>
    private const string OnBelt = "Put on belt";
    /// <summary>
    /// The counterpart for long tools such as the axe, shovel and rake; the pick-axe row in
    /// ZoneOffered uses it too. The command behind it differs per tool, since the label plays no
    /// part in the binding.
    /// </summary>
    private const string OnBack = "Put on back";
    /// <summary>
    /// A separate command from Drop, and many rows offer both. The saw has only Drop, so the two
    /// can't be assumed to come as a pair.
    /// </summary>
    private const string PutDown = "Put down";
    /// <summary>
    /// Its 4 letters give a width of 68, which the builder raises to the minimum of 100. In the axe
    /// row it would end at 504, past 412, and so wraps alone onto a second line.
    /// </summary>
    private const string Drop = "Drop";

    /// <summary>The groups the commands show and hide, each under the name of its field.</summary>
    public static readonly ActionGroupEntry[] Handling =
    [
        Group("GetHammerButton", "Hammer", ("GetHammer", "Take hammer")),
        Group("HammerMoreAnims", "Hammer", ("HammerWall", "Hammer wall"), ("HammerTable", "Hammer table"), ("Chisel", "Chisel"),
            ("HammerKneel", "Kneel"), ("HammerGive", HandOver), ("HammerPutAway", OnBelt), ("HammerPutDown", PutDown), ("HammerDrop", Drop)),
        Group("HammerKneelAnims", "Kneeling", ("HammerKneel1", "Strike"), ("HammerKneelStand", "Stand up")),
        Group("GetBurshButton", "Brush", ("GetPaintBursh", "Take brush")),
        Group("PaintBurshMoreAnims", "Brush", ("PaintWall", "Paint"), ("PaintFillBrush", "Refill"), ("PaintGiveBrush", HandOver),
            ("PaintAwayBrush", OnBelt), ("PaintPutDownBrush", PutDown), ("PaintDropBrush", Drop)),
        Group("GetAxeButton", "Axe", ("GetAxe", "Take axe")),
        Group("AxeMoreAnims", "Axe", ("AxeGive", HandOver), ("AxePutAway", OnBack), ("AxePutDown", PutDown), ("AxeDrop", Drop)),
        Group("choppingButton", "Axe", ("Axe_Chopping", "Start chopping")),
        Group("ChoppingMoreAnims", "Chopping", ("ChopVertical", "Chop down"), ("ChopHorizontal", "Chop across"),
            ("ChopDiagonal", "Chop slanting"), ("ChopGround", "Chop low"), ("FinishChopping", "Stop chopping")),
        Group("GetSpearButton", "Spear", ("GetSpear", "Take spear")),
        Group("SpearMoreAnims", "Spear", ("SpearAttack", "Strike"), ("SpearFinishFishing", "Stop fishing")),
        Group("GetShovelButton", "Shovel", ("GetShovel", "Take shovel")),
        Group("ShovelMoreAnims", "Shovel", ("ShovelDigging", "Start digging"), ("ShovelGiveShovel", HandOver), ("ShovelPutAway", OnBack),
            ("ShovelPutDown", PutDown), ("ShovelDrop", Drop)),
        Group("ShovelDigAttackAnims", "Digging", ("ShovelDigAttack", "Scoop"), ("ShovelDigFinish", "Stop digging")),
        Group("GetFishingPoleButton", "Fishing pole", ("GetFishingPole", "Take pole")),
        Group("FishingPoleMoreAnims", "Fishing pole", ("FishingPolecastReel", "Cast"), ("FishingPoleGive", HandOver),
            ("FishingPolePutAway", OnBack), ("FishingPoleDown", PutDown), ("FishingPoleDrop", Drop)),
        Group("FishingreelAnims", "Fishing", ("FishingPoleReel_In", "Reel in"), ("FishingPoleReel_InFisnish", "Stop fishing")),
        Group("GetFoodButton", "Food", ("GetFood", "Take food")),
        Group("FoodMoreAnims", "Food", ("FoodEat", "Eat"), ("FoodPlant", "Plant"), ("FoodGive", HandOver), ("FoodPutAway", OnBelt),
            ("FoodPutDown", PutDown), ("FoodDrop", Drop)),
        Group("GetWaterButton", "Water", ("GetWater", "Take water")),
        Group("WaterMoreAnims", "Water", ("WaterDrink", "Drink"), ("WaterFill", "Fill"), ("WaterGive", HandOver), ("WaterPutAway", OnBelt),
            ("WaterPutDrinkDown", PutDown), ("WaterDropDrink", Drop)),
        Group("GetSawButton", "Saw", ("GetSaw", "Take saw")),
        Group("SawMoreAnims", "Saw", ("SawStartSawing", "Start sawing"), ("SawGive", HandOver), ("SawPutAway", OnBelt), ("SawDrop", Drop)),
        Group("SawingEnding", "Sawing", ("SawFinish", "Stop sawing")),
        Group("GetSickleButton", "Sickle", ("GetSickle", "Take sickle")),
        Group("SickleMoreAnims", "Sickle", ("SickleUse", "Cut"), ("SickleGive", HandOver), ("SicklePutAway", OnBelt),
            ("SickleDown", PutDown), ("SickleDrop", Drop)),
        Group("GetRakeButton", "Rake", ("GetRake", "Take rake")),
        Group("RakingMoreAnims", "Rake", ("RakingStart", "Start raking"), ("RakingGive", HandOver), ("RakingPutAway", OnBack),
            ("RakingPutDown", PutDown), ("RakingDrop", Drop)),
        Group("RakingAttckAnims", "Raking", ("RakingAttck", "Rake"), ("RakingFinish", "Stop raking")),
        Group("GetPicAxeButton", "Pick-axe", ("GetPicAxe", "Take pick-axe")),
        Group("GetBoxButton", "Stone", ("GetBoxPickUp", "Pick up stone")),
        Group("GetBoxButton_1", "Flowers", ("GetBoxPickUp_1", "Pick up flowers")),
        Group("GetBoxButton_2", "Bricks", ("GetBoxPickUp_2", "Pick up bricks")),
        Group("BoxMoreAnims", "Stone", ("BoxPutDown", PutDown), ("BoxThrow", "Throw"), ("BoxGive", HandOver)),
        Group("BoxMoreAnims_1", "Flowers", ("BoxPutDown_1", PutDown)),
        Group("BoxMoreAnims_2", "Bricks", ("BoxPutDown_2", PutDown)),
        Group("GetLumberButton", "Lumber", ("GetLumber", "Pick up lumber")),
        Group("LumberMoreAnims", "Lumber", ("LumberPutDown", PutDown)),
        Group("GetPickOverHeadButton", "Bucket", ("GetPickOverHead", "Lift bucket")),
        Group("GetSitButton", "Bench", ("GetSit", "Sit down")),
        Group("GetCartButton", "Cart", ("GetCart", "Grab cart")),
        Group("CartReleaseButton", "Cart", ("CartRelease", "Let go")),
    ];

    /// <summary>
    /// Rows that no command shows, for commands that change no button group (the pick-axe, the
    /// overhead bucket's throw, the seat's moves): a zone offers them as its own button.
    /// </summary>
    public static readonly ActionGroupEntry[] ZoneOffered =
    [
        Group("PickAxeMoreAnims", "Pick-axe", ("StartPickAxing", "Start breaking"), ("PickAxingPutPickAxeAway", OnBack),
            ("PickAxingItemDropTrigger", Drop)),
        Group("PickAxingAnims", "Breaking stone", ("PickAxeSwingGround", "Swing"), ("PickAxeFinishPickAxing", "Stop breaking")),
        Group("OverHeadMoreAnims", "Bucket", ("OverHeadthrow", "Throw")),
        Group("SitMoreAnims", "Bench", ("SitTalk", "Talk"), ("SitEat", "Eat"), ("SitDrink", "Drink"), ("SitStand", "Stand up")),
    ];

    /// <summary>
    /// Lets the tables list buttons as plain tuples, each copied into an ActionButtonEntry in the
    /// order given, which is also the order on screen. Group("SawingEnding", "Sawing",
    /// ("SawFinish", "Stop sawing")) yields one entry whose command is SawFinish. Names are not
    /// checked here but only when ActionBarBuilder builds the rows, where an unknown command throws
    /// before any row exists.
    /// </summary>
    private static ActionGroupEntry Group(string name, string title, params (string Command, string Label)[] buttons) =>
        new(name, title, [.. buttons.Select(b => new ActionButtonEntry(b.Command, b.Label))]);
}
