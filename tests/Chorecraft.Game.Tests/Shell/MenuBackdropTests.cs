using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.scenes.menu;

namespace Chorecraft.Game.Tests.Shell;

/// <summary>Behind the main menu the yard turns slowly under a camera that circles above it, the same on every run.</summary>
public sealed class MenuBackdropTests
{
    [Fact]
    public void The_menu_camera_circles_the_yard_from_above_and_keeps_it_in_view()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        var camera = menu.World.FindObjectOfType<Camera>()!;
        var flyover = camera.GameObject.GetComponent<MenuFlyover>()!;
        Assert.True(camera.IsMain);
        Assert.NotNull(menu.World.Find("Terrain"));
        var first = camera.Transform.Position;

        menu.Seconds(10f);

        var later = camera.Transform.Position;
        Assert.True(Vector3.Distance(first, later) > 5f, $"the camera hardly moved: {first} to {later}");
        foreach (var at in new[] { first, later })
        {
            var flat = new Vector2(at.X - flyover.Centre.X, at.Z - flyover.Centre.Z);
            Assert.Equal(flyover.Radius, flat.Length(), 1e-3f);
            Assert.Equal(flyover.Height, at.Y - flyover.Centre.Y, 1e-3f);
        }
        var towardCentre = Vector3.Normalize(flyover.Centre - later);
        Assert.True(Vector3.Dot(camera.Transform.Forward, towardCentre) > 0.999f, "the camera looks away from the yard");
        Assert.Equal(flyover.StartAngle + (MenuFlyover.TurnSpeed * 10f), flyover.Angle, 0.02f);
    }

    [Fact]
    public void Two_runs_see_the_same_view_on_the_same_frame()
    {
        Vector3 After(int frames)
        {
            var menu = ShellWorld.Open("MainMenu");
            menu.Frames(frames);
            return menu.World.FindObjectOfType<MenuFlyover>()!.Transform.Position;
        }

        Assert.Equal(After(200), After(200));
    }
}
