/*
 * Checks how the camera follows the crafter in a ToolsWorld: it keeps its distance, moves in front
 * of an obstacle, and glides or snaps depending on how far the crafter moved. Each test changes
 * the scene, steps frames and then reads the transforms again.
 */
using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.Tests.Tools;

namespace Chorecraft.Game.Tests.Character;

public class CameraRigTests
{
    [Fact]
    public void A_building_between_crafter_and_camera_pulls_the_camera_in_front_of_it()
    {
        var w = new ToolsWorld();
        var camera = w.World.Find("Main Camera")!.Transform;
        // The camera's distance is measured from this point, 1.2 above the crafter's position, and
        // not from the feet.
        var focus = w.Crafter.Transform.Position + new Vector3(0f, 1.2f, 0f);
        Assert.Equal(6f, Vector3.Distance(camera.Position, focus), 1);

        var barn = w.Fixture.Create("Barn");
        // The box is 1 deep around z = -2.5, so its front is at z = -2, and it stands from y = 0
        // to y = 8. That puts it across the line from the crafter to the camera.
        barn.Transform.Position = new Vector3(0f, 4f, -2.5f);
        barn.AddComponent<BoxCollider>().Size = new Vector3(10f, 8f, 1f);
        w.Frames(2);

        Assert.True(camera.Position.Z > -2f, $"camera at {camera.Position}, behind the barn's front at z = -2");
        // Casts from the focus exactly as far as the camera, so only a collider between the two
        // would count as a hit.
        Assert.False(w.World.Physics.Raycast(focus, camera.Position - focus, out _, Vector3.Distance(camera.Position, focus)));

        // With the barn gone the camera must return to its full distance, so being pulled in may
        // not stick.
        w.World.Destroy(barn);
        w.Frames(2);
        Assert.Equal(6f, Vector3.Distance(camera.Position, focus), 1);
    }

    [Fact]
    public void The_camera_glides_after_the_crafter_and_snaps_to_it_after_a_jump()
    {
        var w = new ToolsWorld();
        var rig = w.World.Find("CameraRig")!.Transform;
        w.Crafter.Transform.Position = new Vector3(3f, 0f, 0f);
        w.Frames(1);
        // After one frame the rig has left 0 but not reached 3, which shows a glide. It arrives
        // within the next 1.5 seconds.
        Assert.InRange(rig.Position.X, 0.1f, 2.9f);
        w.Seconds(1.5f);
        Assert.Equal(3f, rig.Position.X, 1);

        // A move of 27 along X must be covered within two frames, to two decimals.
        w.Crafter.Transform.Position = new Vector3(30f, 0f, 20f);
        w.Frames(2);
        Assert.Equal(30f, rig.Position.X, 2);
    }
}
