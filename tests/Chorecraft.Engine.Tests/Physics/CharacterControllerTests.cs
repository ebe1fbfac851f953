/*
 * Moves a CharacterController by hand, frame by frame, and checks where it ends up against
 * terrain, a wall and ledges of two heights. The tests supply the downward motion themselves, call
 * Move with a displacement scaled by the frame time and then step the world. IsGrounded tells how
 * the latest Move ended and feeds the next frame's fall speed in the terrain test.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Tests.Physics;

public class CharacterControllerTests
{
    [Fact]
    public void A_character_on_terrain_stays_grounded_and_slides_along_a_wall()
    {
        var f = new FixtureWorld();
        var terrain = f.Create("Terrain").AddComponent<TerrainCollider>();
        // The heights run from the terrain's corner, so this offset centres the 40 × 40 patch on
        // the origin.
        terrain.Transform.Position = new Vector3(-20f, 0f, -20f);
        terrain.SetHeightFunction((x, z) => 0.3f * MathF.Sin(x * 0.4f) + (0.02f * z), new Vector2(40f, 40f), 0.5f);
        var wall = f.Create("Wall");
        wall.Transform.Position = new Vector3(0f, 1f, 3f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(30f, 4f, 1f);
        var character = f.Create("Rider").AddComponent<CharacterController>();
        character.Center = new Vector3(0f, 1f, 0f);
        character.Transform.Position = new Vector3(-5f, 2f, 0f);

        // Walk diagonally into the wall, falling under gravity while in the air.
        var heading = Vector3.Normalize(new Vector3(1f, 0f, 1f)) * 3f;
        var fall = 0f;
        var groundedFrames = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // On the ground a steady push of 1 unit per second keeps the character on falling
            // slopes; in the air the speed builds up with gravity. Starting again from -1 on
            // landing stops the fall speed from growing without end.
            fall = character.IsGrounded ? -1f : fall - (9.81f * f.FrameTime);
            character.Move((heading + new Vector3(0f, fall, 0f)) * f.FrameTime);
            groundedFrames += character.IsGrounded ? 1 : 0;
            f.StepFrames(1);
        }

        var p = character.Transform.Position;
        Assert.True(character.IsGrounded);
        Assert.True(groundedFrames > 200, $"grounded for {groundedFrames} frames");
        Assert.Equal(terrain.SampleHeight(p), p.Y, 0.03f);
        // The wall's near face is at z = 3 - 0.5 = 2.5, so the character's centre comes to rest
        // half a unit before it.
        Assert.Equal(2f, p.Z, 0.02f);
        // Passing 2.5 from a start at -5 takes more than 7.5 units of sideways travel, which shows
        // that the wall takes only the part of the motion directed into it.
        Assert.True(p.X > 2.5f, $"slid only to {p}");
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void A_character_walks_up_a_low_ledge_but_not_a_high_one(float ledge, bool climbs)
    {
        var f = new FixtureWorld();
        var ground = f.Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        var step = f.Create("Step");
        // Half the ledge height puts the underside on the ground at y = 0 and the top at exactly
        // the ledge height. The step spans x = 2 to 4.
        step.Transform.Position = new Vector3(3f, ledge * 0.5f, 0f);
        step.AddComponent<BoxCollider>().Size = new Vector3(2f, ledge, 4f);
        var character = f.Create("Rider").AddComponent<CharacterController>();
        character.Center = new Vector3(0f, 1f, 0f);

        for (var frame = 0; frame < 120; frame++)
        {
            character.Move(new Vector3(2f, -1f, 0f) * f.FrameTime);
            f.StepFrames(1);
        }

        var p = character.Transform.Position;
        // 2.5 lies beyond the step's front edge, so only a character that has climbed gets there.
        Assert.Equal(climbs, p.X > 2.5f);
        Assert.Equal(climbs ? ledge : 0f, p.Y, 0.01f);
        Assert.True(character.IsGrounded);
    }
}
