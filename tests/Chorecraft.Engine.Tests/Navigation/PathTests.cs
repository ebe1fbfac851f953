/*
 * Checks path searches and nearest-point queries directly on a world's Navigation, without an
 * agent. Each test builds a NavigationScene, asks for a path into its own NavPath or samples a
 * position, and examines the points returned. Crosses is the geometric helper that tells whether a
 * leg of a path cuts through the wall.
 */
using System.Numerics;
using Chorecraft.Engine.Navigation;

namespace Chorecraft.Engine.Tests.Navigation;

public class PathTests
{
    [Fact]
    public void A_path_goes_round_the_wall_in_few_straight_legs()
    {
        var f = NavigationScene.Create();
        var path = new NavPath();

        Assert.True(f.World.Navigation.FindPath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), path));

        Assert.Equal(new Vector3(-5f, 0f, 0f), path[0]);
        Assert.Equal(new Vector3(5f, 0f, 0f), path[path.Count - 1]);
        // Round one end of the wall: two corners there, no zig-zag on the open ground.
        Assert.InRange(path.Count, 3, 4);
        Assert.Contains(Enumerable.Range(0, path.Count), i => MathF.Abs(path[i].Z) > 10f);
        // The shortest conceivable way touches the very end of the wall: two legs, each 5 across
        // and 10 along, give 2 × √125 ≈ 22.36. Keeping clear of the wall makes it longer, and 26
        // caps the detour.
        Assert.InRange(path.Length, 2f * MathF.Sqrt(25f + 100f), 26f);
        for (var i = 1; i < path.Count; i++)
        {
            Assert.False(Crosses(path[i - 1], path[i]), $"leg {i} crosses the wall");
        }
    }

    [Fact]
    public void Open_ground_gives_a_straight_line()
    {
        var f = NavigationScene.Create(wall: false);
        var path = new NavPath();

        Assert.True(f.World.Navigation.FindPath(new Vector3(-15f, 0f, -15f), new Vector3(15f, 0f, -2f), path));

        Assert.Equal(2, path.Count);
    }

    [Theory]
    [InlineData(-5f, 0f, 12f, 12f)]
    [InlineData(12f, 12f, -5f, 0f)]
    public void No_path_leads_into_or_out_of_a_closed_pen(float fromX, float fromZ, float toX, float toZ)
    {
        var f = NavigationScene.Create();
        var path = new NavPath();

        // A failed search reports false and also leaves the path empty, so no partial route
        // towards the pen remains in it.
        Assert.False(f.World.Navigation.FindPath(new Vector3(fromX, 0f, fromZ), new Vector3(toX, 0f, toZ), path));
        Assert.Equal(0, path.Count);
    }

    [Fact]
    public void Inside_the_pen_an_agent_still_finds_its_way()
    {
        var f = NavigationScene.Create();
        var path = new NavPath();

        // The pen's inner faces lie at 9.25 and 14.75 on both axes, so both points are inside.
        // Being closed off must not make the inside itself unwalkable.
        Assert.True(f.World.Navigation.FindPath(new Vector3(10.5f, 0f, 10.5f), new Vector3(13.5f, 0f, 13.5f), path));
    }

    [Fact]
    public void The_same_request_gives_the_same_path_in_another_world()
    {
        var a = new NavPath();
        var b = new NavPath();
        // Two separately built worlds are compared point by point with exact equality, so the
        // search may not depend on anything that varies between worlds.
        NavigationScene.Create().World.Navigation.FindPath(new Vector3(-15f, 0f, 3f), new Vector3(18f, 0f, -1f), a);
        NavigationScene.Create().World.Navigation.FindPath(new Vector3(-15f, 0f, 3f), new Vector3(18f, 0f, -1f), b);

        Assert.Equal(Enumerable.Range(0, a.Count).Select(i => a[i]), Enumerable.Range(0, b.Count).Select(i => b[i]));
    }

    [Theory]
    [InlineData(3f, 0.5f, 5f, true, 3f, 0f, 5f)]     // over the ground: straight below
    [InlineData(0f, 0f, 0f, true, -1.25f, 0f, -0.25f)] // inside the wall: the nearest cell clear of it
    [InlineData(0f, 0f, 0f, false, 0f, 0f, 0f)]      // too short a reach from inside the wall
    [InlineData(60f, 0f, 0f, false, 60f, 0f, 0f)]    // far off the ground
    public void The_nearest_walkable_point_is_found_within_reach_or_not_at_all(float x, float y, float z, bool found, float hx, float hy, float hz)
    {
        var f = NavigationScene.Create();
        // Only the third row gets the short reach of 0.5, which just touches the wall's face from
        // its middle, while the walkable cells begin further out. The other rows search within 2.
        var reach = x == 0f && !found ? 0.5f : 2f;

        Assert.Equal(found, f.World.Navigation.TrySamplePosition(new Vector3(x, y, z), reach, out var hit));

        // The position is checked for failures too: when nothing is found, the hit is the point
        // that was asked about.
        Assert.Equal(hx, hit.X, 0.01f);
        Assert.Equal(hy, hit.Y, 0.01f);
        Assert.Equal(hz, hit.Z, 0.01f);
    }

    /// <summary>
    /// Tells whether the leg from a to b cuts the plane x = 0 within the wall's length. Ends on the
    /// same side cannot cross, and differing signs keep the division below from being by zero.
    /// Otherwise t is the share of the leg at which x reaches 0: from (-5, 0) to (5, 4) in x and z,
    /// t = 0.5 and z = 2, which is under 10, so the leg crosses.
    /// </summary>
    private static bool Crosses(Vector3 a, Vector3 b)
    {
        if (MathF.Sign(a.X) == MathF.Sign(b.X))
        {
            return false;
        }
        var t = a.X / (a.X - b.X);
        return MathF.Abs(a.Z + ((b.Z - a.Z) * t)) < 10f;
    }
}
