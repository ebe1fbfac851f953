/*
 * Covers how the hostile animal takes hits, dies and falls. Most tests settle an AnimalWorld for a
 * frame or two, force a state, throw a stone at a joint of the rig and step until it lands. Damage
 * and death are separate steps: a hit lowers health, and a later physics step finds it at 0 and
 * kills. Die and an over-fast part kill without touching health, so the tests read health and the
 * alive flag separately.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.creatures;
using S = Chorecraft.Game.creatures.Enemy.State;

namespace Chorecraft.Game.Tests.Creatures;

public class EnemyHitTests
{
    [Theory]
    [InlineData(S.Idle, S.Attack)]
    [InlineData(S.Patrol, S.Attack)]
    [InlineData(S.Aggro, S.Attack)]
    [InlineData(S.Rest, S.Rest)]
    [InlineData(S.Feed, S.Feed)]
    public void A_body_hit_takes_20_plays_the_reaction_and_provokes_all_but_a_resting_or_feeding_animal(S before, S after)
    {
        // The player within 30 units, out of sight: a provoked attacker keeps after it.
        var w = new AnimalWorld(health: 50f, playerAt: new Vector3(0f, 0f, -5f));
        w.Frames(2);
        w.Enemy.state = before;
        // The resting and aggro flags are set to match the forced state, so that the animal starts
        // consistent with it.
        w.Enemy.resting = before == S.Rest;
        w.Enemy.fatigue = 10f;
        w.Enemy.aggro = before == S.Aggro;

        w.Throw(w.Part("Body").Position);
        // The stone starts 3 units off at 24 units a second, which is 0.48 units a frame, so it
        // arrives after about six frames; twenty leave time for the reaction.
        w.Frames(20);

        // 50 - 20 = 30: a single stone must count once, even if it touches several parts or stays
        // in contact.
        Assert.Equal(30f, w.Enemy.health);
        Assert.Equal(after, w.Enemy.state);
        Assert.False(w.Enemy.aggro);
        Assert.Contains(EnemyParameters.Hited, w.Triggers);
        Assert.Equal(1, w.Plays("AnimalYelp"));
        Assert.True(w.Enemy.alive);
    }

    [Theory]
    [InlineData(S.Idle, 0f)]
    [InlineData(S.Idle, 0.12f)]
    [InlineData(S.Patrol, 0f)]
    public void A_head_hit_kills_at_the_next_physics_step_without_the_hit_reaction(S state, float offCentre)
    {
        // Patrolling, the animal turns its head towards the next waypoint while the stone flies. The stone
        // comes down at its face, so that it glances off up and away from the rest of the body.
        var w = new AnimalWorld();
        w.Frames(1);
        w.Enemy.state = state;
        w.Frames(2);
        // Forward plus up puts the stone's start in front of and above the head; Throw normalizes
        // the vector, so its length does not matter.
        var face = w.Enemy.Transform.Forward + new Vector3(0f, 1f, 0f);
        w.Throw(w.Part("Head").TransformPoint(new Vector3(0f, 0.09f, 0.1f)) + (w.Enemy.Transform.Right * offCentre), from: face);

        var frame = 0;
        // Stepping one frame at a time stops on the very frame of the hit, before the next physics
        // step can kill. The count of 20 ends the loop if the stone misses, and the health
        // assertion then fails.
        while (w.Enemy.health > 0f && frame++ < 20)
        {
            w.Frames(1);
        }

        Assert.Equal(0f, w.Enemy.health);
        Assert.True(w.Enemy.alive, "alive until the next physics step");
        w.Frames(1);
        Assert.False(w.Enemy.alive);
        Assert.False(w.Animator.Enabled);
        Assert.DoesNotContain(EnemyParameters.Hited, w.Triggers);
        Assert.Equal(0, w.Plays("AnimalYelp"));
    }

    [Fact]
    public void An_animal_left_at_health_0_collapses_at_its_first_physics_step_and_falls_as_a_rag_doll()
    {
        var w = new AnimalWorld(health: 0f);
        var body = w.Part("Body");
        var standing = body.Position.Y;

        w.Frames(1);

        Assert.False(w.Enemy.alive);
        Assert.False(w.Animator.Enabled);
        // The rag doll takes over only if all three hold: the animator no longer poses the joints,
        // the bodies are no longer kinematic, and their colliders are on.
        Assert.All(w.Enemy.rigidBodies, b => Assert.False(b.IsKinematic));
        Assert.All(w.Enemy.ragDallColliders, c => Assert.True(c.Enabled));
        Assert.True(w.Enemy.agent!.IsStopped);

        w.Seconds(3f);
        var head = w.Part("Head");
        Assert.True(body.Position.Y < standing - 0.15f, $"the body stayed up at {body.Position.Y} (stood at {standing})");
        Assert.True(body.Position.Y > 0f, "the body lies on the ground, not under it");
        // Head and body must stay 0.3 to 1 unit apart, which shows that the joints neither tore
        // nor folded into each other.
        Assert.InRange(Vector3.Distance(head.Position, body.Position), 0.3f, 1f);
        Assert.All(w.Enemy.rigidBodies, b => Assert.True(b.Velocity.Length() < 0.5f, $"{b.Name} still moving at {b.Velocity}"));
    }

    [Fact]
    public void An_animal_killed_while_it_stands_in_the_scene_falls_over_too()
    {
        var w = new AnimalWorld(playerAt: new Vector3(0f, 0f, 15f));
        w.Frames(1);
        w.Enemy.state = S.Attack;
        w.Seconds(2f);
        var body = w.Part("Body");
        var standing = body.Position.Y;

        w.Enemy.Die();
        w.Seconds(3f);

        Assert.True(body.Position.Y < standing - 0.2f, $"the body stayed up at {body.Position.Y} (stood at {standing})");
        // An upright body gives a dot product of 1; below 0.7 it has tilted by more than about 45
        // degrees.
        Assert.True(Vector3.Dot(body.Up, Vector3.UnitY) < 0.7f, "the body lies on its side");
    }

    [Fact]
    public void A_part_moving_faster_than_its_limit_against_a_rigid_body_kills_at_once_whatever_the_tag()
    {
        var w = new AnimalWorld();
        w.Frames(2);
        foreach (var hit in w.World.FindObjectsOfType<HitDetector>())
        {
            // A speed is never negative, so with a limit of -1 even a part at rest counts as too
            // fast and any contact with a rigid body kills.
            hit.maxSpeed = -1f;
        }

        w.Throw(w.Part("Body").Position, tag: "Untagged");
        var frame = 0;
        while (w.Enemy.alive && frame++ < 20)
        {
            w.Frames(1);
        }

        Assert.False(w.Enemy.alive);
        // Full health shows that the death came from the speed limit and not from damage.
        Assert.Equal(100f, w.Enemy.health);
    }

    [Fact]
    public void A_dead_animal_ignores_hits()
    {
        var w = new AnimalWorld();
        w.Frames(2);
        w.Enemy.Die();
        // The frame after Die lets the rag doll take over before the stone is thrown, so the stone
        // strikes a corpse.
        w.Frames(1);

        w.Throw(w.Part("Body").Position);
        w.Frames(20);

        Assert.Equal(100f, w.Enemy.health);
        Assert.Equal(0, w.Plays("AnimalYelp"));
    }
}
