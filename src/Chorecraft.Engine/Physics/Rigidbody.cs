using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Simulation;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// Makes its object a simulated body: dynamic ones fall and collide, kinematic ones follow their
/// transform and push what they sweep into.
/// </summary>
/// <remarks>
/// Makes its object (and the colliders on it and on descendants without their own rigid body) a
/// simulated body. Dynamic bodies fall, collide and write their pose to the transform after each step;
/// moving the transform from code places them there. Kinematic bodies follow their transform (a tool in
/// an animated hand moves with the hand) and push dynamic bodies they sweep into. Every flag may change
/// at any time; switching to kinematic stops the body where it is.
/// </remarks>
public sealed class Rigidbody : Component
{
    private bool _isKinematic;
    private bool _useGravity = true;
    private bool _freezeRotation;
    private float _mass = 1f;
    private Vector3 _force;

    internal SimBody? Sim { get; private set; }

    /// <summary>Where <see cref="MovePosition"/> asked the body to be by the end of the next step.</summary>
    internal Vector3? MoveTarget { get; private set; }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
            {
                return;
            }
            _isKinematic = value;
            Sim?.SetKinematic(value);
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Sim is { } sim)
            {
                sim.Body.AffectedByGravity = value;
                sim.Body.SetActivationState(true);
            }
        }
    }

    /// <summary>Keeps the body upright: contacts never turn it (code may still rotate the transform).</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Sim is { } sim)
            {
                sim.Body.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
            }
        }
    }

    /// <summary>Mass in kilograms (positive); 1 by default.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "mass must be a positive number");
            }
            _mass = value;
            Sim?.Body.SetMassInertia(value);
        }
    }

    /// <summary>World velocity in units per second; setting it changes only dynamic bodies.</summary>
    public Vector3 Velocity
    {
        get => Sim is { } sim ? (Vector3)sim.Body.Velocity : Vector3.Zero;
        set
        {
            if (Sim is { IsDynamic: true } sim)
            {
                sim.Body.Velocity = value;
            }
        }
    }

    /// <summary>World angular velocity in radians per second; setting it changes only dynamic bodies.</summary>
    public Vector3 AngularVelocity
    {
        get => Sim is { } sim ? (Vector3)sim.Body.AngularVelocity : Vector3.Zero;
        set
        {
            if (Sim is { IsDynamic: true } sim)
            {
                sim.Body.AngularVelocity = value;
            }
        }
    }

    /// <summary>A force in newtons acting through the next step (gathered until then); dynamic bodies only.</summary>
    public void AddForce(Vector3 force)
    {
        _force += force;
        Sim?.Body.SetActivationState(true);
    }

    /// <summary>An instant change of momentum: velocity changes at once by impulse / mass; dynamic bodies only.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Sim is { IsDynamic: true } sim)
        {
            JVector j = impulse;
            sim.Body.ApplyImpulse(j, true);
        }
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> by the end of the next step: a kinematic body sweeps
    /// there (pushing what it meets) and its transform lands there; a dynamic body is placed there.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        MoveTarget = position;
        Sim?.Body.SetActivationState(true);
    }

    internal Vector3 TakeForce()
    {
        var force = _force;
        _force = Vector3.Zero;
        return force;
    }

    internal void ClearMoveTarget() => MoveTarget = null;

    protected internal override void OnEnable() => Sim = World.Physics.Add(this);

    protected internal override void OnDisable()
    {
        if (Sim is { } sim)
        {
            World.Physics.Remove(sim);
            Sim = null;
        }
        _force = Vector3.Zero;
        MoveTarget = null;
    }

    protected internal override void OnCopied()
    {
        Sim = null;
        _force = Vector3.Zero;
        MoveTarget = null;
    }
}
