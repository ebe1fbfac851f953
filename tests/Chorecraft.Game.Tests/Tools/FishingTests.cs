/*
 * Plays a cast and its reel-ins through and checks the count kept in Controls.fishing. Casting
 * brings a fresh world to the Fishing state; presses one to four just animate, while the fifth
 * lands the catch and lets the pole go. The count carries over into a second cast.
 */
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Tools;

public class FishingTests
{
    [Fact]
    public void The_fifth_reel_in_lands_the_catch()
    {
        var w = Casting();
        for (var press = 1; press <= 4; press++)
        {
            Assert.Equal(["FishingReelTrigger"], w.TriggersOf("FishingPoleReel_In"));
            w.Seconds(1.3f);
        }
        Assert.Equal(CharacterState.Fishing, w.State);

        Assert.Equal(["ItemBackAwayTrigger"], w.TriggersOf("FishingPoleReel_In"));
        Assert.Equal(5, w.Controls.fishing);
        Assert.Equal(CharacterState.Idle, w.State);
        Assert.False(w.Body.IsKinematic);
        Assert.True(w.Controls.Balti!.ActiveSelf);
        Assert.False(w.Shown("FishingreelAnims"));
        w.Seconds(0.45f);
        Assert.Equal(["FishingPole"], w.ShownItems());
        w.Seconds(0.1f);
        Assert.Empty(w.ShownItems());
    }

    [Fact]
    public void A_second_cast_in_the_same_level_ends_on_its_first_reel_in()
    {
        var w = Casting();
        for (var press = 0; press < 5; press++)
        {
            w.Run("FishingPoleReel_In");
            w.Seconds(1.3f);
        }
        w.Run("GetFishingPole");
        w.Seconds(2.5f);
        w.Run("FishingPolecastReel");
        w.Seconds(1.3f);

        // The count already stood at 5, so this press makes it 6 and ends the cast without four
        // presses before it.
        Assert.Equal(["ItemBackAwayTrigger"], w.TriggersOf("FishingPoleReel_In"));
        Assert.Equal(6, w.Controls.fishing);
        Assert.Equal(CharacterState.Idle, w.State);
    }

    private static ToolsWorld Casting()
    {
        var w = new ToolsWorld();
        w.Run("GetFishingPole");
        w.Seconds(2.5f);
        // Set after the take-up's own release at two seconds, so the release checked later comes
        // from landing the catch.
        w.Body.IsKinematic = true;
        w.Run("FishingPolecastReel");
        w.Seconds(1.3f);
        return w;
    }
}
