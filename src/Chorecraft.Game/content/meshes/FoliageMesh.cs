using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

/// <summary>Leafy clumps for tree crowns and bushes: a few overlapping low-poly balls merged into one mesh.</summary>
public static class FoliageMesh
{
    /// <summary>A clump about <paramref name="radius"/> across (half-size), made of <paramref name="blobs"/> balls, centred on the origin.</summary>
    public static Mesh Clump(string name, float radius, int blobs, uint seed)
    {
        var random = new ContentRandom(seed);
        var ball = Shapes.Sphere("blob", 1f, 5, 8);
        var builder = new MeshBuilder();
        builder.Append(ball, Matrix4x4.CreateScale(radius * 0.72f));
        for (var i = 0; i < blobs; i++)
        {
            var direction = Vector3.Normalize(new Vector3(random.Signed(), (random.Signed() * 0.6f) + 0.1f, random.Signed()) + new Vector3(0f, 0.001f, 0f));
            var size = radius * random.Range(0.4f, 0.6f);
            var centre = direction * (radius - size) * random.Range(0.8f, 1.1f);
            builder.Append(ball, Matrix4x4.CreateScale(size, size * 0.85f, size) * Matrix4x4.CreateTranslation(centre));
        }
        return builder.Build(name);
    }
}
