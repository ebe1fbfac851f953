/*
 * Plays short scenes in simulated levels and checks how work zones answer the crafter. Each test
 * builds a level, sets Controls.a and puts a tool in hand before moving the crafter, because the
 * zone's answer depends on what is set when the crafter arrives. The results are read from the
 * character state, the body's kinematic flag, the animator's triggers and the buttons shown or
 * enabled. Tests that need time to pass advance the simulation themselves with Seconds or Frames.
 */
using System.Numerics;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Worksites;

public sealed class ZoneTests
{
    [Fact]
    public void Walking_up_to_a_hole_with_the_shovel_holds_the_crafter_facing_it_greys_walking_and_starts_digging()
    {
        var game = WorksiteWorld.Level(4);
        game.Controls.a = 1;
        game.Hold(CharacterState.Shovel);
        var triggers = new List<string>();
        // Subscribing after Hold keeps triggers raised by taking up the shovel out of the list,
        // which is compared exactly below.
        game.Crafter.animator!.TriggerSet += triggers.Add;

        // The diagonal offset makes the crafter turn: facing straight along one axis would give a
        // dot product of only about 0.71 below.
        game.StandAt(game.Named("MudHole1").Transform.Position + new Vector3(0.6f, 0f, -0.6f));
        Assert.True(game.Body.IsKinematic);
        Assert.False(game.Interactable("WalkForward"));
        Assert.Equal(CharacterState.Digging, game.Crafter.charState);
        Assert.Equal(["DiggingStartTrigger", "DiggingScoopTrigger"], triggers);
        var toHole = Vector3.Normalize(game.Named("MudHole1").Transform.Position - game.Player.Transform.Position);
        // A dot product above 0.99 allows about 8 degrees of error; the height is dropped so that
        // only the heading counts.
        Assert.True(Vector3.Dot(game.Player.Transform.Forward, toHole with { Y = 0f }) > 0.99f);
        Assert.True(game.Shown("ShovelMoreAnims"));
    }

    [Fact]
    public void After_a_second_take_up_a_work_spot_only_offers_its_button()
    {
        var game = WorksiteWorld.Level(5);
        game.Controls.a = 2;
        game.Hold(CharacterState.PickAxe);

        game.StandBefore("QuarryRock1", 0.7f);
        Assert.True(game.Shown("PickAxingAnims"));
        Assert.False(game.Body.IsKinematic);
        Assert.True(game.Interactable("WalkForward"));
        Assert.Equal(CharacterState.PickAxe, game.Crafter.charState);
    }

    [Fact]
    public void On_the_lumber_level_only_lumber_and_stone_zones_answer_and_only_with_their_button()
    {
        var game = WorksiteWorld.Level(2, mode: 1);
        game.Controls.a = 1;
        game.Hold(CharacterState.Sickle);

        game.StandBefore("MeadowGrass1", 0.85f);
        Assert.False(game.Shown("SickleMoreAnims"));
        Assert.True(game.Interactable("WalkForward"));

        // Set active by hand, so the compost is shown to stay silent even with this object
        // present.
        game.Named("DeadGrassDone").SetActive(true);
        game.StandBefore("Compost", 1f);
        Assert.Equal(0, game.LogCount("Bucket wala level win"));
        Assert.False(game.Shown("OverHeadMoreAnims"));

        game.Hold(CharacterState.Idle);
        game.StandAt(game.Named("LumberPile").Transform.Position);
        Assert.True(game.Shown("GetLumberButton"));
        Assert.False(game.Body.IsKinematic);
        // Waits so that a delayed level completion would have appeared; standing at the pile
        // without pressing the button must not bring one.
        game.Seconds(2.5f);
        Assert.False(game.Shown("levelComplete"));
    }

    /// <summary>
    /// Level 3 expects the start trigger alone; levels 1 and 11 expect the diagonal blow right
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    [InlineData(11, true)]
    public void A_tree_starts_its_chopping_with_a_slanting_blow_on_every_level_but_the_tree_felling_one(int level, bool slanting)
    {
        var game = WorksiteWorld.Level(level, mode: 1);
        game.Controls.a = 1;
        game.Hold(CharacterState.Axe);
        var triggers = new List<string>();
        game.Crafter.animator!.TriggerSet += triggers.Add;

        game.StandBefore("ForestTree1", 0.9f);
        Assert.True(game.Body.IsKinematic);
        Assert.Equal(slanting ? ["ChoppingStartTrigger", "ChopDiagonalTrigger"] : ["ChoppingStartTrigger"], triggers);
        // Unlike at the mud hole, walking stays enabled although the body is kinematic.
        Assert.True(game.Interactable("WalkForward"));
    }

    [Fact]
    public void Leaving_a_bush_while_chopping_ends_the_chopping_and_frees_the_crafter()
    {
        var game = WorksiteWorld.Level(1);
        game.Controls.a = 1;
        game.Hold(CharacterState.Axe);
        game.StandBefore("ForestBush1", 0.95f);
        Assert.Equal(CharacterState.Chopping, game.Crafter.charState);

        // Moving from 0.95 to 3 leaves the bush's reach, and the state falls back to the tool in
        // hand, not to Idle.
        game.StandBefore("ForestBush1", 3f);
        Assert.Equal(CharacterState.Axe, game.Crafter.charState);
        Assert.False(game.Body.IsKinematic);
        Assert.False(game.Shown("choppingButton"));
    }

    [Fact]
    public void Walking_out_of_a_patch_half_cut_gives_back_walking_and_the_sickle_and_the_patch_takes_the_rest_later()
    {
        var chore = ToolChore.Sickle;
        var game = chore.TakeUp();
        game.WalkIn("MeadowGrassZone1", WalkButton.WalkForward, 0f);
        Assert.False(game.Interactable("WalkForward"));
        chore.StrikeOnce(game);

        var back = game.Named("WalkBackward").GetComponent<Button>()!;
        back.Press();
        game.Seconds(0.8f);
        back.Release();
        game.Frames(2);
        Assert.True(game.Interactable("WalkForward"));
        Assert.True(game.Shown("SickleMoreAnims"));
        Assert.False(game.Body.IsKinematic);

        game.WalkIn("MeadowGrassZone2", WalkButton.WalkForward, 0f);
        for (var cut = 0; cut < 3; cut++)
        {
            chore.StrikeOnce(game);
        }
        // A patch takes three strokes. The finished second patch is counted, the first with its
        // single stroke is not.
        Assert.Equal(2, game.Controller.levelWin);
        game.WalkIn("MeadowGrassZone1", WalkButton.WalkLeft, 0f);
        Assert.True(game.Shown("SickleMoreAnims"));
        // Two strokes are enough because the earlier one was kept: 1 + 2 = 3, and levelWin drops
        // from 2 to 1.
        chore.StrikeOnce(game);
        chore.StrikeOnce(game);
        Assert.Equal(1, game.Controller.levelWin);
    }

    [Fact]
    public void The_fishing_spot_casts_the_line_and_goes_5_s_later()
    {
        var game = WorksiteWorld.Level(14);
        game.Controls.a = 1;
        game.Hold(CharacterState.FishingPole);

        var spot = game.Named("PondFishingSpot").Transform;
        // Out along the jetty: the other sides of the spot are the pond's deep water.
        game.StandAt(spot.Position - (spot.Forward * 0.7f));
        Assert.Equal(CharacterState.Fishing, game.Crafter.charState);
        Assert.True(game.Interactable("WalkForward"));
        game.Seconds(4.9f);
        Assert.NotNull(game.World.Find("PondFishingZone"));
        // 4.9 s and then 0.2 s bracket the 5 s mark. The search includes inactive objects, so null
        // means the zone is gone and not just switched off.
        game.Seconds(0.2f);
        Assert.Null(game.World.FindIncludingInactive("PondFishingZone"));
    }
}
