/*
 * Plays level 0 to its win and checks the order of what follows: confetti and cheer, then the win
 * dialog, then the advertisement, which is observed through its log line. Three patches are cut
 * three times each, and the frames are then stepped singly until the dialog opens. The two ways on
 * from there, leaving at once or staying, must both end with a single advertisement.
 */
using System.Numerics;
using Chorecraft.Engine.UI;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.effects;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Worksites;

public sealed class WinCelebrationTests
{
    private const string Interstitial = "<color=red>ShowInterAD</color>";

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_last_cut_is_celebrated_before_the_win_dialog_and_the_advertisement_waits_for_the_dialog(int mode, bool leaveAtOnce)
    {
        var game = WorksiteWorld.Level(0, mode);
        var celebration = game.World.FindObjectOfType<WinCelebration>()!;
        var sickle = game.Tool("Sickle");
        var triggers = new List<string>();
        // Subscribing before the first cut records every trigger set from here on, so the exact
        // list checked later proves one cheer and nothing else.
        game.Crafter.animator!.TriggerSet += triggers.Add;
        for (var patch = 1; patch <= 3; patch++)
        {
            for (var cut = 0; cut < 3; cut++)
            {
                // This runs before each of the nine cuts, the last included, so confetti that came
                // early would be caught.
                Assert.False(game.Shown("WinConfetti"));
                game.Strike(sickle, "MeadowGrass" + patch, new Vector3(0f, 0.55f, 0f));
            }
        }

        Assert.Equal(LevelOutcome.Won, game.Controller.Outcome);
        Assert.True(game.Shown("WinConfetti"));
        Assert.Contains("play Cheer 1", game.Fixture.Audio.Events);
        var frames = 0;
        // The limit of 300 frames, 5 s at 60 fps, keeps a dialog that does not open from hanging
        // the test; the assertion after the loop then fails.
        while (!game.Shown("levelComplete") && frames++ < 300)
        {
            Assert.Equal(0, game.LogCount(Interstitial));
            game.Frames(1);
        }
        Assert.True(game.Shown("levelComplete"));
        Assert.True(game.World.Clock.Time - celebration.StartedAt >= WinCelebration.Duration);
        Assert.Equal([CrafterTriggers.Cheer], triggers);
        Assert.Equal(0, game.LogCount(Interstitial));

        if (leaveAtOnce)
        {
            game.Frames(1);
            // Leaving brings the advertisement forward to the click itself, with no frame stepped
            // in between.
            Assert.True(game.Named("NextLevelClick").GetComponent<Button>()!.Click());
            Assert.Equal(1, game.LogCount(Interstitial));
        }
        else
        {
            game.Seconds(WinInterstitial.SeenSeconds - 0.1f);
            Assert.Equal(0, game.LogCount(Interstitial));
            game.Seconds(0.2f);
            Assert.Equal(1, game.LogCount(Interstitial));
            // The advertisement has already been shown here, so this click must not add a second
            // one; the final count checks that.
            Assert.True(game.Named("NextLevelClick").GetComponent<Button>()!.Click());
        }
        game.Frames(2);
        Assert.Equal(1, game.LogCount(Interstitial));
    }
}
