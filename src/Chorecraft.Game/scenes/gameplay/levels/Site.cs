using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.shell.settings;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// Builds one level's objects under its group (or another parent), in the group's frame: positions
/// are offsets from the site's centre on the flat ground.
/// </summary>
internal sealed class Site(SceneParts parts, GameObject root)
{
    public SceneParts Parts { get; } = parts;

    public GameObject Root { get; } = root;

    public World World => Parts.World;

    public MeshLibrary Meshes => MeshLibrary.Of(World);

    public ModelKit Kit => new(World);

    /// <summary>The same site builder, putting objects under another parent (a carry set, the dig area).</summary>
    public Site Under(GameObject parent) => new(Parts, parent);

    /// <summary>A world position on the ground, in this site's frame (sites are never turned).</summary>
    public Vector3 Local(Vector3 world) => world - Root.Transform.Position;

    /// <summary>An empty object (a look target, a waypoint, a group) at a local position.</summary>
    public GameObject Empty(string name, Vector3 local, GameObject? parent = null, float yawDegrees = 0f)
    {
        var go = World.CreateObject(name, parent ?? Root);
        go.Transform.LocalPosition = local;
        go.Transform.LocalRotation = MathUtil.Euler(0f, yawDegrees, 0f);
        return go;
    }

    /// <summary>An object drawn with one vertex-coloured mesh, its own renderer.</summary>
    public GameObject Model(string name, Mesh mesh, Vector3 local, GameObject? parent = null, float yawDegrees = 0f)
    {
        var go = Empty(name, local, parent, yawDegrees);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = MaterialLibrary.Of(World).Get(Color.White);
        return go;
    }

    /// <summary>A <see cref="Model"/> that stays hidden until its chore shows it.</summary>
    public GameObject HiddenModel(string name, Mesh mesh, Vector3 local, GameObject? parent = null, float yawDegrees = 0f)
    {
        var go = Model(name, mesh, local, parent, yawDegrees);
        go.SetActive(false);
        return go;
    }

    /// <summary>A mesh shared by every object that asks with the same key.</summary>
    public Mesh Shared(string key, Func<PartsMesh, PartsMesh> build) => Meshes.Get("level " + key, () => build(new PartsMesh()).Build(key));

    /// <summary>The bright spot under something to take up, as under the tools lying in the yard.</summary>
    public static void TakeUpSpot(GameObject at, float radius = 0.75f)
    {
        var kit = new ModelKit(at.World);
        kit.Part(at, "Spot", kit.Meshes.Cylinder(radius, 0.01f, 24), Palette.ToolYellow.WithAlpha(0.6f), new Vector3(0f, 0.03f, 0f));
        if (PlayerSettings.ColourSafe.Read(at.World.Preferences) == 1)
        {
            // A dark cross on the disc: the spot reads by its shape, not by its yellow alone.
            var bar = kit.Meshes.Box(new Vector3(radius * 1.75f, 0.012f, radius * 0.2f));
            kit.Part(at, "SpotCrossA", bar, Palette.Grip, new Vector3(0f, 0.04f, 0f), new Vector3(0f, 45f, 0f));
            kit.Part(at, "SpotCrossB", bar, Palette.Grip, new Vector3(0f, 0.04f, 0f), new Vector3(0f, -45f, 0f));
        }
    }

    /// <summary>A standing obstacle (a trunk, a clump) that the crafter walks around but rays pass.</summary>
    public static void Solid(GameObject at, float radius, float height)
    {
        var solid = at.World.CreateObject(at.Name + "Solid", at);
        solid.Layer = Layers.IgnoreRaycast;
        var capsule = solid.AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height * 0.5f, 0f);
    }

    /// <summary>A trigger sphere on the object, around <paramref name="center"/>.</summary>
    public static SphereCollider TriggerSphere(GameObject at, float radius, Vector3 center)
    {
        var sphere = Trigger<SphereCollider>(at, center);
        sphere.Radius = radius;
        return sphere;
    }

    public static BoxCollider TriggerBox(GameObject at, Vector3 size, Vector3 center)
    {
        var box = Trigger<BoxCollider>(at, center);
        box.Size = size;
        return box;
    }

    /// <summary>
    /// A trigger on the object, kept out of the ground and camera rays so that a zone is never taken
    /// for a wall or the floor.
    /// </summary>
    private static T Trigger<T>(GameObject at, Vector3 center) where T : PrimitiveCollider, new()
    {
        at.Layer = Layers.IgnoreRaycast;
        var trigger = at.AddComponent<T>();
        trigger.IsTrigger = true;
        trigger.Center = center;
        return trigger;
    }
}
