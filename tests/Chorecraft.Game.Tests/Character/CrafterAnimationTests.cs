/*
 * Checks the crafter's animator controller against the code that drives it: each listed trigger
 * needs a parameter, and a state whose clip lasts about as long as the pause it is played in.
 * TriggersAndPauses supplies those pairs. The last test checks that the default state blends idle,
 * walk and run, and that the crafter's animator has parameters to feed it.
 */
using Chorecraft.Engine.Animation;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.Tests.Character;

public class CrafterAnimationTests
{
    /// <summary>
    /// Built once and shared by the test cases, which only read from it.
    /// </summary>
    private static readonly AnimatorController Controller = CrafterAnimatorController.Create();

    /// <summary>Every trigger the tool actions set, with the pauses its commands hold the crafter still for.</summary>
    public static TheoryData<string, float> TriggersAndPauses() => new()
    {
        { "ItemPutdownTrigger", 1f }, { "ItemPutdownTrigger", 1.2f }, { "ItemBeltTrigger", 1f }, { "ItemBeltTrigger", 1.2f }, { "ItemBackTrigger", 1.2f }, { "SpearfishTrigger", 1.2f },
        { "ItemPickupTrigger", 1.2f }, { "ItemPullUpTrigger", 1.2f }, { "ItemTakeTrigger", 1.2f }, { "ItemRecieveTrigger", 1.2f },
        { "ItemDropTrigger", 1.2f }, { "ItemHandoffTrigger", 1f }, { "ItemHandoffTrigger", 1.2f }, { "ItemBeltAwayTrigger", 1f },
        { "ItemBeltAwayTrigger", 1.2f }, { "ItemBackAwayTrigger", 1.2f },
        { "ChoppingStartTrigger", 1.2f }, { "ChopVerticalTrigger", 1.2f }, { "ChopHorizontalTrigger", 1.2f }, { "ChopDiagonalTrigger", 1.2f },
        { "ChopGroundTrigger", 1.2f }, { "ChopFinishTrigger", 1.2f }, { "DiggingStartTrigger", 1.2f }, { "DiggingScoopTrigger", 1.2f },
        { "DiggingFinishTrigger", 1.2f }, { "ItemKneelDownTrigger", 1.2f }, { "ItemKneelHammerTrigger", 1.1f },
        { "ItemKneelStandTrigger", 1.2f }, { "HammerWallTrigger", 1.9f }, { "HammerTableTrigger", 1.9f }, { "ItemChiselTrigger", 1.2f },
        { "ItemPaintTrigger", 1.9f }, { "ItemPaintRefillTrigger", 1.9f }, { "SpearfishAttackTrigger", 1f }, { "ItemEatTrigger", 1.2f },
        { "ItemDrinkTrigger", 1.2f }, { "ItemWaterTrigger", 1.2f }, { "ItemSickleUse", 1.2f }, { "ItemRakeUse", 1.2f },
        { "SawStartTrigger", 1.2f }, { "SawFinishTrigger", 1.2f }, { "FishingCastTrigger", 1.2f }, { "FishingReelTrigger", 1.2f },
        { "ItemPlantTrigger", 1.2f }, { "CarryPickupTrigger", 1.2f }, { "CarryPutdownTrigger", 1.2f }, { "CarryThrowTrigger", 1.2f },
        { "CarryHandoffTrigger", 1.2f }, { "LumberPickupTrigger", 1.6f }, { "CarryOverheadPickupTrigger", 1.2f },
        { "CarryOverheadThrowTrigger", 1.2f }, { "CartPullGrabTrigger", 1.2f }, { "CartPullReleaseTrigger", 1.2f },
        { "ChairSitTrigger", 1.2f }, { "ChairStandTrigger", 1.2f },
    };

    /// <summary>
    /// A trigger listed with two pauses must suit both with one clip. For 1 and 1.2 the allowed
    /// ranges overlap between 0.99 and 1.21 seconds. A clip far shorter than its pause would leave
    /// the crafter standing idle, and a far longer one would still be playing when walking resumes.
    /// </summary>
    [Theory]
    [MemberData(nameof(TriggersAndPauses))]
    public void Every_trigger_plays_a_one_shot_within_a_fifth_of_a_second_of_each_pause_it_is_used_with(string trigger, float pause)
    {
        // The trigger's name is used twice: here as a parameter, which must be of the trigger
        // kind, and below as the name of the state it plays.
        Assert.Contains(Controller.Parameters, p => p.Name == trigger && p.Kind == AnimatorParameterKind.Trigger);
        var state = Controller.States[Controller.IndexOfState(trigger)];
        // The allowance is the fifth of a second plus 0.01, which keeps lengths right at the
        // border from failing on rounding.
        Assert.InRange(state.Motion.Length, pause - 0.21f, pause + 0.21f);
    }

    /// <summary>
    /// These triggers have no pause in the table, so only the presence of a state is checked, not
    /// its length.
    /// </summary>
    [Theory]
    [InlineData("ChairTalk1Trigger")]
    [InlineData("ChairEatTrigger")]
    [InlineData("ChairDrinkTrigger")]
    public void The_seated_moves_have_their_own_clips(string trigger) => Assert.True(Controller.IndexOfState(trigger) >= 0);

    [Fact]
    public void Locomotion_blends_from_the_velocities_the_crafter_feeds()
    {
        // The crafter world is needed only for the parameter check at the end. The blend itself
        // comes from the shared controller.
        var w = new CrafterWorld().Settled();
        var state = Controller.States[Controller.DefaultState];
        var blend = Assert.IsType<LocomotionBlend>(state.Motion);
        // The weights follow a scale where 1 is running speed: standing still is all idle, 0.5
        // while moving is all forward walk, and 1 with the run flag is all run. The walk must
        // therefore feed 0.5, not 1.
        Assert.Equal(1f, blend.WeightsFor(0f, 0f, false, false).Idle);
        Assert.Equal(1f, blend.WeightsFor(0f, 0.5f, true, false).Forward, 3);
        Assert.Equal(1f, blend.WeightsFor(0f, 1f, true, true).Run, 3);
        // A blend is of no use if the crafter's animator lacks the names that are written to it,
        // so these are looked up by their exact spelling.
        Assert.True(w.Animator.HasParameter("VelocityX") && w.Animator.HasParameter("Moving") && w.Animator.HasParameter("Running"));
    }
}
