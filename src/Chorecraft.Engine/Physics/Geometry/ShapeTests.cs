using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chorecraft.Engine.Physics.Geometry;

/// <summary>Overlap and penetration between world-space shapes, over the simulation's convex searches.</summary>
internal static class ShapeTests
{
    // Deeper than this, the first estimate may miss the shallowest way out and gets refined.
    private const float EpaThreshold = 0.02f;

    public static bool Overlap(in ShapeGeometry a, in ShapeGeometry b)
    {
        var identity = JQuaternion.Identity;
        var zero = JVector.Zero;
        return NarrowPhase.Overlap(new ConvexSupport(a), new ConvexSupport(b), identity, identity, zero, zero);
    }

    public static bool Overlap(in ShapeGeometry a, Vector3 t0, Vector3 t1, Vector3 t2)
    {
        var identity = JQuaternion.Identity;
        var zero = JVector.Zero;
        return NarrowPhase.Overlap(new ConvexSupport(a), new TriangleSupport(t0, t1, t2), identity, identity, zero, zero);
    }

    /// <summary>
    /// Which way and how far <paramref name="a"/> must move to leave convex <paramref name="b"/>, and the
    /// deepest point of <paramref name="b"/> inside <paramref name="a"/>.
    /// </summary>
    public static bool Separation(in ShapeGeometry a, in ShapeGeometry b, out Vector3 direction, out float depth, out Vector3 point)
    {
        var identity = JQuaternion.Identity;
        var zero = JVector.Zero;
        var hit = NarrowPhase.MprEpa(new ConvexSupport(a), new ConvexSupport(b), identity, identity, zero, zero,
            out _, out var deepest, out var normal, out depth, EpaThreshold);
        // The search's normal points from b's deepest point toward a's, i.e. into b as seen from a.
        direction = -(Vector3)normal;
        point = deepest;
        return hit && depth > 0f;
    }

    /// <summary>
    /// How far <paramref name="a"/> must rise along an up-facing triangle's face normal to clear its plane,
    /// when it touches the triangle. Ground is pushed out along the face, not an edge, so a character walks
    /// smoothly over the seams between terrain cells.
    /// </summary>
    public static bool SeparationFromTriangle(in ShapeGeometry a, Vector3 t0, Vector3 t1, Vector3 t2, out Vector3 direction, out float depth)
    {
        depth = 0f;
        direction = Vector3.Normalize(Vector3.Cross(t1 - t0, t2 - t0));
        if (!Overlap(a, t0, t1, t2))
        {
            return false;
        }
        var lowest = new ConvexSupport(a).Furthest(-direction);
        depth = Vector3.Dot(direction, t0) - Vector3.Dot(direction, lowest);
        return depth > 0f;
    }
}
