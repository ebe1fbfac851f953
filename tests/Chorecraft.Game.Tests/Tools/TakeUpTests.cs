/*
 * Checks the commands by which the crafter takes up a tool. A table of expected triggers, timings,
 * states and button groups drives the theory for accepted take-ups and the one for refused ones.
 * The remaining tests follow what comes later: the tool lying in the world is hidden after one
 * second, and after two the body stops being kinematic and the capsule is a trigger. They set the
 * body kinematic themselves, since that makes the release visible.
 */
using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using static Chorecraft.Game.character.CharacterState;

namespace Chorecraft.Game.Tests.Tools;

public class TakeUpTests
{
    /// <summary>
    /// What one take-up should do. Pause and ItemAfter are seconds from the command until the
    /// crafter is no longer paused and until the item appears in the hands. Hides and Shows are
    /// button groups, with Shows null where no group may be visible afterwards. LyingTool names the
    /// object in the world, or is null for items that have none.
    /// </summary>
    private sealed record TakeUp(string[] Triggers, float Pause, string Item, float ItemAfter, CharacterState State,
        string Hides, string? Shows, string? LyingTool);

    /// <summary>
    /// Triggers are compared in order, so the two names in a row such as GetAxe must not be
    /// swapped.
    /// </summary>
    private static readonly Dictionary<string, TakeUp> Cases = new()
    {
        ["GetHammer"] = new(["ItemPutdownTrigger", "ItemBeltTrigger"], 1f, "Hammer", 0.5f, Hammer, "GetHammerButton", null, "LyingHammer"),
        ["GetPaintBursh"] = new(["ItemBeltTrigger"], 1f, "Paintbrush", 0.5f, Painting, "GetBurshButton", "PaintBurshMoreAnims", null),
        ["GetAxe"] = new(["ItemPutdownTrigger", "ItemBackTrigger"], 1.2f, "Axe", 1f, Axe, "GetAxeButton", null, "LyingAxe"),
        ["GetSpear"] = new(["ItemBackTrigger", "SpearfishTrigger"], 1.2f, "Spear", 0.5f, Spear, "GetSpearButton", "SpearMoreAnims", null),
        ["GetShovel"] = new(["ItemPickupTrigger"], 1.2f, "Shovel", 0.3f, Shovel, "GetShovelButton", null, "LyingShovel"),
        ["GetFishingPole"] = new(["ItemPullUpTrigger"], 1.2f, "FishingPole", 0.5f, FishingPole, "GetFishingPoleButton", null, "LyingFishPole"),
        ["GetFood"] = new(["ItemTakeTrigger"], 1.2f, "Food", 0.3f, Food, "GetFoodButton", "FoodMoreAnims", null),
        ["GetWater"] = new(["ItemRecieveTrigger"], 1.2f, "Drink", 0.5f, Drink, "GetWaterButton", "WaterMoreAnims", null),
        ["GetSaw"] = new(["ItemBeltTrigger"], 1.2f, "Saw", 0.5f, Saw, "GetSawButton", "SawMoreAnims", null),
        ["GetSickle"] = new(["ItemBeltTrigger", "ItemPutdownTrigger"], 1.2f, "Sickle", 0.5f, Sickle, "GetSickleButton", "SickleMoreAnims", "LyingSickle"),
        ["GetRake"] = new(["ItemPutdownTrigger", "ItemBackTrigger"], 1.2f, "Rake", 0.5f, Rake, "GetRakeButton", null, "LyingRake"),
        ["GetPicAxe"] = new(["ItemDropTrigger", "ItemBackTrigger"], 1.2f, "PickAxe", 0.5f, PickAxe, "GetPicAxeButton", null, "LyingPickAxe"),
    };

    public static TheoryData<string> Commands() => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_take_up_animates_pauses_shows_the_tool_later_and_swaps_the_buttons(string command)
    {
        var c = Cases[command];
        var w = new ToolsWorld();
        w.Parts.ActionRows[c.Hides].SetActive(true);

        Assert.Equal(c.Triggers, w.TriggersOf(command));
        Assert.Equal(c.State, w.State);
        Assert.True(w.Crafter.isPaused);
        Assert.False(w.Shown(c.Hides));
        Assert.Equal(c.Shows is null ? [] : [c.Shows], w.ShownGroups());
        Assert.Equal(c.LyingTool is null ? 0 : 1, w.Controls.a);

        // GetAxe, with ItemAfter 1 and Pause 1.2, is sampled at 0.95 and 1.05 s for the item, then
        // at 1.15 and 1.25 s for the pause.
        w.Seconds(c.ItemAfter - 0.05f);
        Assert.Empty(w.ShownItems());
        w.Seconds(0.1f);
        Assert.Equal([c.Item], w.ShownItems());
        w.Seconds(c.Pause - c.ItemAfter - 0.1f);
        Assert.True(w.Crafter.isPaused);
        w.Seconds(0.1f);
        Assert.False(w.Crafter.isPaused);
    }

    public static TheoryData<string, string> RefusedCases()
    {
        var data = new TheoryData<string, string>();
        foreach (var command in Cases.Keys)
        {
            data.Add(command, "walking");
            data.Add(command, "in the air");
            data.Add(command, "holding something");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RefusedCases))]
    public void A_take_up_does_nothing_unless_the_crafter_stands_empty_handed_on_the_ground(string command, string situation)
    {
        var c = Cases[command];
        var w = new ToolsWorld();
        // The state that must survive the refused command. Walking and being in the air leave it
        // at Idle, so there the refusal cannot come from the state.
        var before = CharacterState.Idle;
        switch (situation)
        {
            case "walking":
                w.Crafter.WalkForward();
                w.Frames(1);
                break;
            case "in the air":
                // A kinematic body is not pulled down by gravity, so the crafter stays at height
                // 3, and the two frames let it notice that it has left the ground.
                w.Body.IsKinematic = true;
                w.Crafter.Transform.Position = new Vector3(0f, 3f, 0f);
                w.Frames(2);
                break;
            default:
                before = CharacterState.Box;
                w.Crafter.charState = before;
                break;
        }
        w.Parts.ActionRows[c.Hides].SetActive(true);

        Assert.Empty(w.TriggersOf(command));
        Assert.Equal(before, w.State);
        Assert.Equal(0, w.Controls.a);
        Assert.True(w.Shown(c.Hides));
        // Waits past the latest delayed step, the release at two seconds, so that a routine
        // started in spite of the refusal would have shown itself.
        w.Seconds(2.2f);
        Assert.Empty(w.ShownItems());
        // Find passes over inactive objects, so a result here means that the tool is still visible
        // in the world.
        Assert.True(c.LyingTool is null || w.World.Find(c.LyingTool) is not null);
    }

    [Fact]
    public void Taking_up_hides_the_tool_lying_in_the_world_then_frees_the_player_with_a_trigger_capsule()
    {
        var w = new ToolsWorld();
        w.Body.IsKinematic = true;
        w.Run("GetHammer");
        // The lying hammer goes at 1 s: it is still found at 0.95 and gone at 1.05, while the
        // release follows between there and 2.05 s.
        w.Seconds(0.95f);
        Assert.NotNull(w.World.Find("LyingHammer"));
        w.Seconds(0.1f);
        Assert.Null(w.World.Find("LyingHammer"));
        Assert.True(w.Body.IsKinematic);
        Assert.Equal(["Hammer"], w.ShownItems());

        w.Seconds(1f);
        Assert.False(w.Body.IsKinematic);
        Assert.True(w.Crafter.GetComponent<CapsuleCollider>()!.IsTrigger);
    }

    [Fact]
    public void The_player_is_freed_two_seconds_after_the_hammer_whatever_was_pressed_meanwhile()
    {
        var w = new ToolsWorld();
        w.Body.IsKinematic = true;
        w.Run("GetHammer");
        w.Seconds(0.3f);
        w.Run("HammerPutDown");
        w.Seconds(0.3f);
        w.Run("GetAxe");
        // Brings the time to 2.1 s after GetHammer. A release counted from GetAxe at 0.6 s would
        // not come before 2.6, so this one belongs to the hammer.
        w.Seconds(1.5f);

        Assert.False(w.Body.IsKinematic);
        Assert.True(w.Crafter.GetComponent<CapsuleCollider>()!.IsTrigger);
    }

    [Fact]
    public void With_a_trigger_capsule_the_crafter_still_stands_and_walks_on_its_feet()
    {
        var w = new ToolsWorld();
        w.Run("GetSickle");
        // Past two seconds, so the capsule is already a trigger when the walk begins; sinking
        // through the ground would then show in Y.
        w.Seconds(2.5f);
        w.Run("SickleDown");
        w.Seconds(1.5f);
        w.Crafter.WalkForward();
        w.Seconds(1f);
        w.Crafter.WalkForward1();
        w.Seconds(0.5f);

        Assert.True(w.Crafter.GetComponent<CapsuleCollider>()!.IsTrigger);
        Assert.True(w.Crafter.isGrounded);
        // The last argument is a number of decimal places, so small settling offsets round away.
        Assert.Equal(0f, w.Crafter.Transform.Position.Y, 1);
        Assert.True(w.Crafter.Transform.Position.Z > 3f, $"walked only to {w.Crafter.Transform.Position}");
    }

    [Fact]
    public void A_second_take_up_of_the_same_tool_counts_again_and_still_frees_the_player()
    {
        var w = new ToolsWorld();
        w.Run("GetHammer");
        w.Seconds(2.2f);
        w.Run("HammerPutDown");
        w.Seconds(1.3f);
        // The first take-up has already released the body, so it is held again to make the second
        // release visible.
        w.Body.IsKinematic = true;
        w.Run("GetHammer");
        w.Seconds(2.2f);

        Assert.Equal(2, w.Controls.a);
        // The first take-up found the hammer and hid it; the second finds none, logs this once and
        // must still run to its end.
        Assert.Equal(1, w.LogCount("Nothing tagged Hammer lies in the world to hide"));
        Assert.False(w.Body.IsKinematic);
        Assert.Equal(["Hammer"], w.ShownItems());
        Assert.Equal(CharacterState.Hammer, w.State);
    }
}
