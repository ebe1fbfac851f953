using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Tests.Physics;

/// <summary>Small scenes for the physics tests: ground, balls, zones, and a component that writes down what it hears.</summary>
internal static class PhysicsScene
{
    /// <summary>A 40 × 1 × 40 box whose top is at height 0.</summary>
    public static BoxCollider Ground(FixtureWorld f)
    {
        var ground = f.Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(40f, 1f, 40f);
        return box;
    }

    /// <summary>Flat terrain at height 0 over x and z from -20 to 20.</summary>
    public static TerrainCollider FlatTerrain(FixtureWorld f)
    {
        var terrain = f.Create("Terrain").AddComponent<TerrainCollider>();
        terrain.Transform.Position = new Vector3(-20f, 0f, -20f);
        terrain.SetHeightFunction((x, z) => 0f, new Vector2(40f, 40f));
        return terrain;
    }

    public static Rigidbody Ball(FixtureWorld f, string name, Vector3 position, float radius = 0.25f)
    {
        var ball = f.Create(name);
        ball.Transform.Position = position;
        ball.AddComponent<SphereCollider>().Radius = radius;
        return ball.AddComponent<Rigidbody>();
    }

    public static BoxCollider Zone(FixtureWorld f, string name, Vector3 position, Vector3 size)
    {
        var zone = f.Create(name);
        zone.Transform.Position = position;
        var box = zone.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }

    public static Heard Listen(GameObject go) => go.GetComponent<Heard>() ?? go.AddComponent<Heard>();
}

/// <summary>Writes down the trigger and collision calls its object receives.</summary>
internal sealed class Heard : Component
{
    public List<string> Calls { get; } = [];

    public List<Collision> Collisions { get; } = [];

    public int Stays { get; private set; }

    protected internal override void OnTriggerEnter(Collider other) => Calls.Add("enter " + other.Name);

    protected internal override void OnTriggerStay(Collider other) => Stays++;

    protected internal override void OnTriggerExit(Collider other) => Calls.Add("exit " + other.Name);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Calls.Add("collide " + collision.GameObject.Name);
        Collisions.Add(collision);
    }
}
