/*
 * Describes a collider's shape as one plain value that query code can copy, move and compare. The
 * factory methods set the kind, the pose and the fields that kind uses, leave the rest at their
 * defaults, and work out world-aligned bounds in Min and Max. BoundsOverlap and the ray clip read
 * only those bounds, so they must always enclose the shape. Whoever changes the centre, rotation
 * or size by hand must update them too.
 */
using System.Numerics;

namespace Chorecraft.Engine.Physics.Geometry;

internal enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Terrain,
}

/// <summary>
/// A collider's shape in world space, as ray casts, overlap tests and the character see it. Built from
/// the collider's transform; terrain keeps only its bounds here and its surface in <see cref="TerrainGrid"/>.
/// </summary>
internal struct ShapeGeometry
{
    public ShapeKind Kind;
    /// <summary>
    /// For terrain this is the position of the grid's origin, sample (0, 0) at height zero, not the
    /// middle of its area.
    /// </summary>
    public Vector3 Center;
    public Quaternion Rotation;

    /// <summary>Box: half the size along each local axis.</summary>
    public Vector3 HalfExtents;

    /// <summary>Sphere and capsule radius.</summary>
    public float Radius;

    /// <summary>Capsule: half the distance between the centres of its end spheres.</summary>
    public float HalfSegment;

    public Vector3 Min;
    public Vector3 Max;

    /// <summary>
    /// The direction of a capsule's straight part; unit length as long as Rotation is normalized.
    /// </summary>
    public readonly Vector3 Axis => Vector3.Transform(Vector3.UnitY, Rotation);

    public static ShapeGeometry Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Adds up how far each local half axis reaches along each world axis, ignoring sign
        // because the box is symmetric. A cube of half size 1 turned 45° about Y reaches 0.707 +
        // 0.707 = 1.414 along X and Z, and still 1 along Y.
        var reach = new Vector3(
            (MathF.Abs(m.M11) * halfExtents.X) + (MathF.Abs(m.M21) * halfExtents.Y) + (MathF.Abs(m.M31) * halfExtents.Z),
            (MathF.Abs(m.M12) * halfExtents.X) + (MathF.Abs(m.M22) * halfExtents.Y) + (MathF.Abs(m.M32) * halfExtents.Z),
            (MathF.Abs(m.M13) * halfExtents.X) + (MathF.Abs(m.M23) * halfExtents.Y) + (MathF.Abs(m.M33) * halfExtents.Z));
        return new ShapeGeometry
        {
            Kind = ShapeKind.Box,
            Center = center,
            Rotation = rotation,
            HalfExtents = halfExtents,
            Min = center - reach,
            Max = center + reach,
        };
    }

    public static ShapeGeometry Sphere(Vector3 center, float radius) => new()
    {
        Kind = ShapeKind.Sphere,
        Center = center,
        Rotation = Quaternion.Identity,
        Radius = radius,
        Min = center - new Vector3(radius),
        Max = center + new Vector3(radius),
    };

    public static ShapeGeometry Capsule(Vector3 center, Quaternion rotation, float radius, float halfSegment)
    {
        var tip = Vector3.Transform(new Vector3(0f, halfSegment, 0f), rotation);
        // The two end centres mirror each other, so the absolute value of one covers both, and the
        // radius is added all round. Upright with halfSegment 0.5 and radius 0.5, the reach is
        // (0.5, 1, 0.5).
        var reach = Vector3.Abs(tip) + new Vector3(radius);
        return new ShapeGeometry
        {
            Kind = ShapeKind.Capsule,
            Center = center,
            Rotation = rotation,
            Radius = radius,
            HalfSegment = halfSegment,
            Min = center - reach,
            Max = center + reach,
        };
    }

    /// <summary>
    /// The bounds are stored as given, not derived from the origin, so the caller must supply both
    /// in the same frame.
    /// </summary>
    public static ShapeGeometry Terrain(Vector3 origin, Vector3 min, Vector3 max) => new()
    {
        Kind = ShapeKind.Terrain,
        Center = origin,
        Rotation = Quaternion.Identity,
        Min = min,
        Max = max,
    };

    /// <summary>
    /// Works on a copy and leaves this value as it was. A shift without rotation keeps the bounds
    /// exact, so they move along instead of being rebuilt.
    /// </summary>
    public readonly ShapeGeometry Translated(Vector3 offset)
    {
        var moved = this;
        moved.Center += offset;
        moved.Min += offset;
        moved.Max += offset;
        return moved;
    }

    /// <summary>The same shape at the same pose.</summary>
    public readonly bool SameAs(in ShapeGeometry other) =>
        Kind == other.Kind && Center == other.Center && Rotation == other.Rotation && HalfExtents == other.HalfExtents &&
        Radius.Equals(other.Radius) && HalfSegment.Equals(other.HalfSegment) && Min == other.Min && Max == other.Max;

    public readonly bool BoundsOverlap(in ShapeGeometry other) => BoundsOverlap(other.Min, other.Max);

    /// <summary>
    /// Comparisons are inclusive: boxes that merely share a face overlap.
    /// </summary>
    public readonly bool BoundsOverlap(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X &&
        Min.Y <= max.Y && Max.Y >= min.Y &&
        Min.Z <= max.Z && Max.Z >= min.Z;
}
