using System.Numerics;
using Chorecraft.Engine.Physics.Geometry;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// A walking character's capsule, moved only by <see cref="Move"/>: it slides along walls, climbs steps up
/// to <see cref="StepOffset"/> and stands on ground no steeper than <see cref="SlopeLimit"/>; gravity is
/// the caller's part of the motion. It collides through every solid collider on its own object (this
/// capsule unless it is a trigger, and any other, such as a foot box kept solid while the capsule serves
/// as a trigger volume). Rigid bodies meet it as a kinematic body that follows its moves.
/// </summary>
public sealed class CharacterController : CapsuleShapedCollider
{
    private float _slopeLimit = 45f;
    private float _stepOffset = 0.3f;

    /// <summary>Steepest ground, in degrees from level (0–89), that the character stands on; steeper is wall.</summary>
    public float SlopeLimit
    {
        get => _slopeLimit;
        set => _slopeLimit = value is >= 0f and <= 89f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "slope limit must be 0 to 89 degrees");
    }

    /// <summary>Highest ledge the character walks up onto while grounded.</summary>
    public float StepOffset
    {
        get => _stepOffset;
        set => _stepOffset = ShapeLimits.NonNegative(value, nameof(value));
    }

    /// <summary>Whether the last move ended standing on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Distance actually moved by the last move over that frame's time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves by <paramref name="motion"/> (world units, usually velocity × frame time, gravity included)
    /// as far as the scene lets it, and writes the new position to the transform. Does nothing while
    /// the controller is disabled or inactive.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
        {
            return CollisionFlags.None;
        }
        var start = Transform.Position;
        var flags = World.Physics.Motor.Move(this, ShapeLimits.Finite(motion, nameof(motion)), out var end, out var grounded);
        Transform.Position = end;
        IsGrounded = grounded;
        var dt = World.Clock.DeltaTime;
        Velocity = dt > 0f ? (end - start) / dt : Vector3.Zero;
        return flags;
    }
}
