using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Bench;

/// <summary>
/// 200 rigid bodies beside the object groups: 180 boxes and spheres dropped in a grid onto a ground
/// plate, and 20 kinematic bodies that circle above them every step, as held tools do.
/// </summary>
internal static class PhysicsScene
{
    public const int Bodies = 200;
    public const int Movers = 20;

    public static void AddBodies(World world)
    {
        var ground = world.CreateObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, -30);
        ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 30);
        for (var i = 0; i < Bodies - Movers; i++)
        {
            var body = world.CreateObject($"Body{i}");
            body.Transform.Position = new Vector3((i % 20 * 2f) - 19f, 1f, -40 + (i / 20 * 2f));
            if (i % 2 == 0)
            {
                body.AddComponent<BoxCollider>().Size = Vector3.One;
            }
            else
            {
                body.AddComponent<SphereCollider>().Radius = 0.5f;
            }
            body.AddComponent<Rigidbody>();
        }
        for (var i = 0; i < Movers; i++)
        {
            var mover = world.CreateObject($"Mover{i}");
            mover.AddComponent<SphereCollider>().Radius = 0.3f;
            mover.AddComponent<Rigidbody>().IsKinematic = true;
            mover.AddComponent<Circler>().Phase = i * MathF.Tau / Movers;
        }
    }

    /// <summary>Throws unless the dropped bodies came to rest on the plate: the benchmark must measure real physics.</summary>
    public static void CheckSettled(World world)
    {
        for (var i = 0; i < Bodies - Movers; i++)
        {
            var y = world.Find($"Body{i}")!.Transform.Position.Y;
            if (y is < 0.3f or > 0.7f)
            {
                throw new InvalidOperationException($"Body{i} is at height {y}, not resting on the ground");
            }
        }
    }
}

/// <summary>Moves a kinematic body round a circle above the plate, one physics step at a time.</summary>
public sealed class Circler : Component
{
    public float Phase;

    private Rigidbody? _body;

    protected override void Start() => _body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        var angle = Phase + ((float)World.Clock.Time * 0.5f);
        _body!.MovePosition(new Vector3(MathF.Cos(angle) * 15f, 5f, -30 + (MathF.Sin(angle) * 8f)));
    }
}
