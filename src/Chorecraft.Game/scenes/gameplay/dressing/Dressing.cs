using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>
/// One area's dressing gathered into a single vertex-coloured mesh, so that it is one static renderer
/// and merges with the ground's batch; plus the few solids a player would expect to bump into.
/// Positions are offsets from the area's centre on the flat ground.
/// </summary>
internal sealed class Dressing(World world, string name, Vector3 origin)
{
    /// <summary>The object that holds every area's dressing; its solids are the ones that tests keep off the routes.</summary>
    public const string RootName = "Dressing";

    private readonly PartsMesh _parts = new();
    private readonly List<(Vector3 Centre, Vector3 Size, float Yaw)> _walls = [];
    private readonly List<(Vector3 At, float Radius, float Height)> _trunks = [];

    public MeshLibrary Meshes { get; } = MeshLibrary.Of(world);

    /// <summary>A plain shape in one colour.</summary>
    public Dressing Part(Mesh shape, Color color, Vector3 at, Vector3 eulerDegrees = default, Vector3? scale = null)
    {
        _parts.Add(shape, color, at, eulerDegrees, scale);
        return this;
    }

    /// <summary>A mesh that carries its own vertex colours, turned about up and scaled evenly.</summary>
    public Dressing Piece(Mesh piece, Vector3 at, float yawDegrees = 0f, float scale = 1f) =>
        Part(piece, Color.White, at, new Vector3(0f, yawDegrees, 0f), new Vector3(scale));

    /// <summary>A solid box (a wall, a fence run, a cliff face) standing on the ground.</summary>
    public Dressing Wall(Vector3 centre, Vector3 size, float yawDegrees = 0f)
    {
        _walls.Add((centre, size, yawDegrees));
        return this;
    }

    /// <summary>A solid upright round (a trunk, a post) standing on the ground.</summary>
    public Dressing Trunk(Vector3 at, float radius, float height)
    {
        _trunks.Add((at, radius, height));
        return this;
    }

    public GameObject Build(GameObject parent)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.Position = origin;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = _parts.Build(name);
        renderer.Material = MaterialLibrary.Of(world).Get(Color.White);
        foreach (var (centre, size, yaw) in _walls)
        {
            var box = Solid(go, centre, yaw).AddComponent<BoxCollider>();
            box.Size = size;
            box.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        }
        foreach (var (at, radius, height) in _trunks)
        {
            var capsule = Solid(go, at, 0f).AddComponent<CapsuleCollider>();
            capsule.Radius = radius;
            capsule.Height = height;
            capsule.Center = new Vector3(0f, height * 0.5f, 0f);
        }
        return go;
    }

    /// <summary>Out of the ray casts, as the fence is: the camera behind the crafter is never pulled in by a wall.</summary>
    private GameObject Solid(GameObject parent, Vector3 at, float yaw)
    {
        var solid = world.CreateObject(name + "Solid", parent);
        solid.Layer = Layers.IgnoreRaycast;
        solid.Transform.LocalPosition = at;
        solid.Transform.LocalRotation = MathUtil.Euler(0f, yaw, 0f);
        return solid;
    }
}
