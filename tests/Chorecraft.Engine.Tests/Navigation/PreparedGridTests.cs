/*
 * Compares a navigation grid prepared during scene loading with one built on demand. Field is the
 * scene script both tests register: it places ground, agent, wall and post before
 * SceneStep.Activation and makes the named change after it. One test tells from the bytes
 * allocated by the first query whether a grid had to be built then; the other compares the
 * prepared grid with a rebuilt one cell by cell.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Scenes;

namespace Chorecraft.Engine.Tests.Navigation;

/// <summary>
/// The grid built while a scene loads serves its first request only if the colliders still stand as they
/// were built; whatever the scene changes once it is live shows in the grid, as a build at the request gives.
/// </summary>
public sealed class PreparedGridTests
{
    /// <summary>
    /// The middle of the wall, walkable only once the wall is switched off or moved.
    /// </summary>
    private static readonly Vector3 WallSpot = new(0f, 0f, 0f);
    /// <summary>
    /// Open ground until a change puts the wall or a crate on it.
    /// </summary>
    private static readonly Vector3 EastSpot = new(10f, 0f, 0f);

    // A 600 × 600 cell grid takes megabytes; what its first request adds beside it, a few kilobytes.
    private const long GridBytes = 1 << 20;

    /// <summary>
    /// After the change come three expectations: wall spot walkable, east spot walkable, and
    /// whether the prepared grid still serves the first request. A switched-off wall frees its own
    /// spot and leaves the east one open, but costs a new build.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Changes() => new()
    {
        { "nothing", false, true, true },
        { "wall deactivated", true, true, false },
        { "wall moved east", true, false, false },
        { "box added east", false, false, false },
        { "wider agents", false, false, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_first_request_sees_the_scene_as_it_stands_once_live(string change, bool wallSpotWalkable, bool eastSpotWalkable, bool builtBehind)
    {
        var fixture = new FixtureWorld();
        fixture.World.Scenes.Register("Field", world => Field(world, change));
        fixture.World.Scenes.LoadNow("Field");
        fixture.StepFrames(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Nothing may query the grid before this line, and only this query may sit between the two
        // readings, because the first request is the one that pays for a build.
        var wallSpot = fixture.World.Navigation.IsWalkable(WallSpot);
        Assert.Equal(builtBehind, GC.GetAllocatedBytesForCurrentThread() - before < GridBytes);
        Assert.Equal(wallSpotWalkable, wallSpot);
        // The post's near face is at z = 1.75. From z = 1.2 it is 0.55 away, too close for a
        // radius of 1, whereas the unshifted spot would be 1.75 away and stay walkable.
        Assert.Equal(eastSpotWalkable, fixture.World.Navigation.IsWalkable(EastSpot + new Vector3(0f, 0f, change == "wider agents" ? 1.2f : 0f)));
    }

    [Fact]
    public void The_grid_built_behind_the_bar_is_the_grid_a_build_at_the_request_gives()
    {
        var fixture = new FixtureWorld();
        fixture.World.Scenes.Register("Field", world => Field(world, "nothing"));
        fixture.World.Scenes.LoadNow("Field");
        var navigation = fixture.World.Navigation;
        // Taken before Rebuild, which puts a different grid object in its place.
        var prepared = navigation.Grid;
        navigation.Rebuild();
        var built = navigation.Grid;

        Assert.NotSame(prepared, built);
        Assert.Equal((built.Width, built.Depth, built.Origin, built.CellSize), (prepared.Width, prepared.Depth, prepared.Origin, prepared.CellSize));
        Assert.Equal(Cells(built), Cells(prepared));
    }

    private static IEnumerable<(float, bool, int, int)> Cells(NavigationGrid grid) =>
        Enumerable.Range(0, grid.Count).Select(c => (grid.Height(c), grid.IsWalkable(c), grid.Region(c), grid.Links(c)));

    private static IEnumerable<SceneStep> Field(World world, string change)
    {
        NavigationScene.Ground(world, 300f);
        world.CreateObject("Walker").AddComponent<NavMeshAgent>();
        yield return SceneStep.Next;
        var wall = NavigationScene.Box(world, "Wall", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 20f));
        // A post beside the east spot: only agents wider than the default reach it.
        NavigationScene.Box(world, "Post", EastSpot + new Vector3(0f, 1f, 2f), new Vector3(0.5f, 2f, 0.5f));
        // What stands before this yield goes into the prepared grid. The changes must come after
        // it, or the grid would already contain them and the test would show nothing.
        yield return SceneStep.Activation;
        switch (change)
        {
            case "wall deactivated":
                wall.SetActive(false);
                break;
            case "wall moved east":
                wall.Transform.Position = EastSpot + Vector3.UnitY;
                break;
            case "box added east":
                NavigationScene.Box(world, "Crate", EastSpot + Vector3.UnitY, Vector3.One);
                break;
            case "wider agents":
                world.Navigation.Settings.AgentRadius = 1f;
                break;
        }
    }
}
