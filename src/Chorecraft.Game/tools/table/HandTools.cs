/*
 * Builds the fixed rows that describe how each thing is taken up and let go. Each row is an
 * immutable record whose delegates read a button group from the controls only when called, so the
 * rows can exist before a scene fills those fields. The carried boxes go through one shared
 * helper, and the other rows call the constructor directly. Static fields initialise from top to
 * bottom, so WithOwnRow must stay below the tools it lists, or it would filter nulls and throw.
 * Its filter currently keeps six: PaintBrush, Spear, Food, Drink, Saw and Sickle.
 */
using Chorecraft.Game.character;
using T = Chorecraft.Game.content.animation.CrafterTriggers;

namespace Chorecraft.Game.tools;

/// <summary>Everything the crafter takes up, one row each: the twelve hand tools, then the things it carries.</summary>
internal static class HandTools
{
    /// <summary>
    /// Lying is given without Counted, so it defaults to true and the take-up adds to the count the
    /// task zones read.
    /// </summary>
    public static readonly HandTool Hammer = new(CharacterState.Hammer, [T.ItemPutdown, T.ItemBelt], 1f, "hammer", 0.5f,
        static c => c.GetHammerButton, static c => c.HammerMoreAnims, Lying: new(static c => c.HammerGaib()));

    public static readonly HandTool PaintBrush = new(CharacterState.Painting, [T.ItemBelt], 1f, "paintbrush", 0.5f,
        static c => c.GetBurshButton, static c => c.PaintBurshMoreAnims, RowShownAtTakeUp: true);

    /// <summary>
    /// The axe shows at 1 s of a 1.2 s pause, so the crafter stands only 0.2 s more with it. The
    /// chopping button is hidden at let-go too, because the axe may be let go before StartChopping
    /// has hidden it.
    /// </summary>
    public static readonly HandTool Axe = new(CharacterState.Axe, [T.ItemPutdown, T.ItemBack], 1.2f, "axe", 1f,
        static c => c.GetAxeButton, static c => c.AxeMoreAnims, Lying: new(static c => c.AxeGaib()), AlsoHiddenAtLetGo: static c => c.choppingButton);

    /// <summary>
    /// No Lying here, so this take-up starts no hiding routine and adds nothing to the count.
    /// </summary>
    public static readonly HandTool Spear = new(CharacterState.Spear, [T.ItemBack, T.Spearfish], 1.2f, "spear", 0.5f,
        static c => c.GetSpearButton, static c => c.SpearMoreAnims, RowShownAtTakeUp: true);

    public static readonly HandTool Shovel = new(CharacterState.Shovel, [T.ItemPickup], 1.2f, "shovel", 0.3f,
        static c => c.GetShovelButton, static c => c.ShovelMoreAnims, Lying: new(static c => c.ShovelGaib()));

    public static readonly HandTool FishingPole = new(CharacterState.FishingPole, [T.ItemPullUp], 1.2f, "fishingpole", 0.5f,
        static c => c.GetFishingPoleButton, static c => c.FishingPoleMoreAnims, Lying: new(static c => c.FishPoleGaib()));

    public static readonly HandTool Food = new(CharacterState.Food, [T.ItemTake], 1.2f, "food", 0.3f,
        static c => c.GetFoodButton, static c => c.FoodMoreAnims, RowShownAtTakeUp: true);

    public static readonly HandTool Drink = new(CharacterState.Drink, [T.ItemRecieve], 1.2f, "drink", 0.5f,
        static c => c.GetWaterButton, static c => c.WaterMoreAnims, RowShownAtTakeUp: true);

    public static readonly HandTool Saw = new(CharacterState.Saw, [T.ItemBelt], 1.2f, "saw", 0.5f,
        static c => c.GetSawButton, static c => c.SawMoreAnims, RowShownAtTakeUp: true);

    /// <summary>
    /// Both shows its row at take-up and lies in the world, so its take-up must handle the row and
    /// the hiding routine.
    /// </summary>
    public static readonly HandTool Sickle = new(CharacterState.Sickle, [T.ItemBelt, T.ItemPutdown], 1.2f, "sickle", 0.5f,
        static c => c.GetSickleButton, static c => c.SickleMoreAnims, RowShownAtTakeUp: true, Lying: new(static c => c.SickleGaib()));

    public static readonly HandTool Rake = new(CharacterState.Rake, [T.ItemPutdown, T.ItemBack], 1.2f, "rake", 0.5f,
        static c => c.GetRakeButton, static c => c.RakingMoreAnims, Lying: new(static c => c.RakeGaib()));

    /// <summary>Its rows come with the rocks, and its let-go brings no take-up button back.</summary>
    public static readonly HandTool PickAxe = new(CharacterState.PickAxe, [T.ItemDrop, T.ItemBack], 1.2f, "pickaxe", 0.5f,
        static c => c.GetPicAxeButton, Lying: new(static c => c.PickAxeGaib()));

    /// <summary>
    /// The three boxes share CharacterState.Box, so the state alone cannot tell which one is held;
    /// only their button and row differ.
    /// </summary>
    public static readonly HandTool StoneBox = Box(static c => c.GetBoxButton, static c => c.BoxMoreAnims);

    public static readonly HandTool FlowerBox = Box(static c => c.GetBoxButton_1, static c => c.BoxMoreAnims_1);

    public static readonly HandTool BrickBox = Box(static c => c.GetBoxButton_2, static c => c.BoxMoreAnims_2);

    /// <summary>
    /// The longest pause of the rows: the lumber shows at 0.9 s and the crafter stands another 0.7
    /// s.
    /// </summary>
    public static readonly HandTool Lumber = new(CharacterState.Lumber, [T.LumberPickup], 1.6f, "lumber", 0.9f,
        static c => c.GetLumberButton, static c => c.LumberMoreAnims);

    /// <summary>The bucket lifted overhead lies in the world but is not counted among the take-ups.</summary>
    public static readonly HandTool Overhead = new(CharacterState.Overhead, [T.CarryOverheadPickup], 1.2f, "sphere", 0.5f,
        static c => c.GetPickOverHeadButton, Lying: new(static c => c.BucketGaib(), Counted: false));

    /// <summary>
    /// The row here is the release button itself, hidden again once the cart is let go.
    /// </summary>
    public static readonly HandTool Cart = new(CharacterState.Cart, [T.CartPullGrab], 1.2f, "cart", 0.25f,
        static c => c.GetCartButton, static c => c.CartReleaseButton, Lying: new(static c => c.CartGaib()));

    public static readonly HandTool Chair = new(CharacterState.Sit, [T.ChairSit], 1.2f, "chair", 0.5f, static c => c.GetSitButton);

    /// <summary>The hand tools whose row comes with the take-up (an array, so that a frame's look-up allocates nothing).</summary>
    public static readonly HandTool[] WithOwnRow =
        [.. new[] { Hammer, PaintBrush, Axe, Spear, Shovel, FishingPole, Food, Drink, Saw, Sickle, Rake, PickAxe }.Where(t => t.RowShownAtTakeUp)];

    /// <summary>
    /// A change to the trigger, timing or item here reaches all three boxes.
    /// </summary>
    private static HandTool Box(ButtonGroup takeUpButton, ButtonGroup row) =>
        new(CharacterState.Box, [T.CarryPickup], 1.2f, "box", 0.5f, takeUpButton, row);
}
