/*
 * Finds where a ray first enters a box, sphere, capsule or triangle, and the surface normal there.
 * Bounds and Clip are the cheap first stage: they cut the ray against a shape's world-aligned
 * bounds, one axis at a time through Slab. The exact tests take no maximum distance, so the caller
 * compares the result with its own limit. Capsule joins a test of its side with two Sphere tests
 * for the ends. Distance and normal mean something only when a test returns true.
 */
using System.Numerics;

namespace Chorecraft.Engine.Physics.Geometry;

/// <summary>
/// Exact ray tests against convex shapes. Planes are placed in world coordinates first, so that an
/// axis-aligned face at height h seen from height y along -Y reports exactly y - h. A ray that starts
/// inside a shape does not hit it, so a character's own capsule never hides the ground below it.
/// Directions are unit vectors; results are distances along them.
/// </summary>
internal static class RayMath
{
    /// <summary>
    /// Below this size a divisor counts as zero: the ray runs along the slab, plane or capsule
    /// axis, and dividing would give huge or undefined distances.
    /// </summary>
    private const float Parallel = 1e-12f;

    public static bool Bounds(in ShapeGeometry g, Vector3 origin, Vector3 direction, float maxDistance) =>
        Clip(g, origin, direction, maxDistance, out _, out _);

    /// <summary>The stretch [near, far] of the ray within the shape's bounds, cut to [0, maxDistance].</summary>
    public static bool Clip(in ShapeGeometry g, Vector3 origin, Vector3 direction, float maxDistance, out float near, out float far)
    {
        near = 0f;
        far = maxDistance;
        // The axes share near and far, each narrowing what the last one left. If X gives [2, 5]
        // and Y gives [4, 9], [4, 5] remains; a Z stretch of [6, 7] then makes near pass far, and
        // the ray misses.
        return Slab(origin.X, direction.X, g.Min.X, g.Max.X, ref near, ref far) &&
               Slab(origin.Y, direction.Y, g.Min.Y, g.Max.Y, ref near, ref far) &&
               Slab(origin.Z, direction.Z, g.Min.Z, g.Max.Z, ref near, ref far);
    }

    public static bool Box(in ShapeGeometry g, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // System.Numerics multiplies row vectors, so the rows of this matrix are the box's local
        // axes in world space.
        var m = Matrix4x4.CreateFromQuaternion(g.Rotation);
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        normal = default;
        for (var i = 0; i < 3; i++)
        {
            var axis = i switch
            {
                0 => new Vector3(m.M11, m.M12, m.M13),
                1 => new Vector3(m.M21, m.M22, m.M23),
                _ => new Vector3(m.M31, m.M32, m.M33),
            };
            var half = i switch { 0 => g.HalfExtents.X, 1 => g.HalfExtents.Y, _ => g.HalfExtents.Z };
            var middle = Vector3.Dot(axis, g.Center);
            var low = middle - half;
            var high = middle + half;
            var start = Vector3.Dot(axis, origin);
            var speed = Vector3.Dot(axis, direction);
            // The ray keeps a constant position between these two faces: outside them it can never
            // hit, inside them this axis sets no limit.
            if (MathF.Abs(speed) < Parallel)
            {
                if (start < low || start > high)
                {
                    distance = 0f;
                    return false;
                }
                continue;
            }
            var tLow = (low - start) / speed;
            var tHigh = (high - start) / speed;
            var near = speed > 0f ? tLow : tHigh;
            var far = speed > 0f ? tHigh : tLow;
            // The ray is inside the box only once it has entered all three slabs, so the latest
            // entry is the hit and its face supplies the normal.
            if (near > enter)
            {
                enter = near;
                normal = speed > 0f ? -axis : axis;
            }
            exit = MathF.Min(exit, far);
        }
        distance = enter;
        // A negative enter means the ray starts inside or has the box behind it. With half size 1
        // at the origin, a ray from Y = 5 along -Y has tLow = 6 and tHigh = 4, so it enters at 4
        // and leaves at 6, with normal +Y.
        return enter >= 0f && enter <= exit;
    }

    public static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var offset = origin - center;
        var along = Vector3.Dot(offset, direction);
        var outside = Vector3.Dot(offset, offset) - (radius * radius);
        // Rejects a start inside the sphere and a ray already heading away from the centre. A
        // start exactly on the surface and heading inward passes, with distance 0.
        if (outside < 0f || along > 0f)
        {
            return false;
        }
        var discriminant = (along * along) - outside;
        if (discriminant < 0f)
        {
            return false;
        }
        // The smaller root is the entry point. For radius 1 at the origin and a ray from Y = 5
        // along -Y, along = -5, outside = 24 and the discriminant is 1, so the distance is 5 - 1 =
        // 4.
        distance = -along - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(origin + (direction * distance) - center);
        return true;
    }

    public static bool Capsule(in ShapeGeometry g, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var axis = g.Axis;
        var bottom = g.Center - (axis * g.HalfSegment);
        var top = g.Center + (axis * g.HalfSegment);
        distance = float.PositiveInfinity;
        normal = default;
        if (SegmentDistanceSquared(origin, bottom, top) < g.Radius * g.Radius)
        {
            return false;
        }
        var segment = top - bottom;
        var fromBottom = origin - bottom;
        var segLen2 = Vector3.Dot(segment, segment);
        var segDir = Vector3.Dot(segment, direction);
        var segFrom = Vector3.Dot(segment, fromBottom);
        // Coefficients of the quadratic for an endless cylinder around the segment, all multiplied
        // by segLen2 so that the axis need not be normalized. The factor a falls to zero when the
        // ray runs along the axis or the segment has no length; then only the caps can be hit.
        var a = segLen2 - (segDir * segDir);
        var b = (segLen2 * Vector3.Dot(direction, fromBottom)) - (segFrom * segDir);
        var c = (segLen2 * Vector3.Dot(fromBottom, fromBottom)) - (segFrom * segFrom) - (g.Radius * g.Radius * segLen2);
        var h = (b * b) - (a * c);
        if (a > Parallel && h >= 0f)
        {
            var t = (-b - MathF.Sqrt(h)) / a;
            var y = segFrom + (t * segDir);
            // y is the hit's position along the segment times segLen2, so 0 is the bottom and
            // segLen2 the top. Hits beyond either end lie on the endless cylinder but not on the
            // capsule, and are left to the caps.
            if (t >= 0f && y > 0f && y < segLen2)
            {
                distance = t;
                normal = Vector3.Normalize(fromBottom + (direction * t) - (segment * (y / segLen2)));
            }
        }
        // Whole spheres are tested, yet their buried halves cause no false hit: from outside, a
        // ray reaches the capsule's side before any part of a sphere within it, and TryCap keeps
        // only a nearer distance.
        TryCap(bottom, g.Radius, origin, direction, ref distance, ref normal);
        TryCap(top, g.Radius, origin, direction, ref distance, ref normal);
        return !float.IsPositiveInfinity(distance);
    }

    /// <summary>Hits either face; the normal faces the ray.</summary>
    public static bool Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        // Corners in a line or on one spot span no area and have no normal; dividing by the length
        // would yield NaN.
        if (length <= 0f)
        {
            return false;
        }
        normal /= length;
        var facing = Vector3.Dot(normal, direction);
        if (MathF.Abs(facing) < Parallel)
        {
            return false;
        }
        distance = (Vector3.Dot(normal, a) - Vector3.Dot(normal, origin)) / facing;
        if (distance < 0f)
        {
            return false;
        }
        var p = origin + (direction * distance);
        const float edgeSlack = -1e-6f;
        // Each product is positive on the inner side of its edge, because the normal comes from
        // the same winding. The slack grows with length, twice the triangle's area, and lets
        // points a hair outside count, so that a ray at a shared edge does not slip between two
        // triangles.
        if (Vector3.Dot(Vector3.Cross(b - a, p - a), normal) < edgeSlack * length ||
            Vector3.Dot(Vector3.Cross(c - b, p - b), normal) < edgeSlack * length ||
            Vector3.Dot(Vector3.Cross(a - c, p - c), normal) < edgeSlack * length)
        {
            return false;
        }
        if (facing > 0f)
        {
            normal = -normal;
        }
        return true;
    }

    public static float SegmentDistanceSquared(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var length2 = Vector3.Dot(ab, ab);
        // Clamping makes points beyond an end measure to that end; a segment of zero length
        // measures to a.
        var t = length2 > 0f ? Math.Clamp(Vector3.Dot(point - a, ab) / length2, 0f, 1f) : 0f;
        return Vector3.DistanceSquared(point, a + (ab * t));
    }

    private static void TryCap(Vector3 center, float radius, Vector3 origin, Vector3 direction, ref float best, ref Vector3 normal)
    {
        if (Sphere(center, radius, origin, direction, out var t, out var n) && t < best)
        {
            best = t;
            normal = n;
        }
    }

    private static bool Slab(float start, float speed, float min, float max, ref float near, ref float far)
    {
        if (MathF.Abs(speed) < Parallel)
        {
            return start >= min && start <= max;
        }
        var t0 = (min - start) / speed;
        var t1 = (max - start) / speed;
        // A ray moving toward lower coordinates meets max first, so the pair is swapped to keep
        // entry before exit.
        if (t0 > t1)
        {
            (t0, t1) = (t1, t0);
        }
        near = MathF.Max(near, t0);
        far = MathF.Min(far, t1);
        return near <= far;
    }
}
