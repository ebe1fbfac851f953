using System.Numerics;
using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Bench;

/// <summary>
/// One frame of a world holding 200 rigid bodies on the ground, 20 trigger zones and a kinematic body
/// sweeping through them, at 50 frames per second so that each frame runs exactly one physics step.
/// Awake keeps every body simulated (a small force each frame); otherwise the resting bodies sleep.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private readonly List<Rigidbody> _bodies = [];
    private FixtureWorld _fixture = null!;
    private Rigidbody _sweeper = null!;
    private int _frame;

    [Params(true, false)]
    public bool Awake { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _fixture = new FixtureWorld(fps: 50);
        var ground = _fixture.Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, 80f);
        for (var i = 0; i < 200; i++)
        {
            var body = _fixture.Create("Body" + i);
            body.Transform.Position = new Vector3(((i % 15) * 2f) - 15f, 0.6f + (i % 3 * 0.3f), ((i / 15) * 2f) - 14f);
            if (i % 2 == 0)
            {
                body.AddComponent<SphereCollider>().Radius = 0.4f;
            }
            else
            {
                body.AddComponent<BoxCollider>().Size = new Vector3(0.7f);
            }
            _bodies.Add(body.AddComponent<Rigidbody>());
        }
        for (var i = 0; i < 20; i++)
        {
            var zone = _fixture.Create("Zone" + i);
            zone.Transform.Position = new Vector3((i * 3f) - 30f, 1f, 30f);
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(2f);
            box.IsTrigger = true;
        }
        var sweeper = _fixture.Create("Sweeper");
        sweeper.AddComponent<CapsuleCollider>();
        _sweeper = sweeper.AddComponent<Rigidbody>();
        _sweeper.IsKinematic = true;
        _fixture.StepFrames(150);
    }

    [Benchmark]
    public void Frame()
    {
        if (Awake)
        {
            foreach (var body in _bodies)
            {
                body.AddForce(new Vector3(0f, 0.1f, 0f));
            }
        }
        _sweeper.Transform.Position = new Vector3(MathF.Sin(_frame++ * 0.05f) * 30f, 1f, 30f);
        _fixture.StepFrames(1);
    }
}
