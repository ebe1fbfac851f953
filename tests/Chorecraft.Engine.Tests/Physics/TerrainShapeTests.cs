/*
 * Checks that terrain merges flat cells into larger rectangles without changing the ground a body
 * rests on. ShapesAttached reveals the merging, and a dropped ball reveals the surface height. The
 * world is stepped before either is read.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using static Chorecraft.Engine.Tests.Physics.PhysicsScene;

namespace Chorecraft.Engine.Tests.Physics;

public class TerrainShapeTests
{
    [Fact]
    public void Flat_terrain_collides_as_one_rectangle()
    {
        var f = new FixtureWorld();
        FlatTerrain(f);
        f.StepSeconds(0.1f);
        Assert.Equal(2, f.World.Physics.ShapesAttached);
    }

    // A plateau (x < 20) beside a slope: the plateau merges, the slope keeps its cells, and a ball rests on each surface.
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(30f, 5f)]
    public void Merged_ground_holds_a_ball_where_the_heights_say(float x, float surface)
    {
        var f = new FixtureWorld();
        var terrain = f.Create("Terrain").AddComponent<TerrainCollider>();
        terrain.SetHeightFunction((px, _) => px < 20f ? 0f : (px - 20f) * 0.5f, new Vector2(40f, 40f));
        var ball = Ball(f, "Ball", new Vector3(x, surface + 3f, 20f));
        // Without spin the ball cannot roll down the slope.
        ball.FreezeRotation = true;
        f.StepSeconds(2f);

        var slopeCells = 20 * 40;
        // The 800 slope cells give 1600 shapes at two each; the 2 to 4 beyond that leave room for
        // the merged plateau and the ball.
        Assert.InRange(f.World.Physics.ShapesAttached, (slopeCells * 2) + 2, (slopeCells * 2) + 4);
        // On the slope a resting sphere's centre is 0.25 × √1.25 = 0.28 above the surface, and it
        // may slide a little, hence the wide tolerance.
        Assert.Equal(surface + 0.25f, ball.Transform.Position.Y, 0.3f);
    }
}
