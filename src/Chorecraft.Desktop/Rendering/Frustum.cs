/*
 * Derives inward-facing planes from a matrix's columns and tests bounding spheres against them.
 * With row vectors, each clip coordinate is the point's dot product with a column, so -w <= x <= w
 * becomes the planes c4 + c1 and c4 - c1.
 */
using System.Numerics;

namespace Chorecraft.Desktop.Rendering;

/// <summary>The six planes of a world-to-clip matrix (row vectors), for skipping what a camera cannot see.</summary>
internal struct Frustum
{
    private Plane _left, _right, _bottom, _top, _near, _far;

    public static Frustum Of(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            _left = Normalised(c4 + c1),
            _right = Normalised(c4 - c1),
            _bottom = Normalised(c4 + c2),
            _top = Normalised(c4 - c2),
            _near = Normalised(c4 + c3),
            _far = Normalised(c4 - c3),
        };
    }

    /// <summary>
    /// Rejects a sphere only when it lies wholly behind one plane, so some just outside a corner
    /// still pass.
    /// </summary>
    public readonly bool Sees(Vector3 centre, float radius) =>
        Side(_left, centre) >= -radius && Side(_right, centre) >= -radius &&
        Side(_bottom, centre) >= -radius && Side(_top, centre) >= -radius &&
        Side(_near, centre) >= -radius && Side(_far, centre) >= -radius;

    private static float Side(Plane p, Vector3 point) => Vector3.Dot(p.Normal, point) + p.D;

    private static Plane Normalised(Vector4 v)
    {
        var length = new Vector3(v.X, v.Y, v.Z).Length();
        // A plane without direction gets distance 1 everywhere, so it rejects nothing and avoids
        // dividing by zero.
        return length < 1e-12f ? new Plane(Vector3.Zero, 1f) : new Plane(new Vector3(v.X, v.Y, v.Z) / length, v.W / length);
    }
}
