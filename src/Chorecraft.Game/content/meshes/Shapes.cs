using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

/// <summary>Basic procedural meshes, centred on the origin unless a method says otherwise.</summary>
public static partial class Shapes
{
    /// <summary>A box of the given size, with flat faces.</summary>
    public static Mesh Box(string name, Vector3 size) => RoundedBox(name, size, 0f, 0);

    /// <summary>
    /// A box whose edges and corners are rounded with <paramref name="radius"/>, in
    /// <paramref name="segments"/> steps per quarter circle; radius 0 gives a plain box.
    /// </summary>
    public static Mesh RoundedBox(string name, Vector3 size, float radius, int segments = 3)
    {
        var half = size * 0.5f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        segments = radius > 0f ? Math.Max(1, segments) : 0;
        var inner = half - new Vector3(radius);
        var builder = new MeshBuilder();
        foreach (var (normal, u, v) in Faces)
        {
            var us = Lines(Vector3.Dot(Vector3.Abs(u), inner), radius, segments);
            var vs = Lines(Vector3.Dot(Vector3.Abs(v), inner), radius, segments);
            var depth = Vector3.Dot(Vector3.Abs(normal), half);
            builder.Grid(vs.Length, us.Length, (r, c) =>
            {
                var onFace = (normal * depth) + (u * us[c]) + (v * vs[r]);
                var core = Vector3.Clamp(onFace, -inner, inner);
                var outward = onFace - core;
                var direction = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : normal;
                var position = radius > 0f ? core + (direction * radius) : onFace;
                return builder.Vertex(position, radius > 0f ? direction : normal, new Vector2((float)c / (us.Length - 1), (float)r / (vs.Length - 1)));
            });
        }
        return builder.Build(name);
    }

    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>Grid line positions across one face: the rounded edge spaced by equal angles, the flat middle in one step.</summary>
    private static float[] Lines(float inner, float radius, int segments)
    {
        if (segments == 0)
        {
            return [-inner, inner];
        }
        var lines = new float[(2 * segments) + 2];
        for (var k = 0; k <= segments; k++)
        {
            var offset = radius * MathF.Tan(MathF.PI / 4f * (segments - k) / segments);
            lines[k] = -inner - offset;
            lines[lines.Length - 1 - k] = inner + offset;
        }
        return lines;
    }
}
