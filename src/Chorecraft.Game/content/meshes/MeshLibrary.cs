using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content.meshes;

/// <summary>
/// A world's shared procedural meshes: asking twice for the same shape and size gives the same mesh,
/// so that every crafter, tool and fence post reuses one upload. Get it with <see cref="Of"/>.
/// </summary>
public sealed class MeshLibrary
{
    private readonly Dictionary<string, Mesh> _meshes = new(StringComparer.Ordinal);

    public static MeshLibrary Of(World world) => world.Shared<MeshLibrary>();

    public Mesh Box(Vector3 size) => Get($"box {size}", () => Shapes.Box("box", size));

    public Mesh RoundedBox(Vector3 size, float radius) => Get($"rbox {size} {radius}", () => Shapes.RoundedBox("rounded box", size, radius));

    public Mesh Cylinder(float radius, float height, int segments = 10) =>
        Get($"cyl {radius} {height} {segments}", () => Shapes.Cylinder("cylinder", radius, height, segments));

    public Mesh Frustum(float bottomRadius, float topRadius, float height, int segments = 12) =>
        Get($"frustum {bottomRadius} {topRadius} {height} {segments}", () => Shapes.Frustum("frustum", bottomRadius, topRadius, height, segments));

    public Mesh Cone(float radius, float height, int segments = 10) => Get($"cone {radius} {height} {segments}", () => Shapes.Cone("cone", radius, height, segments));

    public Mesh Sphere(float radius, int rings = 8, int segments = 12) =>
        Get($"sphere {radius} {rings} {segments}", () => Shapes.Sphere("sphere", radius, rings, segments));

    public Mesh Capsule(float radius, float height) => Get($"capsule {radius} {height}", () => Shapes.Capsule("capsule", radius, height));

    /// <summary>Any other mesh under a key of the caller's choice.</summary>
    public Mesh Get(string key, Func<Mesh> build)
    {
        if (!_meshes.TryGetValue(key, out var mesh))
        {
            mesh = build();
            _meshes[key] = mesh;
        }
        return mesh;
    }
}
