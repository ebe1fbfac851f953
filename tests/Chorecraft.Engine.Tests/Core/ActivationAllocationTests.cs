/*
 * Checks that toggling a parent with three children allocates no managed memory once the same
 * toggle has been done before. The components override no lifecycle call, so the measured bytes
 * come from the activation itself.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;

namespace Chorecraft.Engine.Tests.Core;

public class ActivationAllocationTests
{
    private sealed class Quiet : Component;

    [Fact]
    public void Hiding_and_showing_a_subtree_allocates_nothing_once_it_has_been_done()
    {
        var fixture = new FixtureWorld(fps: 50);
        var root = fixture.Create("Burst");
        root.AddComponent<Quiet>();
        for (var i = 0; i < 3; i++)
        {
            fixture.Create($"Flake{i}", root).AddComponent<Quiet>();
        }
        fixture.StepFrames(1);
        // This round comes before the measurement so that first-time allocations are not counted.
        // The counter covers the current thread only, and must not move at all in ten further
        // rounds.
        root.SetActive(false);
        root.SetActive(true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            root.SetActive(false);
            root.SetActive(true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(root.Transform.Children[2].GameObject.ActiveInHierarchy);
    }
}
