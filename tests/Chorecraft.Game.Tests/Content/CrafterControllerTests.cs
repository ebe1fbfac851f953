/*
 * Ties the crafter's animator controller to the tool actions' timing. The table pairs each trigger
 * with a pause, and the first test fires it on a freshly built rig and compares the clip's length
 * with that pause. The second test follows one chore through start, stroke and finish to check
 * where each clip leads. Both step one frame before the first trigger and then advance far enough
 * for the clip to run out.
 */
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Hosting;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.rig;

namespace Chorecraft.Game.Tests.Content;

public sealed class CrafterControllerTests
{
    /// <summary>Every trigger the tool actions set, with the pause the action holds the crafter for.</summary>
    public static TheoryData<string, float> Triggers => new()
    {
        { "ItemPutdownTrigger", 1.2f }, { "ItemBeltTrigger", 1.0f }, { "ItemBackTrigger", 1.2f }, { "SpearfishTrigger", 1f },
        { "ItemPickupTrigger", 1.2f }, { "ItemPullUpTrigger", 1.2f }, { "ItemTakeTrigger", 1.2f }, { "ItemRecieveTrigger", 1.2f },
        { "ItemDropTrigger", 1.2f }, { "ItemHandoffTrigger", 1.2f }, { "ItemBeltAwayTrigger", 1.2f }, { "ItemBackAwayTrigger", 1.2f },
        { "ChoppingStartTrigger", 1.2f }, { "ChopVerticalTrigger", 1.2f }, { "ChopHorizontalTrigger", 1.2f }, { "ChopDiagonalTrigger", 1.2f },
        { "ChopGroundTrigger", 1.2f }, { "ChopFinishTrigger", 1.2f }, { "DiggingStartTrigger", 1.2f }, { "DiggingScoopTrigger", 1.2f },
        { "DiggingFinishTrigger", 1.2f }, { "ItemKneelDownTrigger", 1.2f }, { "ItemKneelHammerTrigger", 1.1f }, { "ItemKneelStandTrigger", 1.2f },
        { "HammerWallTrigger", 1.9f }, { "HammerTableTrigger", 1.9f }, { "ItemChiselTrigger", 1.2f }, { "ItemPaintTrigger", 1.9f },
        { "ItemPaintRefillTrigger", 1.9f }, { "SpearfishAttackTrigger", 1f }, { "ItemEatTrigger", 1.2f }, { "ItemDrinkTrigger", 1.2f },
        { "ItemWaterTrigger", 1.2f }, { "ItemSickleUse", 1.2f }, { "ItemRakeUse", 1.2f }, { "SawStartTrigger", 1.2f },
        { "SawFinishTrigger", 1.2f }, { "FishingCastTrigger", 1.2f }, { "FishingReelTrigger", 1.2f }, { "ItemPlantTrigger", 1.2f },
        { "CarryPickupTrigger", 1.2f }, { "CarryPutdownTrigger", 1.2f }, { "CarryThrowTrigger", 1.2f }, { "CarryHandoffTrigger", 1.2f },
        { "LumberPickupTrigger", 1.6f }, { "CarryOverheadPickupTrigger", 1.2f }, { "CarryOverheadThrowTrigger", 1.2f },
        { "CartPullGrabTrigger", 1.2f }, { "CartPullReleaseTrigger", 1.2f }, { "ChairSitTrigger", 1.2f }, { "ChairTalk1Trigger", 2.4f },
        { "ChairEatTrigger", 1.1f }, { "ChairDrinkTrigger", 1.1f }, { "ChairStandTrigger", 1.2f },
    };

    /// <summary>
    /// Each table row becomes its own case with a new world, so a trigger cannot be affected by the
    /// state another one left behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Triggers))]
    public void Each_trigger_plays_a_clip_about_as_long_as_its_pause_and_then_moves_on(string trigger, float pause)
    {
        var host = new FixtureWorld();
        var crafter = host.Create("Crafter");
        // The rig is built under the crafter before the animator is added, so the joints are
        // already there when it starts to play.
        CrafterRig.Build(host.World, crafter);
        var animator = crafter.AddComponent<Animator>();
        animator.Controller = CrafterAnimatorController.Create();
        host.StepFrames(1);

        animator.SetTrigger(trigger);
        host.StepFrames(1);
        // The state entered by a trigger carries the trigger's own name, which is why the same
        // string serves for SetTrigger, IsInState and IndexOfState. Renaming a state alone would
        // break this test.
        Assert.True(animator.IsInState(trigger));
        var length = animator.Controller.States[animator.Controller.IndexOfState(trigger)].Motion.Length;
        // A pause of 1.2 s accepts clips from 1.05 s to 1.35 s. A much longer clip would still be
        // playing when the crafter is free to move, and a much shorter one would leave it standing
        // idle.
        Assert.InRange(length, pause - 0.15f, pause + 0.15f);

        // The wait comes from the clip's measured length, not from the pause, so the check that
        // the state has been left holds for clips at either end of the tolerance.
        host.StepSeconds(length + 0.1f);
        Assert.False(animator.IsInState(trigger));
    }

    [Fact]
    public void Strokes_of_a_chore_return_to_its_stance_and_the_finish_returns_to_walking()
    {
        var host = new FixtureWorld();
        var crafter = host.Create("Crafter");
        CrafterRig.Build(host.World, crafter);
        var animator = crafter.AddComponent<Animator>();
        animator.Controller = CrafterAnimatorController.Create();
        host.StepFrames(1);

        animator.SetTrigger(CrafterTriggers.ChoppingStart);
        // Each wait of 1.5 s outlasts the chopping clips, whose pauses of 1.2 s allow at most 1.35
        // s in the test above. A shorter wait could catch the animator still inside the clip.
        host.StepSeconds(1.5f);
        Assert.True(animator.IsInState(CrafterAnimatorController.ChopStance));
        animator.SetTrigger(CrafterTriggers.ChopVertical);
        host.StepSeconds(1.5f);
        // The stroke must come back to the stance, not to walking, so that another stroke can
        // follow; only the finish leaves the chore.
        Assert.True(animator.IsInState(CrafterAnimatorController.ChopStance));
        animator.SetTrigger(CrafterTriggers.ChopFinish);
        host.StepSeconds(1.5f);

        Assert.True(animator.IsInState(CrafterAnimatorController.Locomotion));
    }
}
