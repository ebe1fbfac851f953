/*
 * Checks walking by on-screen button and by key, and the camera that goes along. Each test builds
 * a ToolsWorld, finds its buttons or camera by scene name, and steps time between input and check.
 * Keys are expected to act through the buttons, so the key test looks at both the held button and
 * the moving crafter.
 */
using System.Numerics;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;
using Chorecraft.Game.Tests.Tools;

namespace Chorecraft.Game.Tests.Character;

public class WalkButtonTests
{
    [Theory]
    [InlineData("WalkForward", 0f, 1f)]
    [InlineData("WalkBackward", 0f, -1f)]
    [InlineData("WalkLeft", -1f, 0f)]
    [InlineData("WalkRight", 1f, 0f)]
    public void Each_walk_button_walks_while_pressed_toward_its_screen_direction(string name, float x, float z)
    {
        var w = new ToolsWorld();
        var button = w.World.Find(name)!.GetComponent<Button>()!;
        Assert.True(button.Press());
        w.Seconds(0.5f);
        // Dropping Y and normalising leaves only the direction, so the test does not depend on
        // walking speed. It needs a non-zero velocity, hence the half second of walking first.
        var heading = Vector3.Normalize(w.Body.Velocity with { Y = 0f });
        Assert.Equal(x, heading.X, 2);
        Assert.Equal(z, heading.Z, 2);

        button.Release();
        w.Seconds(0.3f);
        Assert.False(w.Crafter.isMoving);
    }

    [Theory]
    [InlineData(Key.W, "WalkForward")]
    [InlineData(Key.Up, "WalkForward")]
    [InlineData(Key.A, "WalkLeft")]
    [InlineData(Key.Left, "WalkLeft")]
    [InlineData(Key.S, "WalkBackward")]
    [InlineData(Key.Down, "WalkBackward")]
    [InlineData(Key.D, "WalkRight")]
    [InlineData(Key.Right, "WalkRight")]
    public void Holding_a_walk_key_holds_its_button(Key key, string name)
    {
        var w = new ToolsWorld();
        w.Fixture.Input.Hold(key);
        w.Frames(2);
        Assert.True(w.World.Find(name)!.GetComponent<Button>()!.IsHeld);
        Assert.True(w.Crafter.isMoving);

        w.Fixture.Input.Release(key);
        w.Frames(2);
        Assert.False(w.Crafter.isMoving);
    }

    [Fact]
    public void The_camera_follows_the_crafter_at_a_fixed_heading()
    {
        var w = new ToolsWorld();
        var camera = w.World.Find("Main Camera")!.Transform;
        var heading = camera.Forward;
        w.Crafter.Right();
        w.Seconds(3f);
        w.Crafter.Right1();
        w.Seconds(1.5f);

        // The heading must not change at all, while the sideways offset is compared to one decimal
        // only.
        Assert.Equal(heading, camera.Forward);
        var offset = camera.Position - w.Crafter.Transform.Position;
        Assert.Equal(0f, offset.X, 1);
        Assert.True(offset.Z < -3f && offset.Y > 3f, $"camera at {offset} from the crafter");
    }
}
