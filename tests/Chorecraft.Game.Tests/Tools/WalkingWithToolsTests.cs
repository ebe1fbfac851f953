/*
 * Checks that holding a tool neither lifts the crafter off the ground nor stops it walking. Each
 * case calls one take-up command by name, gives it 2.5 s to play out, then samples 120 frames of
 * walking.
 */
namespace Chorecraft.Game.Tests.Tools;

public class WalkingWithToolsTests
{
    [Theory]
    [InlineData("GetHammer")]
    [InlineData("GetAxe")]
    [InlineData("GetShovel")]
    [InlineData("GetFishingPole")]
    [InlineData("GetSickle")]
    [InlineData("GetRake")]
    [InlineData("GetPicAxe")]
    [InlineData("GetSpear")]
    public void The_crafter_walks_level_on_the_ground_with_each_tool_in_its_hands(string takeUp)
    {
        var w = new ToolsWorld();
        w.Run(takeUp);
        w.Seconds(2.5f);
        var groundedFrames = 0;
        var highest = 0f;
        w.Crafter.WalkForward();
        w.Crafter.Left();
        for (var frame = 0; frame < 120; frame++)
        {
            w.Frames(1);
            groundedFrames += w.Crafter.isGrounded ? 1 : 0;
            // The peak is kept, not the last height, so a lift in a single frame fails the test.
            highest = MathF.Max(highest, w.Crafter.Transform.Position.Y);
        }

        Assert.Equal(120, groundedFrames);
        Assert.True(highest < 0.05f, $"lifted to {highest}");
        Assert.True(w.Crafter.Transform.Position.Z > 1.5f, $"walked only to {w.Crafter.Transform.Position}");
    }
}
