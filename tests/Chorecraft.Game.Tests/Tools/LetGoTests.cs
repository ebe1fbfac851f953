/*
 * Checks the commands by which the crafter gives away, puts away, puts down or drops a held item.
 * One table holds the expected trigger, timings and button groups per command; it drives both the
 * theory that runs each command in its tool state and the one that tries it in wrong states. The
 * remaining tests cover the short time in which hammer and brush commands leave the tool state
 * standing, and the end of spear fishing, which empties no hands. Each test builds its own
 * ToolsWorld, so nothing carries over between them.
 */
using Chorecraft.Game.character;
using static Chorecraft.Game.character.CharacterState;

namespace Chorecraft.Game.Tests.Tools;

public class LetGoTests
{
    /// <summary>
    /// What one command should do. Pause and EmptyAfter are seconds counted from the command: when
    /// the crafter stops being paused, and when the item vanishes. IdleLater is true where the
    /// state stays at Tool for a while; where it is false, the state must be Idle as soon as the
    /// command returns. Shows lists the button groups visible afterwards, and Hides those switched
    /// on beforehand that must be gone.
    /// </summary>
    private sealed record LetGo(CharacterState Tool, string Item, string Trigger, float Pause, float EmptyAfter, bool IdleLater,
        string[] Shows, string[] Hides);

    private const string HandOver = "ItemHandoffTrigger";
    private const string Belt = "ItemBeltAwayTrigger";
    private const string Back = "ItemBackAwayTrigger";
    private const string Down = "ItemPutdownTrigger";
    private const string Drop = "ItemDropTrigger";

    private static readonly string[] HammerShows = ["GetHammerButton"];
    private static readonly string[] HammerHides = ["HammerMoreAnims"];
    private static readonly string[] BrushShows = ["GetBurshButton"];
    private static readonly string[] BrushHides = ["PaintBurshMoreAnims"];
    private static readonly string[] AxeShows = ["GetAxeButton"];
    private static readonly string[] AxeHides = ["AxeMoreAnims", "choppingButton"];

    /// <summary>
    /// Keys are method names on GUIControls, which ToolsWorld.Run looks up by reflection, so a
    /// renamed command still compiles here and fails when the test runs. An empty Shows is a check
    /// too: it demands that no group is visible afterwards.
    /// </summary>
    private static readonly Dictionary<string, LetGo> Cases = new()
    {
        ["HammerGive"] = new(Hammer, "hammer", HandOver, 1f, 0.4f, true, HammerShows, HammerHides),
        ["HammerPutAway"] = new(Hammer, "hammer", Belt, 1f, 0.5f, true, HammerShows, HammerHides),
        ["HammerPutDown"] = new(Hammer, "hammer", Down, 1.2f, 0.7f, false, HammerShows, HammerHides),
        ["HammerDrop"] = new(Hammer, "hammer", Drop, 1.2f, 0.4f, false, HammerShows, HammerHides),
        ["PaintGiveBrush"] = new(Painting, "paintbrush", HandOver, 1f, 0.4f, true, BrushShows, BrushHides),
        ["PaintAwayBrush"] = new(Painting, "paintbrush", Belt, 1f, 0.5f, true, BrushShows, BrushHides),
        ["PaintPutDownBrush"] = new(Painting, "paintbrush", Down, 1.2f, 0.7f, false, BrushShows, BrushHides),
        ["PaintDropBrush"] = new(Painting, "paintbrush", Drop, 1.2f, 0.4f, false, BrushShows, BrushHides),
        ["AxeGive"] = new(Axe, "axe", HandOver, 1.2f, 0.5f, false, AxeShows, AxeHides),
        ["AxePutAway"] = new(Axe, "axe", Back, 1.2f, 0.5f, false, AxeShows, AxeHides),
        ["AxePutDown"] = new(Axe, "axe", Down, 1.2f, 0.7f, false, AxeShows, AxeHides),
        ["AxeDrop"] = new(Axe, "axe", Drop, 1.2f, 0.4f, false, AxeShows, AxeHides),
        ["ShovelGiveShovel"] = new(Shovel, "shovel", HandOver, 1.2f, 0.5f, false, ["GetShovelButton"], ["ShovelMoreAnims"]),
        ["ShovelPutAway"] = new(Shovel, "shovel", Back, 1.2f, 0.5f, false, ["GetShovelButton"], ["ShovelMoreAnims"]),
        ["ShovelPutDown"] = new(Shovel, "shovel", Down, 1.2f, 0.7f, false, ["GetShovelButton"], ["ShovelMoreAnims"]),
        ["ShovelDrop"] = new(Shovel, "shovel", Drop, 1.2f, 0.4f, false, ["GetShovelButton"], ["ShovelMoreAnims"]),
        ["FishingPoleGive"] = new(FishingPole, "fishingpole", HandOver, 1.2f, 0.5f, false, ["GetFishingPoleButton"], ["FishingPoleMoreAnims"]),
        ["FishingPolePutAway"] = new(FishingPole, "fishingpole", Back, 1.2f, 0.5f, false, ["GetFishingPoleButton"], ["FishingPoleMoreAnims"]),
        ["FishingPoleDown"] = new(FishingPole, "fishingpole", Down, 1.2f, 0.7f, false, ["GetFishingPoleButton"], ["FishingPoleMoreAnims"]),
        ["FishingPoleDrop"] = new(FishingPole, "fishingpole", Drop, 1.2f, 0.4f, false, ["GetFishingPoleButton"], ["FishingPoleMoreAnims"]),
        ["FoodGive"] = new(Food, "food", HandOver, 1.2f, 0.5f, false, ["GetFoodButton"], ["FoodMoreAnims"]),
        ["FoodPutAway"] = new(Food, "food", Belt, 1.2f, 0.5f, false, ["GetFoodButton"], ["FoodMoreAnims"]),
        ["FoodPutDown"] = new(Food, "food", Down, 1.2f, 0.7f, false, ["GetFoodButton"], ["FoodMoreAnims"]),
        ["FoodDrop"] = new(Food, "food", Drop, 1.2f, 0.4f, false, ["GetFoodButton"], ["FoodMoreAnims"]),
        ["WaterGive"] = new(Drink, "drink", HandOver, 1.2f, 0.5f, false, ["GetWaterButton"], ["WaterMoreAnims"]),
        ["WaterPutAway"] = new(Drink, "drink", Belt, 1.2f, 0.5f, false, ["GetWaterButton"], ["WaterMoreAnims"]),
        ["WaterPutDrinkDown"] = new(Drink, "drink", Down, 1.2f, 0.5f, false, ["GetWaterButton"], ["WaterMoreAnims"]),
        ["WaterDropDrink"] = new(Drink, "drink", Drop, 1.2f, 0.4f, false, ["GetWaterButton"], ["WaterMoreAnims"]),
        ["SawGive"] = new(Saw, "saw", HandOver, 1.2f, 0.5f, false, ["GetSawButton"], ["SawMoreAnims"]),
        ["SawPutAway"] = new(Saw, "saw", Belt, 1.2f, 0.5f, false, ["GetSawButton"], ["SawMoreAnims"]),
        ["SawDrop"] = new(Saw, "saw", Drop, 1.2f, 0.4f, false, ["GetSawButton"], ["SawMoreAnims"]),
        ["SickleGive"] = new(Sickle, "sickle", HandOver, 1.2f, 0.5f, false, ["GetSickleButton"], ["SickleMoreAnims"]),
        ["SicklePutAway"] = new(Sickle, "sickle", Belt, 1.2f, 0.5f, false, ["GetSickleButton"], ["SickleMoreAnims"]),
        ["SickleDown"] = new(Sickle, "sickle", Down, 1.2f, 0.7f, false, ["GetSickleButton"], ["SickleMoreAnims"]),
        ["SickleDrop"] = new(Sickle, "sickle", Drop, 1.2f, 0.4f, false, ["GetSickleButton"], ["SickleMoreAnims"]),
        ["RakingGive"] = new(Rake, "rake", HandOver, 1.2f, 0.5f, false, ["GetRakeButton"], ["RakingMoreAnims"]),
        ["RakingPutAway"] = new(Rake, "rake", Back, 1.2f, 0.5f, false, [], ["RakingAttckAnims"]),
        ["RakingPutDown"] = new(Rake, "rake", Down, 1.2f, 0.7f, false, ["GetRakeButton"], ["RakingMoreAnims"]),
        ["RakingDrop"] = new(Rake, "rake", Drop, 1.2f, 0.4f, false, ["GetRakeButton"], ["RakingMoreAnims"]),
        ["PickAxingPutPickAxeAway"] = new(PickAxe, "pickaxe", Back, 1.2f, 0.5f, false, [], []),
        ["PickAxingItemDropTrigger"] = new(PickAxe, "pickaxe", Drop, 1.2f, 0.4f, false, [], []),
    };

    /// <summary>
    /// Hands out just the names, because a public method cannot have the private LetGo record in
    /// its signature; the test looks the row up again.
    /// </summary>
    public static TheoryData<string> Commands() => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_let_go_animates_pauses_empties_the_hands_later_and_swaps_the_buttons(string command)
    {
        var c = Cases[command];
        var w = new ToolsWorld();
        w.Hold(c.Tool, c.Item);
        // The list must be copied now. ShownItems is evaluated lazily, so without ToList the later
        // comparison would read the hands again and compare them with themselves.
        var held = w.ShownItems().ToList();
        foreach (var group in c.Hides)
        {
            // Switched on first, since a group that was hidden from the start would prove nothing
            // about the command hiding it.
            w.Parts.ActionRows[group].SetActive(true);
        }

        Assert.Equal([c.Trigger], w.TriggersOf(command));
        Assert.Equal(c.IdleLater ? c.Tool : Idle, w.State);
        Assert.True(w.Crafter.isPaused);
        // The comparison is with the complete set of visible groups, so it also proves that those
        // in Hides are gone. Both sides are sorted because the order in the table has no meaning.
        Assert.Equal(c.Shows.Order(), w.ShownGroups());

        // HammerGive, with EmptyAfter 0.4 and Pause 1, is sampled at 0.35 and 0.45 s for the
        // hands, then at 0.95 and 1.05 s for the pause.
        w.Seconds(c.EmptyAfter - 0.05f);
        Assert.Equal(held, w.ShownItems());
        w.Seconds(0.1f);
        Assert.Empty(w.ShownItems());
        Assert.Equal(Idle, w.State);
        w.Seconds(c.Pause - c.EmptyAfter - 0.1f);
        Assert.True(w.Crafter.isPaused);
        w.Seconds(0.1f);
        Assert.False(w.Crafter.isPaused);
    }

    public static TheoryData<string, CharacterState> WrongStates()
    {
        var data = new TheoryData<string, CharacterState>();
        foreach (var (command, c) in Cases)
        {
            data.Add(command, Idle);
            // Hammer commands are tried with the axe state and the others with the hammer state,
            // so each row meets a tool that is not its own.
            data.Add(command, c.Tool == Hammer ? Axe : Hammer);
        }
        // States of working with the very same tool must be refused as well: a kneeling crafter,
        // for example, cannot put the hammer down before standing up.
        foreach (var (command, working) in new[]
                 {
                     ("HammerPutDown", Kneel), ("AxeDrop", Chopping), ("AxeGive", Chopping), ("AxePutAway", Chopping), ("AxePutDown", Chopping),
                     ("ShovelPutDown", Digging), ("PickAxingPutPickAxeAway", PickAxing), ("SawDrop", Sawing), ("RakingPutAway", Raking),
                     ("FishingPoleDown", Fishing),
                 })
        {
            data.Add(command, working);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WrongStates))]
    public void A_let_go_does_nothing_outside_its_tool_state(string command, CharacterState state)
    {
        var w = new ToolsWorld();
        w.Crafter.charState = state;
        foreach (var group in w.Parts.ActionRows.Values)
        {
            // With every group visible, a command that hid one despite the wrong state would
            // change the list taken below.
            group.SetActive(true);
        }
        // Copied before the command runs, for ShownGroups is lazy and would otherwise give the
        // later state on both sides.
        var shown = w.ShownGroups().ToList();

        Assert.Empty(w.TriggersOf(command));
        Assert.Equal(state, w.State);
        Assert.False(w.Crafter.isPaused);
        Assert.Equal(shown, w.ShownGroups());
    }

    [Theory]
    [InlineData("HammerGive", "HammerWall", "HammerWallTrigger")]
    [InlineData("HammerPutAway", "HammerPutDown", "ItemPutdownTrigger")]
    [InlineData("PaintGiveBrush", "PaintWall", "ItemPaintTrigger")]
    [InlineData("PaintAwayBrush", "PaintDropBrush", "ItemDropTrigger")]
    public void A_quick_hand_over_or_put_away_keeps_the_tool_state_for_0_4_s(string letGo, string next, string nextTrigger)
    {
        var w = new ToolsWorld();
        var tool = letGo.StartsWith("Hammer", StringComparison.Ordinal) ? Hammer : Painting;
        w.Hold(tool, tool == Hammer ? "hammer" : "paintbrush");
        w.Run(letGo);
        // At 0.35 s the first command's delayed change to Idle is still to come, so a command that
        // needs the tool state must be accepted.
        w.Seconds(0.35f);
        Assert.Equal(tool, w.State);

        Assert.Equal([nextTrigger], w.TriggersOf(next));
        w.Seconds(0.1f);
        // HammerWall and PaintWall leave the tool state as it is, so in those rows Idle at 0.45 s
        // has to come from the first command, whose timing the second has not put off.
        Assert.Equal(Idle, w.State);
    }

    [Fact]
    public void Finishing_spear_fishing_leaves_the_spear_in_the_hands()
    {
        var w = new ToolsWorld();
        w.Run("GetSpear");
        // Long enough for the 1.2 s pause of the take-up to end before fishing is finished.
        w.Seconds(1.5f);
        Assert.True(w.Crafter.isSpearfishing);

        Assert.Equal(["ItemBackAwayTrigger"], w.TriggersOf("SpearFinishFishing"));
        Assert.Equal(Idle, w.State);
        Assert.False(w.Crafter.isSpearfishing);
        Assert.True(w.Shown("GetSpearButton"));
        Assert.False(w.Shown("SpearMoreAnims"));
        w.Seconds(1.5f);
        // The put-away animation plays and the state is Idle, yet 1.5 s later the spear is still
        // shown, unlike the items in the table, which vanish within 0.7 s.
        Assert.Equal(["Spear"], w.ShownItems());

        // Idle is enough for the next take-up to be accepted, and the food then replaces the spear
        // instead of being shown beside it.
        w.Run("GetFood");
        w.Seconds(0.5f);
        Assert.Equal(["Food"], w.ShownItems());
    }
}
