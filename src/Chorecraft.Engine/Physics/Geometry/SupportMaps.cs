/*
 * Presents shapes to the simulation's searches as support maps, which answer one question: which
 * point lies farthest in a given direction. The points are already in world space, so ShapeTests
 * passes both types with an identity rotation and a zero offset. A pose given there as well would
 * be applied twice.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chorecraft.Engine.Physics.Geometry;

/// <summary>A convex world-space shape as the simulation's overlap and penetration searches read it.</summary>
internal readonly struct ConvexSupport : ISupportMappable
{
    private readonly ShapeKind _kind;
    private readonly Vector3 _center;
    private readonly Vector3 _axisX;
    private readonly Vector3 _axisY;
    private readonly Vector3 _axisZ;
    private readonly Vector3 _half;
    private readonly float _radius;

    public ConvexSupport(in ShapeGeometry g)
    {
        _kind = g.Kind;
        _center = g.Center;
        var m = Matrix4x4.CreateFromQuaternion(g.Rotation);
        _axisX = new Vector3(m.M11, m.M12, m.M13);
        _axisY = new Vector3(m.M21, m.M22, m.M23);
        _axisZ = new Vector3(m.M31, m.M32, m.M33);
        // A capsule keeps its half segment in Y, so Furthest can pick an end along _axisY just as
        // it picks a box face.
        _half = g.Kind == ShapeKind.Capsule ? new Vector3(0f, g.HalfSegment, 0f) : g.HalfExtents;
        _radius = g.Radius;
    }

    public Vector3 Furthest(Vector3 direction)
    {
        var length = direction.Length();
        // A direction of almost no length gives a zero vector instead of NaN, and the rounded
        // shapes then leave out their radius.
        var unit = length > 1e-12f ? direction / length : Vector3.Zero;
        // CopySign picks the end of each axis that faces the direction. An unrotated box of half
        // size (1, 2, 3) asked for (1, -1, 0) answers centre + (1, -2, 3); on the tied Z axis
        // either end is equally far.
        return _kind switch
        {
            ShapeKind.Sphere => _center + (unit * _radius),
            ShapeKind.Capsule => _center + (_axisY * MathF.CopySign(_half.Y, Vector3.Dot(_axisY, direction))) + (unit * _radius),
            _ => _center +
                 (_axisX * MathF.CopySign(_half.X, Vector3.Dot(_axisX, direction))) +
                 (_axisY * MathF.CopySign(_half.Y, Vector3.Dot(_axisY, direction))) +
                 (_axisZ * MathF.CopySign(_half.Z, Vector3.Dot(_axisZ, direction))),
        };
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = _center;
}

/// <summary>One terrain triangle in world space.</summary>
internal readonly struct TriangleSupport(Vector3 a, Vector3 b, Vector3 c) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 d = direction;
        var da = Vector3.Dot(a, d);
        var db = Vector3.Dot(b, d);
        var dc = Vector3.Dot(c, d);
        // On a tie the earlier corner wins; tied corners are equally far, so either is a valid
        // answer.
        result = da >= db ? (da >= dc ? a : c) : (db >= dc ? b : c);
    }

    /// <summary>
    /// The average of the corners lies within the triangle, as the searches need an inner point to
    /// start from.
    /// </summary>
    public void GetCenter(out JVector point) => point = (a + b + c) / 3f;
}
