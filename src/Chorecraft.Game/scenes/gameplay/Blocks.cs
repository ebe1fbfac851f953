/*
 * Creates coloured solids as world objects. Box, Cylinder and Sphere only choose a mesh, and Shape
 * does the rest: it places the object under its parent, scales it and gives it mesh and material.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// Simple solid shapes for the world's ground and placeholders: unit meshes of the world's mesh
/// library, scaled per object, in the shared material of their colour.
/// </summary>
internal static class Blocks
{
    public static GameObject Box(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Color color) =>
        Shape(world, name, parent, position, size, MeshLibrary.Of(world).Box(Vector3.One), color);

    /// <summary>
    /// The mesh has radius 0.5, so it is 1 across and the scale reads directly as full width, not
    /// radius.
    /// </summary>
    public static GameObject Cylinder(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Color color) =>
        Shape(world, name, parent, position, size, MeshLibrary.Of(world).Cylinder(0.5f, 1f, 16), color);

    public static GameObject Sphere(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Color color) =>
        Shape(world, name, parent, position, size, MeshLibrary.Of(world).Sphere(0.5f, 8, 14), color);

    /// <summary>
    /// Position and size are local, so a scaled parent scales both. With a mesh that is not of unit
    /// size, the size is a factor rather than a measurement.
    /// </summary>
    public static GameObject Shape(World world, string name, GameObject? parent, Vector3 position, Vector3 size, Mesh mesh, Color color)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = MaterialLibrary.Of(world).Get(color);
        return go;
    }
}
