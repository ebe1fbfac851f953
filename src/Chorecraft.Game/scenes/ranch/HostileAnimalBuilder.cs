using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.rig;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.creatures;
using J = Chorecraft.Game.content.rig.QuadrupedJoints;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>
/// Puts the hostile animal into a scene: a dark, heavy-shouldered beast on the four-legged rig that
/// walks a patrol loop and lies down in its den. Its body and head take hits; with its legs they are
/// the rag doll, kinematic bodies that follow the animation until it dies. Build it after the player.
/// </summary>
public static class HostileAnimalBuilder
{
    public const string Name = "HostileAnimal";
    public const float SightRadius = 15f;
    public const float Health = 100f;

    public static QuadrupedShape Shape { get; } = new(1.15f, 0.46f, 0.5f, 0.42f, 0.28f, 55f, 0.32f, 0.3f, 0.35f, 0.12f,
        Color.FromHex(0x4A4440), Color.FromHex(0x231F1C), Color.FromHex(0x1A1614));

    public static Enemy Build(World world, IReadOnlyList<Vector3> patrolPoints, Vector3 restPoint)
    {
        var root = world.CreateObject(Name);
        root.SetActive(false);
        root.Transform.Position = patrolPoints.Count > 0 ? patrolPoints[0] : restPoint;
        var waypoints = new Transform[patrolPoints.Count];
        for (var i = 0; i < waypoints.Length; i++)
        {
            waypoints[i] = Marker(world, $"{Name}Waypoint{i}", patrolPoints[i]);
        }
        var joints = QuadrupedRig.Build(world, root, Shape);
        var legs = Dress(joints);

        var agent = root.AddComponent<NavMeshAgent>();
        agent.AngularSpeed = 240f;
        var animator = root.AddComponent<Animator>();
        animator.Controller = HostileAnimalAnimatorController.Create(Shape);
        // The attacks lunge; the other clips have no root motion, so the agent alone walks the animal.
        animator.ApplyRootMotion = true;
        root.AddComponent<AudioSource>();
        var sight = root.AddComponent<SphereCollider>();
        sight.IsTrigger = true;
        sight.Radius = SightRadius;
        var sounds = world.Shared<HostileAnimalSounds>();
        var enemy = root.AddComponent<Enemy>();
        enemy.health = Health;
        enemy.canRest = true;
        enemy.waypoint = waypoints;
        enemy.restPoint = Marker(world, $"{Name}Den", restPoint);
        enemy.aggroSound = sounds.Threats;
        enemy.hitSound = [sounds.Yelp];
        enemy.m_FootstepSoundsGround = [sounds.Pad, sounds.PadSoft];
        enemy.feedingSound = sounds.Chewing;
        enemy.ragDallColliders = legs;
        root.AddComponent<EnemySences>();
        var events = root.AddComponent<EnemyAnimationEvents>();
        events.Enemy = enemy;
        events.Animator = animator;
        root.SetActive(true);
        return enemy;
    }

    /// <summary>The hit zones and the rag doll's bodies; returns the leg colliders, which wait for the death.</summary>
    private static Collider[] Dress(Dictionary<string, GameObject> joints)
    {
        var s = Shape;
        var body = joints[J.Body];
        var box = body.AddComponent<BoxCollider>();
        box.Size = new Vector3(s.BodyWidth, s.BodyHeight, s.BodyLength);
        var bodyRigid = Part(body, 30f, thisIsHead: false);

        var head = joints[J.Head];
        var skull = head.AddComponent<SphereCollider>();
        skull.Radius = s.HeadSize * 0.55f;
        skull.Center = new Vector3(0f, s.HeadSize * 0.3f, s.HeadLength * 0.3f);
        Part(head, 4f, thisIsHead: true);
        Join(head, bodyRigid, 40f);

        var colliders = new Collider[J.Legs.Length];
        for (var i = 0; i < J.Legs.Length; i++)
        {
            var leg = joints[J.Legs[i]];
            var capsule = leg.AddComponent<CapsuleCollider>();
            capsule.Radius = s.BodyWidth * 0.14f;
            capsule.Height = s.LegLength * 0.7f;
            // Below the body's box, so that the limbs of the fallen doll do not push against it.
            capsule.Center = new Vector3(0f, -s.LegLength * 0.6f, 0f);
            capsule.Enabled = false;
            colliders[i] = capsule;
            var rigid = leg.AddComponent<Rigidbody>();
            rigid.IsKinematic = true;
            rigid.Mass = 3f;
            leg.Layer = Layers.IgnoreRaycast;
            Join(leg, bodyRigid, 60f);
        }
        return colliders;
    }

    /// <summary>A part that takes hits: kinematic while the animal lives, and out of its own line of sight.</summary>
    private static Rigidbody Part(GameObject part, float mass, bool thisIsHead)
    {
        part.Layer = Layers.IgnoreRaycast;
        var rigid = part.AddComponent<Rigidbody>();
        rigid.IsKinematic = true;
        rigid.Mass = mass;
        part.AddComponent<HitDetector>().thisIsHead = thisIsHead;
        return rigid;
    }

    private static void Join(GameObject part, Rigidbody to, float swing)
    {
        var joint = part.AddComponent<CharacterJoint>();
        joint.ConnectedBody = to;
        joint.SwingLimit = swing;
    }

    private static Transform Marker(World world, string name, Vector3 position)
    {
        var marker = world.CreateObject(name);
        marker.Transform.Position = position;
        return marker.Transform;
    }
}
