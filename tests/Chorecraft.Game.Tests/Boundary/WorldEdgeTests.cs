/*
 * Checks that a crafter who leaves the world is returned to the start of the level with one log
 * line, and that one within bounds is left alone. Each test opens a real GamePlay scene through
 * Playing, moves the crafter by writing its position, and steps frames so the game can react. The
 * last test checks the level's own objects against the fence radius.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.scenes.gameplay.boundary;
using Chorecraft.Game.shell;
using Chorecraft.Game.Tests.Shell;

namespace Chorecraft.Game.Tests.Boundary;

public sealed class WorldEdgeTests
{
    private const string ReturnLine = "The crafter left the world";

    /// <summary>
    /// The preferences are passed in when the scene opens, because they select the level and mode.
    /// The objective is then closed, with a frame before the click and one after it, so each test
    /// starts from running play.
    /// </summary>
    private static ShellWorld Playing(int level, int mode)
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, level), (PrefKeys.Mode, mode), (PrefKeys.UnlockLevel, 14));
        game.Frames(1);
        game.Click("CloseObjective");
        game.Frames(1);
        return game;
    }

    /// <summary>
    /// Three cases lie below the ground, the nearest at -10.5. The fourth is 6 above it but about
    /// 89 from the centre, since 80² + 40² = 8000, so sideways distance alone must count as
    /// leaving.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3f, -40f, 2f)]
    [InlineData(7, 1, 100f, -2000f, 4f)]
    [InlineData(13, 1, 0f, -10.5f, 0f)]
    [InlineData(4, 0, 80f, 6f, -40f)]
    public void A_crafter_out_of_the_world_is_put_back_at_the_level_start_with_one_line(int level, int mode, float x, float y, float z)
    {
        var game = Playing(level, mode);
        var crafter = game.World.FindWithTag("Player")!;
        var start = game.Controller.LevelInfo[level].startPosition!.Transform;
        // A fall in progress: if the return did not clear the velocity, the crafter would go on
        // dropping at 30 from the start point.
        crafter.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, -30f, 0f);
        crafter.Transform.Position = new Vector3(x, y, z);

        game.Frames(1);

        Assert.Equal(start.Position, crafter.Transform.Position);
        Assert.Equal(start.Rotation, crafter.Transform.Rotation);
        Assert.Equal(Vector3.Zero, crafter.GetComponent<Rigidbody>()!.Velocity);
        var line = Assert.Single(game.Log, l => l.StartsWith(ReturnLine, StringComparison.Ordinal));
        Assert.EndsWith($"back at the start of level {level}", line, StringComparison.Ordinal);

        // A crafter put back at a spot that is itself out of bounds, or still falling, would be
        // returned again and log a second line within these seconds.
        game.Seconds(3f);
        Assert.Single(game.Log, l => l.StartsWith(ReturnLine, StringComparison.Ordinal));
        Assert.True(WorldBounds.Holds(crafter.Transform.Position));
    }

    [Fact]
    public void What_the_crafter_holds_comes_back_with_it()
    {
        var game = Playing(0, 1);
        var crafter = game.World.FindWithTag("Player")!;
        // Searching under the crafter's transform skips other objects named "Sickle" that stand
        // elsewhere in the level.
        var sickle = game.World.Objects.First(o => o.Name == "Sickle" && Under(o.Transform, crafter.Transform));
        var offset = sickle.Transform.Position - crafter.Transform.Position;

        crafter.Transform.Position = new Vector3(0f, -50f, 0f);
        game.Frames(1);

        // The idle pose moves the hands a little from step to step; a sickle left behind would be 50 m away.
        Assert.InRange(Vector3.Distance(offset, sickle.Transform.Position - crafter.Transform.Position), 0f, 0.3f);
    }

    [Fact]
    public void A_crafter_on_the_ground_or_in_the_air_above_it_is_left_alone()
    {
        var game = Playing(3, 1);
        var crafter = game.World.FindWithTag("Player")!;
        // One unit inside the fence and 3 above the ground, so neither being near the edge nor
        // being in the air may trigger a return.
        crafter.Transform.Position = new Vector3(WorldBounds.FenceRadius - 1f, 3f, 0f);

        game.Frames(1);

        Assert.DoesNotContain(game.Log, l => l.StartsWith(ReturnLine, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_level_object_stands_well_inside_the_fence()
    {
        var game = Playing(0, 1);
        var boundary = game.World.Find("Boundary")!.Transform;
        var terrain = game.World.Find("Terrain")!.Transform;
        // Takes whatever can be seen or bumped into, leaves out the fence and the terrain, and
        // measures the distance on the ground plane only. Collecting names and positions makes a
        // failure list the offending objects.
        var outliers = game.World.Objects
            .Where(o => o.GetComponent<MeshRenderer>() is not null || o.GetComponent<Collider>() is not null)
            .Where(o => !Under(o.Transform, boundary) && !Under(o.Transform, terrain))
            .Where(o => new Vector2(o.Transform.Position.X, o.Transform.Position.Z).Length() > WorldBounds.FenceRadius - 3f)
            .Select(o => $"{o.Name} at {o.Transform.Position}")
            .ToList();
        Assert.Empty(outliers);
    }

    /// <summary>
    /// Climbs the parent chain from t. An object counts as under itself, and the climb ends with
    /// false once it passes the top, where the parent is null.
    /// </summary>
    private static bool Under(Transform? t, Transform root)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }
        return false;
    }
}
