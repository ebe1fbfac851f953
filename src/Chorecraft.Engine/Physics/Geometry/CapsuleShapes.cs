/*
 * Turns a capsule's local radius and height into world sizes, once for queries and once for the
 * simulation. Both routes go through Measure, so the two agree except where Create raises a tiny
 * radius or swaps in a sphere. ShapeLimits holds that minimum and the argument checks, which
 * return the value or throw.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics.Geometry;

/// <summary>The upright capsule that capsule colliders and character controllers share: along the object's up axis.</summary>
internal static class CapsuleShapes
{
    public static ShapeGeometry Geometry(Transform transform, Vector3 center, float radius, float height)
    {
        var scale = Vector3.Abs(transform.LossyScale);
        Measure(scale, radius, height, out var r, out var halfSegment);
        return ShapeGeometry.Capsule(transform.TransformPoint(center), transform.Rotation, r, halfSegment);
    }

    /// <summary>
    /// Uses the scale as given, without the Abs that Geometry applies, so callers pass non-negative
    /// components.
    /// </summary>
    public static RigidBodyShape Create(Vector3 scale, float radius, float height)
    {
        Measure(scale, radius, height, out var r, out var halfSegment);
        r = MathF.Max(r, ShapeLimits.Smallest);
        return halfSegment < ShapeLimits.Smallest ? new SphereShape(r) : new CapsuleShape(r, 2f * halfSegment);
    }

    private static void Measure(Vector3 scale, float radius, float height, out float r, out float halfSegment)
    {
        // Radius 0.5 and height 2 at scale (1, 2, 3) give r = 1.5 and halfSegment = 2 - 1.5 = 0.5;
        // at height 1 the difference is -0.5, and the clamp leaves a sphere.
        r = radius * MathF.Max(scale.X, scale.Z);
        halfSegment = MathF.Max(0f, (height * scale.Y * 0.5f) - r);
    }
}

/// <summary>Size rules the simulation needs from collider dimensions.</summary>
internal static class ShapeLimits
{
    /// <summary>The simulation cannot build empty shapes; a collider scaled to nothing collides as a speck.</summary>
    public const float Smallest = 1e-4f;

    /// <summary>
    /// IsFinite comes first so that NaN and infinity throw as well as negatives.
    /// </summary>
    public static float NonNegative(float value, string name) =>
        float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(name, value, "must be a finite number, zero or more");

    public static Vector3 NonNegative(Vector3 value, string name)
    {
        NonNegative(value.X, name);
        NonNegative(value.Y, name);
        NonNegative(value.Z, name);
        return value;
    }

    public static Vector3 Finite(Vector3 value, string name) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)
            ? value
            : throw new ArgumentOutOfRangeException(name, value, "must be finite");
}
