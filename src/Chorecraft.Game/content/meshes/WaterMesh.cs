using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

/// <summary>Flat water surfaces, facing up, at height 0: the object's position is the water plane.</summary>
public static class WaterMesh
{
    /// <summary>
    /// A disc of diameter 1. Its rim takes texture coordinates on the edge of the unit square, so a
    /// shader that shades by the distance to that edge draws a shore line all round the disc.
    /// </summary>
    public static Mesh Disc(string name, int segments = 48)
    {
        var builder = new MeshBuilder();
        var centre = builder.Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        for (var s = 0; s < segments; s++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / segments);
            var toEdge = 0.5f / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
            builder.Vertex(new Vector3(0.5f * cos, 0f, 0.5f * sin), Vector3.UnitY, new Vector2(0.5f + (toEdge * cos), 0.5f + (toEdge * sin)));
        }
        for (var s = 0; s < segments; s++)
        {
            builder.Triangle(centre, centre + 1 + s, centre + 1 + ((s + 1) % segments));
        }
        return builder.Build(name);
    }
}
