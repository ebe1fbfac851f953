using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.scenes.water;

/// <summary>A reflecting pond: a water disc on the water layer, its own water material and a <see cref="MirrorReflection"/>.</summary>
public static class WaterSurface
{
    /// <summary>The water panel's starting values, so that a pond without the panel looks the same.</summary>
    public const float ReflectionIntensity = 0.3f;
    public const float ShoreLineIntensity = 4.8f;

    /// <param name="surface">The world position of the water plane.</param>
    /// <param name="size">Width (x) and length (z) of the pond.</param>
    public static MirrorReflection Build(World world, string name, GameObject? parent, Vector3 surface, Vector2 size)
    {
        var go = world.CreateObject(name, parent);
        go.Layer = Layers.Water;
        go.Transform.Position = surface;
        go.Transform.LocalScale = new Vector3(size.X, 1f, size.Y);
        var material = new Material(name, Palette.Water) { Shader = Material.WaterShader };
        material.SetFloat("_ReflectionIntensity", ReflectionIntensity);
        material.SetFloat("_ShoreLineIntensity", ShoreLineIntensity);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshLibrary.Of(world).Get("water disc", () => WaterMesh.Disc("water disc"));
        renderer.Material = material;
        renderer.CastShadows = false;
        return go.AddComponent<MirrorReflection>();
    }
}
