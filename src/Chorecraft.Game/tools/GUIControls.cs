using System.Runtime.CompilerServices;
using Chorecraft.Engine.Core;
using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>
/// The action buttons' commands, each named as its button and bound to it by that name. A command
/// is a guard plus a row of the tool tables (tools/table), so a tool's take-up, uses and let-go read
/// side by side; one that does not fit the crafter's state does nothing.
/// </summary>
public sealed partial class GUIControls : Component
{
    public CrafterController? crafterController;
    public GameObject? GetHammerButton;
    public GameObject? HammerMoreAnims;
    public GameObject? HammerKneelAnims;
    public GameObject? GetBurshButton;
    public GameObject? PaintBurshMoreAnims;
    public GameObject? GetAxeButton;
    public GameObject? AxeMoreAnims;
    public GameObject? choppingButton;
    public GameObject? ChoppingMoreAnims;
    public GameObject? GetSpearButton;
    public GameObject? SpearMoreAnims;
    public GameObject? GetShovelButton;
    public GameObject? ShovelMoreAnims;
    public GameObject? ShovelDigAttackAnims;
    public GameObject? GetFishingPoleButton;
    public GameObject? FishingPoleMoreAnims;
    public GameObject? FishingreelAnims;
    public GameObject? GetFoodButton;
    public GameObject? FoodMoreAnims;
    public GameObject? GetWaterButton;
    public GameObject? WaterMoreAnims;
    public GameObject? GetBoxButton;
    public GameObject? GetBoxButton_1;
    public GameObject? GetBoxButton_2;
    public GameObject? BoxMoreAnims;
    public GameObject? BoxMoreAnims_1;
    public GameObject? BoxMoreAnims_2;
    public GameObject? GetLumberButton;
    public GameObject? LumberMoreAnims;
    public GameObject? GetPickOverHeadButton;
    public GameObject? GetSawButton;
    public GameObject? SawMoreAnims;
    public GameObject? SawingEnding;
    public GameObject? GetSickleButton;
    public GameObject? SickleMoreAnims;
    public GameObject? GetRakeButton;
    public GameObject? RakingMoreAnims;
    public GameObject? RakingAttckAnims;
    public GameObject? GetSitButton;
    public GameObject? GetCartButton;
    public GameObject? CartReleaseButton;
    public GameObject? GetPicAxeButton;
    public int a;
    public GameObject[] LumberArray = [];
    public int lumberValue;
    public GameObject? LumberDestination;
    public GameObject[] StonesArray = [];
    public int StoneValue;
    public GameObject[] StoneDestination = [];
    public int b = -1;
    public GameObject[] DropStonesArray = [];
    public GameObject[] FlowerArray = [];
    public int FlowerValue;
    public GameObject[] FlowerDestinations = [];
    public int c = -1;
    public GameObject[] DropFlowersArray = [];
    public GameObject[] BricksArray = [];
    public int BrickValue;
    public GameObject[] BricksDestinations = [];
    public int d = -1;
    public GameObject[] DropBricksArray = [];
    public GameObject? Mud;
    public GameObject? Balti;
    public GameObject? StoneEffect;
    public GameObject? StoneEffect1;
    public GameObject? SM;
    public int fishing;
    public GameObject? FishMan;
    public GameObject? CrafterMan;
    public GameObject? FishMan1;
    public GameObject? CrafterMan1;

    protected override void Start()
    {
        SM = World.FindWithTag("sound");
        // The command tables are made with the scene rather than by the first command in play.
        RuntimeHelpers.RunClassConstructor(typeof(HandTools).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(ToolMoves).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(LetGoMove).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(BoxLines).TypeHandle);
    }
}
