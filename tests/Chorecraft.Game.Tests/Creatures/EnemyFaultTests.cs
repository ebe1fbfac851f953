/*
 * Drives the hostile animal through missing, riderless and dead players by setting its state
 * directly in an AnimalWorld and then stepping frames. The first test reads the log to see that a
 * skipped step is reported once, not on every frame. The other two switch the rider's alive flag
 * off and watch the animal feed.
 */
using System.Numerics;
using S = Chorecraft.Game.creatures.Enemy.State;

namespace Chorecraft.Game.Tests.Creatures;

public class EnemyFaultTests
{
    [Theory]
    [InlineData(false, "Enemy: no object tagged Player; the Attack step is skipped")]
    [InlineData(true, "Enemy: the Player has no LocomotionPlayer; the Attack step is skipped")]
    public void Without_a_player_to_hunt_the_attack_step_is_skipped_with_one_line(bool player, string line)
    {
        var w = new AnimalWorld(player: player, riderComponent: false);
        w.Frames(2);
        w.Enemy.state = S.Attack;

        w.Seconds(2f);
        w.Enemy.ApplyDamage(10f);

        // Two seconds are 100 frames in Attack, yet the line may appear only once; a warning
        // written per frame would fail here.
        Assert.Single(w.Fixture.Log, line);
        Assert.Single(w.Fixture.Log, l => l.StartsWith("Enemy: ", StringComparison.Ordinal) && l.Contains("ApplyDamage", StringComparison.Ordinal));
        Assert.DoesNotContain(w.Fixture.Log, l => l.Contains("Exception", StringComparison.Ordinal));
        Assert.Equal(S.Attack, w.Enemy.state);
        Assert.True(w.Enemy.alive);
    }

    [Fact]
    public void A_feeding_animal_starts_its_feeding_sound_once_and_lets_it_play()
    {
        var w = new AnimalWorld();
        w.Frames(2);
        w.Rider!.alive = false;
        w.PlayerAhead(0.5f);
        w.Enemy.state = S.Feed;

        // Forty frames in Feed would start the sound repeatedly if the feeding flag did not hold
        // it to one start.
        w.Frames(40);

        Assert.Equal(1, w.Plays("AnimalChewing"));
        Assert.True(w.Enemy.feeding);
        Assert.Equal(0, w.Enemy.speed);
        Assert.Equal(Chorecraft.Game.content.animation.HostileAnimalAnimatorController.Feeding, w.Animator.CurrentStateName);
    }

    [Fact]
    public void An_attacker_whose_player_dies_turns_to_feeding()
    {
        var w = new AnimalWorld();
        w.Frames(2);
        w.PlayerAhead(2f);
        w.Enemy.state = S.Attack;
        // One frame with a living player comes first, so that the change to Feed can only follow
        // from the death.
        w.Frames(1);

        w.Rider!.alive = false;
        w.Frames(1);

        Assert.Equal(S.Feed, w.Enemy.state);
    }
}
