using System.Numerics;
using Chorecraft.Engine.Navigation;
using Chorecraft.Game.creatures;
using S = Chorecraft.Game.creatures.Enemy.State;

namespace Chorecraft.Game.Tests.Creatures;

public class EnemyStateTests
{
    // How far the animal's attack clips carry it forward at the bite.
    private const float LungeReach = 1f;

    [Fact]
    public void A_patrolling_animal_that_sees_the_player_growls_once_stands_and_attacks_only_when_its_display_ends()
    {
        var w = new AnimalWorld();
        w.Frames(5);
        Assert.Equal(S.Patrol, w.Enemy.state);

        w.PlayerAhead(8f);
        w.Frames(3);

        Assert.Equal(S.Aggro, w.Enemy.state);
        Assert.True(w.Enemy.aggro);
        Assert.True(w.Enemy.idling);
        Assert.Equal(0, w.Enemy.speed);
        Assert.Contains("I SEE U!!!", w.Fixture.Log);
        var growls = w.Plays("AnimalGrowl") + w.Plays("AnimalSnarl");
        Assert.Equal(1, growls);

        // The display plays on: still threatening, no second growl, the agent held.
        w.Seconds(1f);
        Assert.Equal(S.Aggro, w.Enemy.state);
        Assert.Equal(1, w.Plays("AnimalGrowl") + w.Plays("AnimalSnarl"));
        Assert.True(w.Enemy.agent!.IsStopped);

        // The display's end calls SwitchToAttack.
        w.Seconds(1.5f);
        Assert.Equal(S.Attack, w.Enemy.state);
        Assert.False(w.Enemy.aggro);
    }

    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(2.6f, false)]
    public void An_attacker_stands_and_picks_an_attack_close_by_and_runs_after_the_player_further_off(float distance, bool stands)
    {
        var w = new AnimalWorld();
        w.Frames(2);
        // The player a little to the side: a standing attacker turns to it.
        var side = Vector3.Normalize(new Vector3(0.5f, 0f, 1f));
        w.Player!.Transform.Position = w.Enemy.Transform.Position + (side * distance);
        w.Enemy.state = S.Attack;
        var start = w.Enemy.Transform.Position;
        w.Frames(1);

        Assert.Equal(stands ? 0 : 2, w.Enemy.speed);
        Assert.Equal(stands ? 0f : 1f, w.Enemy.agent!.Speed);
        if (!stands)
        {
            w.Frames(10);
            Assert.True(Vector3.Distance(w.Enemy.Transform.Position, w.Player.Transform.Position) < distance - 0.1f, "the attacker closes in");
            Assert.Equal(0, w.Enemy.attackID);
            return;
        }
        var ids = new List<int>();
        var offSpot = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            w.Frames(1);
            ids.Add(w.Enemy.attackID);
            offSpot.Add(Vector3.Distance(Flat(w.Enemy.Transform.Position), Flat(start)));
        }
        // It stands its ground: its attacks lunge no further than their reach and come back to the spot.
        Assert.All(offSpot, off => Assert.InRange(off, 0f, LungeReach + 0.05f));
        Assert.InRange(offSpot.Skip(100).Min(), 0f, 0.05f);
        Assert.True(Vector3.Dot(w.Enemy.Transform.Forward, side) > 0.99f, "turned towards the player");
        // A choice about once a second: the first near the start, 1 or 2 from then on.
        Assert.Equal(0, ids[40]);
        Assert.All(ids.Skip(52), id => Assert.InRange(id, 1, 2));
        Assert.InRange(w.Enemy.attackTime, 0f, 1f);
    }

    [Theory]
    [InlineData(40f, S.Aggro)]
    [InlineData(15f, S.Idle)]
    public void A_player_more_than_30_units_off_makes_the_attacker_idle_and_seen_again_it_threatens(float sightRadius, S after)
    {
        var w = new AnimalWorld();
        w.Enemy.GetComponent<Engine.Physics.SphereCollider>()!.Radius = sightRadius;
        w.Frames(2);
        w.PlayerAhead(8f);
        w.Frames(3);
        Assert.True(w.Enemy.mySences!.playerInSight);
        w.Enemy.SwitchToAttack();

        w.PlayerAhead(31f);
        var states = new List<S>();
        for (var i = 0; i < 4; i++)
        {
            w.Frames(1);
            states.Add(w.Enemy.state);
        }

        Assert.Equal(S.Idle, states[0]);
        Assert.Equal(after, states[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_animal_that_can_rest_tires_rests_and_writes_Resting(bool canRest)
    {
        var w = new AnimalWorld();
        w.Enemy.canRest = canRest;
        var rested = false;
        var wroteResting = false;
        for (var frame = 0; frame < 50 * 30; frame++)
        {
            w.Frames(1);
            rested |= w.Enemy.state == S.Rest;
            wroteResting |= w.Animator.GetBool(EnemyParameters.Resting);
            if (frame == 50 * 22)
            {
                // Lying down or not, the flag reaches the animator only from an animal that rests.
                w.Enemy.resting = true;
            }
        }

        Assert.Equal(canRest, rested);
        Assert.Equal(canRest, wroteResting);
        Assert.Equal(canRest, w.Enemy.fatigue != 0f);
    }

    [Theory]
    [InlineData(1.8f, 100f)]
    [InlineData(1.6f, 90f)]
    public void A_bite_hurts_only_within_1_7_units(float distance, float healthAfter)
    {
        var w = new AnimalWorld();
        w.Frames(1);
        w.PlayerAhead(distance);

        w.Enemy.ApplyDamage(10f);

        Assert.Equal(healthAfter, w.Rider!.health);
    }

    [Theory]
    [InlineData(2.45f)]
    [InlineData(6f)]
    public void An_attacker_standing_by_a_still_player_lunges_into_reach_and_bites(float distance)
    {
        var w = new AnimalWorld();
        w.Frames(2);
        w.PlayerAhead(distance);
        w.Enemy.state = S.Attack;

        var nearest = distance;
        for (var frame = 0; frame < 50 * 8; frame++)
        {
            w.Frames(1);
            nearest = MathF.Min(nearest, Vector3.Distance(w.Enemy.Transform.Position, w.Player!.Transform.Position));
        }

        Assert.Equal(S.Attack, w.Enemy.state);
        Assert.True(w.Rider!.health < 100f, $"bitten: health {w.Rider.health}");
        // It stands just inside 2.5 units (a chaser brakes a little); its lunges carry it within the bite's reach and no further.
        Assert.InRange(nearest, 2.3f - LungeReach, 1.7f);
    }

    [Fact]
    public void The_animal_walks_its_patrol_on_the_navigation_grid()
    {
        var w = new AnimalWorld();
        w.Seconds(4f);

        Assert.Equal(S.Patrol, w.Enemy.state);
        Assert.True(w.Enemy.agent!.HasPath);
        // It starts on the first waypoint, so it is on its way to the second, at a tenth of a unit a second.
        Assert.Equal(new Vector3(20f, 0f, 20f), w.Enemy.agent.Destination);
        Assert.InRange(w.Enemy.Transform.Position.X, 0.3f, 0.41f);
        Assert.Equal(20f, w.Enemy.Transform.Position.Z, 0.01f);
        Assert.True(w.World.Navigation.IsWalkable(w.Enemy.Transform.Position));
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
