using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.content;

/// <summary>Puts coloured mesh parts together into a model: each part a child object with a renderer.</summary>
public sealed class ModelKit
{
    private readonly MaterialLibrary _materials;

    public ModelKit(World world)
    {
        World = world;
        Meshes = MeshLibrary.Of(world);
        _materials = MaterialLibrary.Of(world);
    }

    public World World { get; }

    public MeshLibrary Meshes { get; }

    public Material Material(Color color) => _materials.Get(color);

    /// <summary>A part under <paramref name="parent"/> at a local position, turned by Euler degrees.</summary>
    public GameObject Part(GameObject parent, string name, Mesh mesh, Color color, Vector3 position, Vector3 eulerDegrees = default, Vector3? scale = null)
    {
        var part = World.CreateObject(name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalRotation = MathUtil.Euler(eulerDegrees);
        if (scale is { } s)
        {
            part.Transform.LocalScale = s;
        }
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = Material(color);
        return part;
    }

    /// <summary>An empty object (a joint or a mount) under <paramref name="parent"/>.</summary>
    public GameObject Node(GameObject parent, string name, Vector3 position, Vector3 eulerDegrees = default)
    {
        var node = World.CreateObject(name, parent);
        node.Transform.LocalPosition = position;
        node.Transform.LocalRotation = MathUtil.Euler(eulerDegrees);
        return node;
    }

    /// <summary>Marks every renderer under <paramref name="root"/> as never moving, for batching.</summary>
    public static void MarkStatic(GameObject root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var r in renderers)
        {
            r.IsStatic = true;
        }
    }
}
