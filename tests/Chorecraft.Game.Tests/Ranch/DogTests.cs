/*
 * Checks how the dog picks its state, speed and goal from the player's distance. DogWorld builds
 * ground, an optional player and the dog, and its frames run at 50 per second. Tests first step a
 * frame or more so the dog has started and is idling, then either watch it or call it through
 * CallAndFollowOnce and read the result from both DogControl and its NavMeshAgent.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Ranch;

public class DogTests
{
    /// <summary>
    /// The speed the agent has while the dog has not set one, expected where a called dog stays
    /// close.
    /// </summary>
    private const float DefaultAgentSpeed = 3.5f;

    /// <summary>A dog at the origin on open navigable ground, and a player standing still somewhere.</summary>
    private sealed class DogWorld
    {
        public DogWorld(Vector3 player, Vector3? dog = null, bool withPlayer = true)
        {
            var ground = Fixture.Create("Ground");
            // A box 1 high centred at -0.5 has its top at height 0, where the dog and the player
            // stand.
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, 80f);
            ground.AddComponent<NavigationGround>();
            if (withPlayer)
            {
                Player = Fixture.Create("Rider");
                Player.Tag = "Player";
                Player.Transform.Position = player;
            }
            var go = Fixture.Create("dog");
            go.Transform.Position = dog ?? Vector3.Zero;
            Agent = go.AddComponent<NavMeshAgent>();
            Dog = go.AddComponent<DogControl>();
        }

        /// <summary>
        /// Property initialisers run before the constructor body, so the constructor can already
        /// create objects in this world.
        /// </summary>
        public FixtureWorld Fixture { get; } = new(fps: 50);

        public GameObject? Player { get; }

        public NavMeshAgent Agent { get; }

        public DogControl Dog { get; }

        public void Frames(int n) => Fixture.StepFrames(n);

        /// <summary>What the rider's E does: the next idle step turns to following, the one after follows.</summary>
        public void CallAndFollowOnce()
        {
            Dog.idling = false;
            Frames(2);
        }
    }

    /// <summary>
    /// Below 5 the dog shows speed 0 and leaves the agent's speed alone. From 5 to 10 both are 3,
    /// and at 12 and 20 both are 6, so 20 still follows. At 21 it has fallen back to idling, yet
    /// the speed of 6 and the destination were still set.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0f, DefaultAgentSpeed, DogControl.State.Follow)]
    [InlineData(5f, 3f, 3f, DogControl.State.Follow)]
    [InlineData(7f, 3f, 3f, DogControl.State.Follow)]
    [InlineData(10f, 3f, 3f, DogControl.State.Follow)]
    [InlineData(12f, 6f, 6f, DogControl.State.Follow)]
    [InlineData(20f, 6f, 6f, DogControl.State.Follow)]
    [InlineData(21f, 6f, 6f, DogControl.State.Idle)]
    public void A_called_dog_chooses_its_speed_by_the_distance_to_the_player(float distance, float shown, float agentSpeed, DogControl.State after)
    {
        var w = new DogWorld(new Vector3(distance, 0f, 0f));
        w.Frames(1);
        w.CallAndFollowOnce();

        Assert.Equal(shown, w.Dog.speed);
        Assert.Equal(agentSpeed, w.Agent.Speed);
        Assert.Equal(after, w.Dog.state);
        // Either way it heads for where the player stood at the step before.
        Assert.Equal(new Vector3(distance, 0f, 0f), w.Agent.Destination);
    }

    [Fact]
    public void At_the_start_the_dog_heads_for_the_world_origin_and_idles()
    {
        var w = new DogWorld(new Vector3(10f, 0f, 0f), dog: new Vector3(6f, 0f, 6f));
        w.Frames(1);

        Assert.Equal(Vector3.Zero, w.Agent.Destination);
        Assert.True(w.Agent.HasPath);
        Assert.Equal(DogControl.State.Idle, w.Dog.state);
        Assert.True(w.Dog.idling);
        w.Frames(10);
        // The start is about 8.49 from the origin. Coming closer while still idle shows that the
        // walk to the origin is not part of following.
        Assert.True(w.Dog.Transform.Position.Length() < new Vector3(6f, 0f, 6f).Length());
        Assert.Equal(DogControl.State.Idle, w.Dog.state);
    }

    [Fact]
    public void An_idle_dog_walking_on_shows_speed_3_until_it_arrives()
    {
        var w = new DogWorld(new Vector3(10f, 0f, 0f), dog: new Vector3(2f, 0f, 0f));
        // Five frames are 0.1 s, so the dog is still under way. The next 150 are 3 s, time enough
        // to cover the 2 units and stop.
        w.Frames(5);
        Assert.Equal(3f, w.Dog.speed);
        w.Frames(150);
        Assert.Equal(0f, w.Dog.speed);
    }

    [Fact]
    public void A_dog_with_no_player_stays_put_with_one_log_line()
    {
        var w = new DogWorld(Vector3.Zero, withPlayer: false);
        w.Frames(1);
        w.CallAndFollowOnce();
        w.Frames(5);

        // The call still turns the dog to following, but the frames after it must neither throw
        // nor repeat the message.
        Assert.Equal(DogControl.State.Follow, w.Dog.state);
        Assert.Single(w.Fixture.Log, l => l.Contains("no Player", StringComparison.Ordinal));
    }
}
