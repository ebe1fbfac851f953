using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using Chorecraft.Game.creatures;
using Chorecraft.Game.scenes.ranch;

namespace Chorecraft.Game.Tests.Creatures;

/// <summary>
/// A flat meadow with the hostile animal at the origin facing +Z, its patrol loop ahead, its den
/// behind, and a player capsule tagged "Player" (its rider component switched off: the tests move it).
/// Fifty frames a second, so that every frame runs exactly one physics step.
/// </summary>
internal sealed class AnimalWorld
{
    public AnimalWorld(bool player = true, bool riderComponent = true, float health = HostileAnimalBuilder.Health, Vector3? playerAt = null)
    {
        Fixture = new FixtureWorld(fps: 50);
        var ground = Fixture.Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(120f, 1f, 120f);
        ground.AddComponent<NavigationGround>();
        if (player)
        {
            Player = Fixture.Create("Rider");
            Player.Tag = RiderNames.PlayerTag;
            Player.Transform.Position = playerAt ?? new Vector3(0f, 0f, -40f);
            var capsule = Player.AddComponent<CharacterController>();
            capsule.Center = new Vector3(0f, 1f, 0f);
            if (riderComponent)
            {
                Rider = Player.AddComponent<LocomotionPlayer>();
                Rider.Enabled = false;
                Rider.health = 100f;
            }
        }
        Enemy = HostileAnimalBuilder.Build(World, [new(0f, 0f, 20f), new(20f, 0f, 20f)], new Vector3(-20f, 0f, -20f));
        Enemy.health = health;
        Animator = Enemy.GetComponent<Animator>()!;
        Animator.TriggerSet += name => Triggers.Add(name);
    }

    public FixtureWorld Fixture { get; }

    public World World => Fixture.World;

    public Enemy Enemy { get; }

    public Animator Animator { get; }

    public GameObject? Player { get; }

    public LocomotionPlayer? Rider { get; }

    public List<string> Triggers { get; } = [];

    /// <summary>A joint of the animal's rig, such as "Body" or "Head".</summary>
    public Transform Part(string joint) => World.Find(joint)!.Transform;

    public int Plays(string clip) => Fixture.Audio.Events.Count(e => e.StartsWith($"play {clip} ", StringComparison.Ordinal));

    public void Frames(int n) => Fixture.StepFrames(n);

    public void Seconds(float s) => Fixture.StepSeconds(s);

    /// <summary>Puts the player <paramref name="distance"/> units straight ahead of the animal.</summary>
    public void PlayerAhead(float distance) =>
        Player!.Transform.Position = Enemy.Transform.Position + (Enemy.Transform.Forward * distance);

    /// <summary>Throws a stone tagged "bullet" at a point from three units off (from the side unless told), as fast and as big as the rider's.</summary>
    public void Throw(Vector3 at, string tag = HitDetector.BulletTag, Vector3? from = null)
    {
        var direction = Vector3.Normalize(from ?? Vector3.UnitX);
        var stone = Fixture.Create("Stone");
        stone.Tag = tag;
        stone.Transform.Position = at + (direction * 3f);
        stone.AddComponent<SphereCollider>().Radius = 0.12f;
        var body = stone.AddComponent<Rigidbody>();
        // Straight at the point: the aim is the test's, not the fall's.
        body.UseGravity = false;
        body.Mass = 0.4f;
        body.Velocity = direction * -24f;
    }
}
