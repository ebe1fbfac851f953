using System.Numerics;
using Chorecraft.Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>
/// One simulated body and the transform it mirrors. Dynamic bodies write their pose to the transform
/// after a step (and are placed anew when game code moved the transform). Kinematic bodies, and the
/// static bodies of colliders without a rigid body, follow the transform: a move is swept through the
/// step as a velocity, so they push what they meet; a jump too far for one step is a teleport.
/// </summary>
internal sealed class SimBody
{
    private const float TeleportDistance = 2f;
    private const float TeleportAngle = MathF.PI / 2f;

    private int _syncedVersion = -1;
    private bool _stepped;

    public SimBody(RigidBody body, Transform anchor, Rigidbody? owner, bool followsRotation)
    {
        Body = body;
        Anchor = anchor;
        Owner = owner;
        FollowsRotation = followsRotation;
        // Shapes added before the first step are then bounded where they really are.
        Place(anchor.Position, anchor.Rotation);
    }

    public RigidBody Body { get; }

    public Transform Anchor { get; }

    public Rigidbody? Owner { get; }

    public bool FollowsRotation { get; }

    /// <summary>Colliders whose shapes are on this body.</summary>
    public List<Collider> Members { get; } = [];

    public bool MassDirty { get; set; }

    /// <summary>Velocities during the last step, for the relative speed of new contacts.</summary>
    public Vector3 VelocityBefore { get; private set; }

    public Vector3 AngularVelocityBefore { get; private set; }

    public bool IsDynamic => Body.MotionType == MotionType.Dynamic;

    public void SetKinematic(bool kinematic)
    {
        Body.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
        Body.SetActivationState(true);
    }

    /// <summary>Before a step: the body takes the scene's pose, forces turn into velocity.</summary>
    public void PushPose(float dt)
    {
        var version = Anchor.Version;
        var target = Owner?.MoveTarget;
        var moved = version != _syncedVersion || target.HasValue;
        if (!_stepped || (IsDynamic && moved))
        {
            // A body's first step places it: set-up code often moves an object after adding its body.
            Place(target ?? Anchor.Position, Anchor.Rotation);
            _stepped = true;
        }
        else if (!IsDynamic)
        {
            Drive(target ?? Anchor.Position, Anchor.Rotation, moved, dt);
        }
        _syncedVersion = version;
        if (Owner is not null && IsDynamic)
        {
            var force = Owner.TakeForce();
            if (force != Vector3.Zero)
            {
                JVector impulse = force * dt;
                Body.ApplyImpulse(impulse, true);
            }
        }
        VelocityBefore = Body.Velocity;
        AngularVelocityBefore = Body.AngularVelocity;
    }

    /// <summary>After a step: dynamic bodies move their transform; kinematic moves land where asked.</summary>
    public void PullPose()
    {
        if (Owner is null)
        {
            return;
        }
        var target = Owner.MoveTarget;
        if (IsDynamic)
        {
            if (Body.IsActive || target.HasValue)
            {
                Anchor.SetPositionAndRotation(Body.Position, Body.Orientation);
            }
        }
        else if (target.HasValue)
        {
            Anchor.Position = target.Value;
        }
        Owner.ClearMoveTarget();
        _syncedVersion = Anchor.Version;
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        JVector p = position;
        if (Body.Position != p)
        {
            Body.Position = p;
        }
        JQuaternion q = FollowsRotation ? rotation : Quaternion.Identity;
        if (Body.Orientation != q)
        {
            Body.Orientation = q;
        }
        if (Body.MotionType == MotionType.Kinematic)
        {
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
        }
    }

    private void Drive(Vector3 position, Quaternion rotation, bool moved, float dt)
    {
        if (!moved)
        {
            if (Body.MotionType == MotionType.Kinematic && (Body.Velocity != JVector.Zero || Body.AngularVelocity != JVector.Zero))
            {
                Body.Velocity = JVector.Zero;
                Body.AngularVelocity = JVector.Zero;
            }
            return;
        }
        var delta = position - (Vector3)Body.Position;
        var turn = FollowsRotation ? rotation * Quaternion.Conjugate(Body.Orientation) : Quaternion.Identity;
        if (turn.W < 0f)
        {
            turn = Quaternion.Negate(turn);
        }
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sinHalf = axis.Length();
        var angle = 2f * MathF.Atan2(sinHalf, turn.W);
        if (delta.Length() > TeleportDistance || angle > TeleportAngle)
        {
            Place(position, rotation);
            return;
        }
        if (Body.MotionType == MotionType.Static)
        {
            Body.MotionType = MotionType.Kinematic;
        }
        Body.Velocity = delta / dt;
        Body.AngularVelocity = sinHalf > 1e-9f ? axis / sinHalf * (angle / dt) : Vector3.Zero;
    }
}
