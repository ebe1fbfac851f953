/*
 * Checks when a blow's effect object turns on and off after its command runs in a ToolsWorld. The
 * theory samples 0.05 s either side of both edges; the fact starts a second blow before the first
 * effect has appeared, so the two showings must keep separate times.
 */
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Tools;

public class EffectTests
{
    [Theory]
    [InlineData(CharacterState.PickAxing, "PickAxeSwingGround", "StoneEffect", 0.6f, 0.4f)]
    [InlineData(CharacterState.Kneel, "HammerKneel1", "StoneEffect1", 0.6f, 0.3f)]
    [InlineData(CharacterState.Digging, "ShovelDigAttack", "Mud", 0.5f, 1f)]
    public void A_blow_shows_its_effect_for_a_moment_at_the_right_time(CharacterState state, string command, string effect, float after, float lasts)
    {
        var w = new ToolsWorld();
        w.Crafter.charState = state;
        var shown = w.World.FindIncludingInactive(effect)!;
        w.Run(command);

        // For 0.6 and 0.4 the samples fall at 0.55, 0.65, 0.95 and 1.05 s.
        w.Seconds(after - 0.05f);
        Assert.False(shown.ActiveSelf);
        w.Seconds(0.1f);
        Assert.True(shown.ActiveSelf);
        w.Seconds(lasts - 0.1f);
        Assert.True(shown.ActiveSelf);
        w.Seconds(0.1f);
        Assert.False(shown.ActiveSelf);
    }

    [Fact]
    public void The_kneeling_blow_logs_at_once_and_overlapping_blows_keep_their_own_times()
    {
        var w = new ToolsWorld();
        w.Crafter.charState = CharacterState.Kneel;
        var chips = w.World.FindIncludingInactive("StoneEffect1")!;
        w.Run("HammerKneel1");
        Assert.Equal(1, w.LogCount("HammerKneel1 is called"));
        w.Seconds(0.5f);
        // Blows at 0 and 0.5 s show the chips from 0.6 to 0.9 and from 1.1 to 1.4 s; the checks
        // fall at 0.85, 1.05, 1.15 and 1.45.
        w.Run("HammerKneel1");

        w.Seconds(0.35f);
        Assert.True(chips.ActiveSelf);
        w.Seconds(0.2f);
        Assert.False(chips.ActiveSelf);
        w.Seconds(0.1f);
        Assert.True(chips.ActiveSelf);
        w.Seconds(0.3f);
        Assert.False(chips.ActiveSelf);
        Assert.Equal(2, w.LogCount("HammerKneel1 is called"));
    }
}
