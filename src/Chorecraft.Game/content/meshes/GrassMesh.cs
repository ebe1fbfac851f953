using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

/// <summary>Tufts of grass blades as one mesh; each blade has a front and a back so it shows from both sides.</summary>
public static class GrassMesh
{
    /// <summary>
    /// <paramref name="blades"/> blades scattered over a disc of <paramref name="radius"/> around the
    /// origin, standing on <paramref name="ground"/>(x, z), each up to <paramref name="height"/> tall.
    /// </summary>
    public static Mesh Patch(string name, float radius, int blades, float height, uint seed, Func<float, float, float>? ground = null)
    {
        var random = new ContentRandom(seed);
        var builder = new MeshBuilder();
        for (var i = 0; i < blades; i++)
        {
            var angle = random.Range(0f, 2f * MathF.PI);
            var distance = radius * MathF.Sqrt(random.NextFloat());
            var x = distance * MathF.Cos(angle);
            var z = distance * MathF.Sin(angle);
            var y = ground?.Invoke(x, z) ?? 0f;
            Blade(builder, new Vector3(x, y, z), random.Range(0f, MathF.PI), height * random.Range(0.55f, 1f), random.Range(0.025f, 0.045f), random.Signed() * 0.35f);
        }
        return builder.Build(name);
    }

    private static void Blade(MeshBuilder builder, Vector3 root, float facing, float height, float width, float lean)
    {
        var (sin, cos) = MathF.SinCos(facing);
        var across = new Vector3(cos, 0f, sin) * (width * 0.5f);
        var front = new Vector3(-sin, 0f, cos);
        var tip = root + new Vector3(0f, height, 0f) + (front * (lean * height));
        // Normals tilt up a little so that blades catch the light like the ground under them.
        var up = new Vector3(0f, 0.6f, 0f);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var normal = (front * side) + up;
            var a = builder.Vertex(root - across, normal, new Vector2(0f, 1f));
            var b = builder.Vertex(root + across, normal, new Vector2(1f, 1f));
            var c = builder.Vertex(tip, normal, new Vector2(0.5f, 0f));
            builder.Triangle(a, b, c);
        }
    }
}
