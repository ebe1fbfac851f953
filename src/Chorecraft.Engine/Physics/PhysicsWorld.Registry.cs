using Chorecraft.Engine.Physics.Simulation;
using Jitter2.Dynamics;

namespace Chorecraft.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Surfaces grip like the common default of game engines rather than the simulation's slippery one.
    private const float Friction = 0.6f;

    /// <summary>Enabled colliders on active objects, in creation order: queries and pairs walk them in this order.</summary>
    private readonly List<Collider> _colliders = [];

    /// <summary>The registered colliders that have a rigid body or a character, refreshed each step.</summary>
    private readonly List<Collider> _movers = [];

    private readonly List<SimBody> _bodies = [];

    /// <summary>The enabled colliders in creation order, as navigation builds its grid from them.</summary>
    internal IReadOnlyList<Collider> Colliders => _colliders;
    private int _nextSerial;

    internal void Add(Collider collider)
    {
        var link = collider.Link;
        if (link.Registered)
        {
            return;
        }
        // Steps run from the first collider on, even for trigger volumes alone.
        _ = Host;
        if (link.Serial < 0)
        {
            link.Serial = _nextSerial++;
        }
        link.Registered = true;
        var index = IndexOf(collider);
        _colliders.Insert(index < 0 ? ~index : index, collider);
    }

    internal void Remove(Collider collider)
    {
        var link = collider.Link;
        if (!link.Registered)
        {
            return;
        }
        link.Registered = false;
        var index = IndexOf(collider);
        if (index >= 0)
        {
            _colliders.RemoveAt(index);
        }
        Detach(collider);
        DropOwnBody(link);
        link.Owner = null;
        link.IsMover = false;
    }

    internal SimBody Add(Rigidbody rigidbody)
    {
        var body = Host.World.CreateRigidBody();
        JitterHost.PrepareContacts(body);
        body.BeginCollide += _contacts.Begun;
        body.MotionType = rigidbody.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = rigidbody.UseGravity;
        body.AllowedMotion = rigidbody.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        body.SetMassInertia(rigidbody.Mass);
        // No drag on straight motion (a fall is a free fall); the simulation's own spin damping stays.
        body.Damping = (0f, body.Damping.angular);
        body.Friction = Friction;
        var sim = new SimBody(body, rigidbody.Transform, rigidbody, followsRotation: true);
        _bodies.Add(sim);
        return sim;
    }

    internal void Remove(SimBody sim)
    {
        for (var i = sim.Members.Count - 1; i >= 0; i--)
        {
            Detach(sim.Members[i]);
        }
        _host!.World.Remove(sim.Body);
        _bodies.Remove(sim);
    }

    private SimBody CreateStaticBody(Collider collider)
    {
        var body = Host.World.CreateRigidBody();
        JitterHost.PrepareContacts(body);
        body.MotionType = MotionType.Static;
        body.Friction = Friction;
        var sim = new SimBody(body, collider.Transform, owner: null, followsRotation: collider is not TerrainCollider);
        _bodies.Add(sim);
        return sim;
    }

    private void DropOwnBody(ColliderLink link)
    {
        if (link.OwnBody is { } own)
        {
            link.OwnBody = null;
            Remove(own);
        }
    }

    private int IndexOf(Collider collider)
    {
        var low = 0;
        var high = _colliders.Count - 1;
        while (low <= high)
        {
            var mid = (low + high) >> 1;
            var order = _colliders[mid].CreationOrder.CompareTo(collider.CreationOrder);
            if (order == 0)
            {
                return mid;
            }
            if (order < 0)
            {
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }
        return ~low;
    }
}
