using System.Numerics;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// The engine keeps System.Numerics matrices for row vectors; raylib's Matrix4x4 holds the same
/// transform for column vectors. Crossing over is a transpose.
/// </summary>
internal static class GlMatrix
{
    public static Matrix4x4 ToRaylib(in Matrix4x4 engine) => Matrix4x4.Transpose(engine);

    /// <summary>True when the transform mirrors (negative determinant of its 3 × 3 part): its triangles turn over.</summary>
    public static bool Mirrors(in Matrix4x4 m) =>
        (m.M11 * ((m.M22 * m.M33) - (m.M23 * m.M32))) -
        (m.M12 * ((m.M21 * m.M33) - (m.M23 * m.M31))) +
        (m.M13 * ((m.M21 * m.M32) - (m.M22 * m.M31))) < 0f;

    /// <summary>The largest axis scale of a transform: how much a bounding sphere grows.</summary>
    public static float MaxScale(in Matrix4x4 m)
    {
        var x = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        var y = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        var z = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }
}
