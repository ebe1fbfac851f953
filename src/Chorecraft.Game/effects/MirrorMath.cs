using System.Numerics;

namespace Chorecraft.Game.effects;

/// <summary>
/// The geometry of a planar mirror. Planes are (nx, ny, nz, d) for the points x with n·x + d = 0.
/// Matrices follow the engine's cameras: System.Numerics row vectors, so a column-vector product
/// A × B is <c>B * A</c> here and a column-vector matrix is stored transposed.
/// </summary>
public static class MirrorMath
{
    /// <summary>The reflection in <paramref name="plane"/> (its normal of unit length).</summary>
    public static Matrix4x4 Reflection(Vector4 plane)
    {
        var (x, y, z, d) = (plane.X, plane.Y, plane.Z, plane.W);
        // Row-vector form: the column-vector matrix transposed, so the translation sits in row 4.
        return new Matrix4x4(
            1f - (2f * x * x), -2f * y * x, -2f * z * x, 0f,
            -2f * x * y, 1f - (2f * y * y), -2f * z * y, 0f,
            -2f * x * z, -2f * y * z, 1f - (2f * z * z), 0f,
            -2f * d * x, -2f * d * y, -2f * d * z, 1f);
    }

    /// <summary>
    /// The plane through <paramref name="position"/> + <paramref name="normal"/> × <paramref name="offset"/>
    /// with that normal (times <paramref name="side"/>), in the eye space of <paramref name="worldToCamera"/>.
    /// </summary>
    public static Vector4 CameraSpacePlane(Matrix4x4 worldToCamera, Vector3 position, Vector3 normal, float side, float offset)
    {
        var point = Vector3.Transform(position + (normal * offset), worldToCamera);
        var direction = Vector3.TransformNormal(normal, worldToCamera);
        var n = (direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitY) * side;
        return new Vector4(n, -Vector3.Dot(point, n));
    }

    /// <summary>
    /// <paramref name="projection"/> with its near plane replaced by the eye-space <paramref name="clipPlane"/>:
    /// nothing on the plane's negative side is drawn. The far plane tilts with it; depth stays in −1…1.
    /// </summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Vector4 clipPlane)
    {
        if (!Matrix4x4.Invert(projection, out var inverse))
        {
            return projection;
        }
        var corner = Vector4.Transform(new Vector4(MathF.Sign(clipPlane.X), MathF.Sign(clipPlane.Y), 1f, 1f), inverse);
        var dot = Vector4.Dot(clipPlane, corner);
        if (MathF.Abs(dot) < 1e-12f)
        {
            return projection;
        }
        var c = clipPlane * (2f / dot);
        // Row 2 of the column-vector matrix is column 3 here; row 3 is column 4.
        var m = projection;
        m.M13 = c.X - m.M14;
        m.M23 = c.Y - m.M24;
        m.M33 = c.Z - m.M34;
        m.M43 = c.W - m.M44;
        return m;
    }

    /// <summary>T of the projection onto the surface: −1…1 to 0…1 on every axis.</summary>
    public static readonly Matrix4x4 ClipToTexture = new(
        0.5f, 0f, 0f, 0f,
        0f, 0.5f, 0f, 0f,
        0f, 0f, 0.5f, 0f,
        0.5f, 0.5f, 0.5f, 1f);
}
