/*
 * Makes round meshes by turning a profile about the Y axis. The public shapes describe their side
 * as profile points from bottom to top, Lathe turns these into rings and joins them, and Disc
 * closes flat ends. Both write into one MeshBuilder, which orders each triangle by its vertex
 * normals, so a wrong normal here can also turn a face round.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

public static partial class Shapes
{
    /// <summary>A cylinder along Y, centred, with flat caps.</summary>
    public static Mesh Cylinder(string name, float radius, float height, int segments = 12) =>
        Frustum(name, radius, radius, height, segments);

    /// <summary>A cylinder along Y, centred, whose radius runs from <paramref name="bottomRadius"/> to <paramref name="topRadius"/>.</summary>
    public static Mesh Frustum(string name, float bottomRadius, float topRadius, float height, int segments = 12)
    {
        var h = height * 0.5f;
        // The normal (1, slope) is perpendicular to the side: a collar widening from 0.028 to 0.05
        // over 0.12 gives about -0.18, tilting it down. Height must not be 0.
        var slope = (bottomRadius - topRadius) / height;
        var builder = new MeshBuilder();
        Lathe(builder, [new(bottomRadius, -h, 1f, slope), new(topRadius, h, 1f, slope)], segments);
        // Discs add their own rim vertices, so the edge between side and cap stays sharp.
        Disc(builder, -h, bottomRadius, -1f, segments);
        Disc(builder, h, topRadius, 1f, segments);
        return builder.Build(name);
    }

    /// <summary>A cone along Y with its base centred on the origin and its tip at <paramref name="height"/>.</summary>
    public static Mesh Cone(string name, float radius, float height, int segments = 12)
    {
        var slope = radius / height;
        var builder = new MeshBuilder();
        Lathe(builder, [new(radius, 0f, 1f, slope), new(0f, height, 1f, slope)], segments);
        Disc(builder, 0f, radius, -1f, segments);
        return builder.Build(name);
    }

    /// <summary>
    /// Steps from pole to pole in equal angles: 8 rings give 9 profile points, 22.5 degrees apart.
    /// Fewer than 2 rings enclose no volume.
    /// </summary>
    public static Mesh Sphere(string name, float radius, int rings = 8, int segments = 12)
    {
        var profile = new ProfilePoint[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var angle = (-MathF.PI / 2f) + (MathF.PI * i / rings);
            var (sin, cos) = MathF.SinCos(angle);
            // Pole radii are set to exactly 0 because rounding may leave a tiny remainder, and
            // Lathe tests for 0.
            profile[i] = new(i == 0 || i == rings ? 0f : radius * cos, radius * sin, cos, sin);
        }
        var builder = new MeshBuilder();
        Lathe(builder, profile, segments);
        return builder.Build(name);
    }

    /// <summary>A capsule along Y, centred, <paramref name="height"/> tall from tip to tip.</summary>
    public static Mesh Capsule(string name, float radius, float height, int segments = 12, int capRings = 4)
    {
        // Half the straight part: radius 0.017 and height 0.24 give 0.103. A height below twice
        // the radius gives a full sphere, taller than asked.
        var reach = MathF.Max(0f, (height * 0.5f) - radius);
        var profile = new List<ProfilePoint>();
        for (var i = 0; i <= capRings; i++)
        {
            var (sin, cos) = MathF.SinCos((-MathF.PI / 2f) + (MathF.PI / 2f * i / capRings));
            profile.Add(new(i == 0 ? 0f : radius * cos, -reach + (radius * sin), cos, sin));
        }
        // Repeats the equator at +reach; the two equal rings form the straight side.
        for (var i = 0; i <= capRings; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2f * i / capRings);
            profile.Add(new(i == capRings ? 0f : radius * cos, reach + (radius * sin), cos, sin));
        }
        var builder = new MeshBuilder();
        Lathe(builder, [.. profile], segments);
        return builder.Build(name);
    }

    /// <summary>A point of a surface of revolution: radius and height, and the outward normal in that plane.</summary>
    private readonly record struct ProfilePoint(float Radius, float Y, float NormalRadial, float NormalY);

    /// <summary>
    /// Each ring has segments + 1 vertices: the last repeats the first position so the texture can
    /// end at 1 instead of wrapping back. The profile needs at least two points.
    /// </summary>
    private static void Lathe(MeshBuilder builder, ProfilePoint[] profile, int segments)
    {
        var rings = new int[profile.Length];
        for (var i = 0; i < profile.Length; i++)
        {
            var p = profile[i];
            rings[i] = builder.VertexCount;
            for (var s = 0; s <= segments; s++)
            {
                var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / segments);
                builder.Vertex(new Vector3(p.Radius * cos, p.Y, p.Radius * sin), new Vector3(p.NormalRadial * cos, p.NormalY, p.NormalRadial * sin),
                    new Vector2((float)s / segments, 1f - ((float)i / (profile.Length - 1))));
            }
        }
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = rings[i] + s;
                var b = a + 1;
                var d = rings[i + 1] + s;
                var c = d + 1;
                // On a ring of radius 0, a and b coincide, so one triangle replaces the quad and
                // avoids one without area. Below, c and d coincide likewise.
                if (profile[i].Radius <= 0f)
                {
                    builder.Triangle(a, c, d);
                }
                else if (profile[i + 1].Radius <= 0f)
                {
                    builder.Triangle(a, b, d);
                }
                else
                {
                    builder.Quad(a, b, c, d);
                }
            }
        }
    }

    private static void Disc(MeshBuilder builder, float y, float radius, float normalY, int segments)
    {
        // A frustum end of radius 0 is already closed by its side.
        if (radius <= 0f)
        {
            return;
        }
        var normal = new Vector3(0f, normalY, 0f);
        var centre = builder.Vertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        var first = builder.VertexCount;
        for (var s = 0; s < segments; s++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / segments);
            builder.Vertex(new Vector3(radius * cos, y, radius * sin), normal, new Vector2(0.5f + (0.5f * cos), 0.5f + (0.5f * sin)));
        }
        for (var s = 0; s < segments; s++)
        {
            // The remainder joins the last rim vertex to the first: with 12 segments, 11 connects
            // to 0.
            builder.Triangle(centre, first + s, first + ((s + 1) % segments));
        }
    }
}
