using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Simple solid shapes for the world's ground and placeholders; meshes and materials are made once per world.</summary>
internal static class Blocks
{
    public static GameObject Box(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Color color) =>
        Shape(world, name, parent, position, size, world.Shared<BlockKit>().UnitBox, color);

    public static GameObject Cylinder(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Color color) =>
        Shape(world, name, parent, position, size, world.Shared<BlockKit>().UnitCylinder, color);

    public static GameObject Sphere(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Color color) =>
        Shape(world, name, parent, position, size, world.Shared<BlockKit>().UnitSphere, color);

    private static GameObject Shape(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Mesh mesh, Color color)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = world.Shared<BlockKit>().MaterialFor(color);
        return go;
    }
}

/// <summary>The unit meshes and the one material per colour that <see cref="Blocks"/> shares.</summary>
internal sealed class BlockKit
{
    private readonly Dictionary<Color, Material> _materials = [];

    public Mesh UnitBox { get; } = Shapes.Box("UnitBox", Vector3.One);

    public Mesh UnitCylinder { get; } = Shapes.Cylinder("UnitCylinder", 0.5f, 1f, 16);

    public Mesh UnitSphere { get; } = Shapes.Sphere("UnitSphere", 0.5f, 8, 14);

    public Material MaterialFor(Color color)
    {
        if (!_materials.TryGetValue(color, out var material))
        {
            material = new Material($"Block {color.R:0.00} {color.G:0.00} {color.B:0.00}", color);
            _materials[color] = material;
        }
        return material;
    }
}
