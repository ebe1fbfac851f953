using System.Numerics;
using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Bench;

/// <summary>
/// One engine frame in steady play: about 2,000 objects in small hierarchies, 500 timed routines
/// waiting seconds and frames in a loop, and 200 physics bodies (see <see cref="PhysicsScene"/>).
/// Reports the mean frame cost and the bytes allocated per frame (the target is none).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class EngineFrameBenchmark
{
    private const int Groups = 100;
    private const int ObjectsPerGroup = 20;
    private const int Routines = 500;
    private const float FrameTime = 1f / 60;

    private FixtureWorld _fixture = null!;

    [GlobalSetup]
    public void Setup()
    {
        _fixture = new FixtureWorld();
        var world = _fixture.World;
        var routinesLeft = Routines;
        for (var g = 0; g < Groups; g++)
        {
            var root = world.CreateObject($"Group{g}");
            root.Tag = g % 2 == 0 ? "Worksite" : "Untagged";
            root.Transform.Position = new Vector3(g % 10 * 4f, 0, g / 10 * 4f);
            root.AddComponent<Spinner>();
            for (var i = 1; i < ObjectsPerGroup; i++)
            {
                var child = root.CreateChild($"Part{i}", new Vector3(0, i * 0.1f, 0));
                if (i % 4 == 0)
                {
                    child.AddComponent<Bobber>();
                }
                if (i % 5 == 0)
                {
                    child.AddComponent<Follower>().Target = root.Transform;
                }
                if (routinesLeft > 0 && i % 4 == 1)
                {
                    child.AddComponent<Pulser>().Period = 0.05f + (routinesLeft % 20) * 0.02f;
                    routinesLeft--;
                }
            }
        }
        PhysicsScene.AddBodies(world);
        // Ten seconds of play: bodies settle, lists and routines reach their steady size.
        for (var i = 0; i < 600; i++)
        {
            world.Step(FrameTime);
        }
        if (world.RoutineCount != Routines || world.Objects.Count < 2000)
        {
            throw new InvalidOperationException($"set-up gave {world.Objects.Count} objects and {world.RoutineCount} routines");
        }
        PhysicsScene.CheckSettled(world);
    }

    [Benchmark]
    public void Frame() => _fixture.World.Step(FrameTime);
}

/// <summary>Turns its object a little every frame.</summary>
public sealed class Spinner : Component
{
    protected override void Update() => Transform.RotateAroundUp(30f * World.Clock.DeltaTime);
}

/// <summary>Moves its object up and down with game time.</summary>
public sealed class Bobber : Component
{
    private Vector3 _home;

    protected override void Start() => _home = Transform.LocalPosition;

    protected override void Update() =>
        Transform.LocalPosition = _home + new Vector3(0, MathF.Sin((float)World.Clock.Time) * 0.1f, 0);
}

/// <summary>Looks at a target after the frame's updates.</summary>
public sealed class Follower : Component
{
    public Transform? Target;

    protected override void LateUpdate()
    {
        if (Target is not null)
        {
            Transform.LookAt(Target.Position + Vector3.UnitZ);
        }
    }
}

/// <summary>A timed routine that waits seconds, then a frame, for as long as the object lives.</summary>
public sealed class Pulser : Component
{
    public float Period = 0.1f;

    public int Pulses;

    protected override void Start() => StartRoutine(Pulse());

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.ForSeconds(Period);
            Pulses++;
            yield return Wait.NextFrame;
        }
    }
}
