using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Chorecraft.Engine.Physics.Simulation;
using Chorecraft.Engine.Rendering;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// A collision shape on an object, solid or a trigger volume, so that bodies meet and zones notice
/// who walks in; it moves with the nearest rigid body above it, else it is static scenery.
/// </summary>
/// <remarks>
/// A collision shape on an object: solid, or a trigger volume that reports what enters it. It moves with
/// the nearest enabled <see cref="Rigidbody"/> on its object or an ancestor; without one it is static
/// ground or scenery, which still follows its transform when that moves. Its trigger flag and enabled
/// flag may change at any time; the next step takes them up, queries at once.
/// <para>
/// Trigger calls go to every component of both objects after each step: entry when a trigger and
/// another collider start to overlap (also when either is switched on already overlapping), stay while
/// they do, exit when they part or either is disabled, deactivated or destroyed (only live, active
/// objects hear it). A pair counts only when at least one side has a rigid body or sits on an object
/// with a <see cref="CharacterController"/>, so two static zones never report each other; colliders of
/// one object or one rigid body never pair.
/// </para>
/// </remarks>
public abstract class Collider : Component
{
    private ShapeGeometry _geometry;
    private int _geometryVersion = -1;
    private int _geometryRevision = -1;

    public bool IsTrigger { get; set; }

    /// <summary>The surface's material, shared between colliders; none by default.</summary>
    public PhysicsMaterial? SharedMaterial { get; set; }

    /// <summary>The rigid body this collider moves with, if any.</summary>
    public Rigidbody? AttachedRigidbody => FindOwner();

    /// <summary>World-space box around the shape at the transform's current pose.</summary>
    public Bounds Bounds
    {
        get
        {
            ref readonly var g = ref Geometry;
            return new Bounds(g.Min, g.Max);
        }
    }

    internal ColliderLink Link { get; private set; } = new();

    /// <summary>Bumped whenever a size, centre or height field changes.</summary>
    internal int ShapeRevision { get; private set; }

    /// <summary>The shape in world space, recomputed only when the transform or the shape changed.</summary>
    internal ref readonly ShapeGeometry Geometry
    {
        get
        {
            var transform = Transform;
            if (transform.Version != _geometryVersion || ShapeRevision != _geometryRevision)
            {
                _geometry = ComputeGeometry(transform);
                _geometryVersion = transform.Version;
                _geometryRevision = ShapeRevision;
            }
            return ref _geometry;
        }
    }

    internal Rigidbody? FindOwner()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Rigidbody>() is { Sim: not null } owner)
            {
                return owner;
            }
        }
        return null;
    }

    internal abstract ShapeGeometry ComputeGeometry(Transform transform);

    /// <summary>The simulation shape around the collider's centre at the given scale; <paramref name="center"/> is the scaled centre.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 center);

    private protected void ShapeChanged() => ShapeRevision++;

    /// <summary>Joins the physics world; the next step gives it a body.</summary>
    protected internal override void OnEnable() => World.Physics.Add(this);

    /// <summary>Leaves the physics world; the next step reports trigger exits for it.</summary>
    protected internal override void OnDisable() => World.Physics.Remove(this);

    protected internal override void OnCopied()
    {
        Link = new ColliderLink();
        _geometryVersion = -1;
        _geometryRevision = -1;
    }
}
