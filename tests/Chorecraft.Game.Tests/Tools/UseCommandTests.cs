/*
 * Checks the commands that work with a tool already in hand: starting a job, striking, and
 * finishing. One table gives the state a command requires, the trigger and pause it causes and the
 * state and button groups it leaves; it drives a theory for the right state and one for wrong
 * states. The other tests run commands in sequence, where the state left by one decides whether
 * the next is taken, and check the log and sound output of the pick axe and rake.
 */
using Chorecraft.Game.character;
using static Chorecraft.Game.character.CharacterState;

namespace Chorecraft.Game.Tests.Tools;

public class UseCommandTests
{
    /// <summary>
    /// What one command should do when the crafter is in Requires. Pause is in seconds, and After
    /// may equal Requires, as for single blows. Shows is the complete set of groups visible
    /// afterwards; Hides are switched on beforehand and must be gone.
    /// </summary>
    private sealed record Use(CharacterState Requires, string Trigger, float Pause, CharacterState After, string[] Shows, string[] Hides);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above Cases,
    /// whose rows would otherwise hold null.
    /// </summary>
    private static readonly string[] None = [];

    /// <summary>
    /// Start and finish commands form pairs: Axe_Chopping leads from Axe to Chopping, and
    /// FinishChopping leads back. FoodPlant is the one row that ends in Idle.
    /// </summary>
    private static readonly Dictionary<string, Use> Cases = new()
    {
        ["Axe_Chopping"] = new(Axe, "ChoppingStartTrigger", 1.2f, Chopping, ["ChoppingMoreAnims"], ["choppingButton", "AxeMoreAnims"]),
        ["ShovelDigging"] = new(Shovel, "DiggingStartTrigger", 1.2f, Digging, ["ShovelDigAttackAnims"], None),
        ["StartPickAxing"] = new(PickAxe, "ChoppingStartTrigger", 1.2f, PickAxing, None, None),
        ["HammerKneel"] = new(Hammer, "ItemKneelDownTrigger", 1.2f, Kneel, ["HammerKneelAnims"], ["HammerMoreAnims"]),
        ["SawStartSawing"] = new(Saw, "SawStartTrigger", 1.2f, Sawing, ["SawingEnding"], ["SawMoreAnims"]),
        ["RakingStart"] = new(Rake, "DiggingStartTrigger", 1.2f, Raking, ["RakingAttckAnims"], ["RakingMoreAnims"]),
        ["FishingPolecastReel"] = new(FishingPole, "FishingCastTrigger", 1.2f, Fishing, ["FishingreelAnims"], ["FishingPoleMoreAnims"]),
        ["ChopVertical"] = new(Chopping, "ChopVerticalTrigger", 1.2f, Chopping, None, None),
        ["ChopHorizontal"] = new(Chopping, "ChopHorizontalTrigger", 1.2f, Chopping, None, None),
        ["ChopDiagonal"] = new(Chopping, "ChopDiagonalTrigger", 1.2f, Chopping, None, None),
        ["ChopGround"] = new(Chopping, "ChopGroundTrigger", 1.2f, Chopping, None, None),
        ["ShovelDigAttack"] = new(Digging, "DiggingScoopTrigger", 1.2f, Digging, None, None),
        ["PickAxeSwingGround"] = new(PickAxing, "ChopGroundTrigger", 1.2f, PickAxing, None, None),
        ["HammerKneel1"] = new(Kneel, "ItemKneelHammerTrigger", 1.1f, Kneel, None, None),
        ["HammerWall"] = new(Hammer, "HammerWallTrigger", 1.9f, Hammer, None, None),
        ["HammerTable"] = new(Hammer, "HammerTableTrigger", 1.9f, Hammer, None, None),
        ["Chisel"] = new(Hammer, "ItemChiselTrigger", 1.2f, Hammer, None, None),
        ["PaintWall"] = new(Painting, "ItemPaintTrigger", 1.9f, Painting, None, None),
        ["PaintFillBrush"] = new(Painting, "ItemPaintRefillTrigger", 1.9f, Painting, None, None),
        ["SpearAttack"] = new(Spear, "SpearfishAttackTrigger", 1f, Spear, None, None),
        ["FoodEat"] = new(Food, "ItemEatTrigger", 1.2f, Food, None, None),
        ["WaterDrink"] = new(Drink, "ItemDrinkTrigger", 1.2f, Drink, None, None),
        ["WaterFill"] = new(Drink, "ItemWaterTrigger", 1.2f, Drink, None, None),
        ["SickleUse"] = new(Sickle, "ItemSickleUse", 1.2f, Sickle, None, None),
        ["RakingAttck"] = new(Raking, "ItemRakeUse", 1.2f, Raking, None, None),
        ["FinishChopping"] = new(Chopping, "ChopFinishTrigger", 1.2f, Axe, None, None),
        ["ShovelDigFinish"] = new(Digging, "DiggingFinishTrigger", 1.2f, Shovel, None, None),
        ["PickAxeFinishPickAxing"] = new(PickAxing, "ChopFinishTrigger", 1.2f, PickAxe, None, None),
        ["HammerKneelStand"] = new(Kneel, "ItemKneelStandTrigger", 1.2f, Hammer, ["HammerMoreAnims"], ["HammerKneelAnims"]),
        ["SawFinish"] = new(Sawing, "SawFinishTrigger", 1.2f, Saw, ["SawMoreAnims"], ["SawingEnding"]),
        ["RakingFinish"] = new(Raking, "DiggingFinishTrigger", 1.2f, Rake, None, None),
        ["FoodPlant"] = new(Food, "ItemPlantTrigger", 1.2f, Idle, ["GetFoodButton"], ["FoodMoreAnims"]),
    };

    public static TheoryData<string> Commands() => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_use_command_plays_its_animation_for_its_pause_and_moves_the_state_on(string command)
    {
        var c = Cases[command];
        var w = new ToolsWorld();
        // Setting the state is enough: no item is put in the hands, so these commands must depend
        // on the state alone.
        w.Crafter.charState = c.Requires;
        foreach (var group in c.Hides)
        {
            w.Parts.ActionRows[group].SetActive(true);
        }

        Assert.Equal([c.Trigger], w.TriggersOf(command));
        Assert.Equal(c.After, w.State);
        // Comparing the complete set proves both lists at once, since a group from Hides that
        // stayed visible would be one too many.
        Assert.Equal(c.Shows.Order(), w.ShownGroups());
        // HammerKneel1, with a pause of 1.1, is sampled at 1.05 and 1.15 s.
        w.Seconds(c.Pause - 0.05f);
        Assert.True(w.Crafter.isPaused);
        w.Seconds(0.1f);
        Assert.False(w.Crafter.isPaused);
    }

    public static TheoryData<string, CharacterState> WrongStates()
    {
        var data = new TheoryData<string, CharacterState>();
        foreach (var (command, c) in Cases)
        {
            // No row requires Idle at present, so each is tried in Idle; Box steps in if such a
            // row is added.
            data.Add(command, Idle == c.Requires ? Box : Idle);
            // Axe and Chopping are swapped, so these commands meet the neighbouring state of the
            // same tool: ChopVertical is tried in Axe, and Axe_Chopping in Chopping. The rest are
            // tried in Box.
            data.Add(command, c.Requires == Chopping ? Axe : c.Requires == Axe ? Chopping : Box);
        }
        // The reel-in commands have no row in the table, so they are added by hand, with the pole
        // held but nothing cast.
        data.Add("FishingPoleReel_In", FishingPole);
        data.Add("FishingPoleReel_InFisnish", FishingPole);
        return data;
    }

    [Theory]
    [MemberData(nameof(WrongStates))]
    public void A_use_command_does_nothing_outside_the_state_it_needs(string command, CharacterState state)
    {
        var w = new ToolsWorld();
        w.Crafter.charState = state;
        // Counted after the world is built, so that a single line logged by a refused command is
        // noticed.
        var logLines = w.Fixture.Log.Count;

        Assert.Empty(w.TriggersOf(command));
        Assert.Equal(state, w.State);
        Assert.False(w.Crafter.isPaused);
        Assert.Empty(w.ShownGroups());
        Assert.Equal(0, w.Controls.fishing);
        Assert.Equal(logLines, w.Fixture.Log.Count);
    }

    [Fact]
    public void After_finishing_chopping_the_chopping_buttons_stay_and_do_nothing()
    {
        var w = new ToolsWorld();
        w.Crafter.charState = Axe;
        w.Run("Axe_Chopping");
        // Runs without a frame in between, so the state has to change within each command.
        w.Run("FinishChopping");

        Assert.Equal(Axe, w.State);
        Assert.True(w.Shown("ChoppingMoreAnims"));
        Assert.False(w.Shown("AxeMoreAnims"));
        // The group is still visible, but the state is back at Axe and ChopVertical needs
        // Chopping, so pressing it sets no trigger.
        Assert.Empty(w.TriggersOf("ChopVertical"));
    }

    [Fact]
    public void A_start_and_a_blow_in_the_same_frame_are_both_taken()
    {
        var w = new ToolsWorld();
        w.Crafter.charState = Shovel;
        w.Triggers.Clear();
        w.Run("ShovelDigging");
        // Accepted although the crafter is still in the pause of the first command; the state
        // check alone decides.
        w.Run("ShovelDigAttack");

        Assert.Equal(["DiggingStartTrigger", "DiggingScoopTrigger"], w.Triggers);
        Assert.Equal(Digging, w.State);
    }

    [Fact]
    public void The_pick_axe_logs_each_step_of_its_work()
    {
        var w = new ToolsWorld();
        w.Crafter.charState = PickAxe;
        w.Run("StartPickAxing");
        w.Run("PickAxeSwingGround");
        w.Run("PickAxeFinishPickAxing");

        // The expected lines are the exact log texts, spelling included, and the prefix filter
        // leaves out what other code logs.
        Assert.Equal(["Strat Pick Axing", "Strat Pick PickAxeSwingGround", "Strat Pick PickAxeFinishPickAxing"],
            w.Fixture.Log.Where(l => l.StartsWith("Strat", StringComparison.Ordinal)));
    }

    [Fact]
    public void Raking_plays_the_grass_sound_on_every_stroke()
    {
        var w = new ToolsWorld();
        w.Crafter.charState = Raking;
        // Drops sounds played before the strokes, so the count below covers just these two.
        w.Fixture.Audio.Events.Clear();
        w.Run("RakingAttck");
        w.Seconds(1.3f);
        w.Run("RakingAttck");
        // Two frames give the second stroke time to reach the audio log.
        w.Frames(2);

        Assert.Equal(2, w.Fixture.Audio.Events.Count(e => e.StartsWith("play GrassCut", StringComparison.Ordinal)));
    }
}
