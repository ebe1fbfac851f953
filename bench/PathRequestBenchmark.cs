/*
 * Times one path query, repeated on a fixed, seeded scene. Setup lays the ground, scatters the
 * obstacles and builds the grid, then runs the query once itself, so that a scene without a route
 * fails before anything is measured. Request then uses the same grid and hands in the same NavPath
 * on every call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Bench;

/// <summary>
/// One path request across a 200 × 200 unit ground holding 120 walls and boxes, from one corner to the
/// other, on the grid built once beforehand (half-unit cells: 160 000 of them).
/// </summary>
[MemoryDiagnoser]
public class PathRequestBenchmark
{
    private readonly NavPath _path = new();
    private NavigationSystem _navigation = null!;

    [GlobalSetup]
    public void Setup()
    {
        var fixture = new FixtureWorld();
        var ground = fixture.Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        ground.AddComponent<NavigationGround>();
        // The fixed seed repeats the layout from run to run; adding, removing or reordering Next
        // calls changes it.
        var random = new Random(7);
        for (var i = 0; i < 120; i++)
        {
            var obstacle = fixture.Create("Obstacle" + i);
            obstacle.Transform.Position = new Vector3(random.Next(-90, 90), 1f, random.Next(-90, 90));
            // Next excludes its upper bound: walls are 8 to 29 long, boxes 2 to 5 a side.
            obstacle.AddComponent<BoxCollider>().Size = i % 2 == 0
                ? new Vector3(random.Next(8, 30), 2f, 1f)
                : new Vector3(random.Next(2, 6), 2f, random.Next(2, 6));
        }
        _navigation = fixture.World.Navigation;
        _navigation.Rebuild();
        if (!Request())
        {
            throw new InvalidOperationException("the benchmark's scene has no path across");
        }
    }

    [Benchmark]
    public bool Request() => _navigation.FindPath(new Vector3(-97f, 0f, -97f), new Vector3(97f, 0f, 96f), _path);
}
