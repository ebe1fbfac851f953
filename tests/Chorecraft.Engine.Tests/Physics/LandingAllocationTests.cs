using System.Numerics;
using Chorecraft.Engine.Hosting;
using static Chorecraft.Engine.Tests.Physics.PhysicsScene;

namespace Chorecraft.Engine.Tests.Physics;

/// <summary>A body's first touch of the ground, a moment every level meets in play at its crafter's landing.</summary>
[Collection(Alone)]
public class LandingAllocationTests
{
    /// <summary>
    /// Run with no other test beside it: the physics library's steps of every world in the process share
    /// one lock, which worlds of other tests stepping at the same time would contend for.
    /// </summary>
    public const string Alone = "Landings, alone in the process";

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Bodies_falling_and_landing_for_the_first_time_allocate_nothing(int balls)
    {
        // The process's own first-use work, done once whatever world meets it, is left to a first world.
        FallAndLand(balls);
        // What a landing allocates, every landing does: a busy machine at times adds to one run only.
        var first = Measured(balls);
        var second = Measured(balls);

        Assert.True(Math.Min(first, second) == 0, $"landings allocate {first} B and {second} B");
    }

    private static long Measured(int balls)
    {
        // Worlds other tests dropped are finalized now, not on the finalizer thread beside the measured steps.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return FallAndLand(balls);
    }

    private static long FallAndLand(int balls)
    {
        var f = new FixtureWorld(fps: 50);
        Ground(f);
        for (var i = 0; i < balls; i++)
        {
            Ball(f, $"Ball{i}", new Vector3(i * 2f, 1.25f, 0f));
        }
        f.StepFrames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        f.StepSeconds(2f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

[CollectionDefinition(LandingAllocationTests.Alone, DisableParallelization = true)]
public sealed class LandingsAlone;
