/*
 * Checks the engine camera's projections between world and screen without opening a window.
 * MakeCamera builds a one-camera fixture world at a given pose, and each test projects points
 * through it and compares pixels, depth or aspect. The expected numbers rest on a 1280 by 720
 * picture with its origin at the top left.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>
/// The left-handed world seen through the OpenGL-style camera matrices: what is to a camera's right
/// shows on the right of the picture, up shows up, and points behind it are behind.
/// </summary>
public sealed class CameraConventionTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(215f)]
    public void A_point_to_the_cameras_right_shows_on_the_right(float yaw)
    {
        var camera = MakeCamera(new Vector3(3f, 2f, -4f), MathUtil.Euler(10f, yaw, 0f));
        var t = camera.Transform;
        var ahead = t.Position + (t.Forward * 10f);

        var centre = camera.WorldToScreenPoint(ahead);
        var right = camera.WorldToScreenPoint(ahead + t.Right);
        var up = camera.WorldToScreenPoint(ahead + t.Up);

        // The point straight ahead lands on the middle of the picture, 1280 / 2 and 720 / 2, and Z
        // holds its distance in world units, the 10 it was moved along Forward.
        Assert.Equal(640f, centre.X, 2f);
        Assert.Equal(360f, centre.Y, 2f);
        Assert.Equal(10f, centre.Z, 0.01f);
        Assert.True(right.X > centre.X + 10f, $"right went to x = {right.X}");
        Assert.True(up.Y < centre.Y - 10f, $"up went to y = {up.Y} (origin top left)");
        Assert.True(camera.WorldToScreenPoint(t.Position - t.Forward).Z < 0f);
    }

    [Fact]
    public void A_pointer_ray_goes_back_through_the_point_it_was_aimed_at()
    {
        var camera = MakeCamera(new Vector3(0f, 5f, -10f), MathUtil.LookRotation(new Vector3(0f, -5f, 10f)));
        var target = new Vector3(2f, 0.5f, 1f);
        var screen = camera.WorldToScreenPoint(target);

        var (origin, direction) = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var back = camera.ScreenToWorldPoint(screen);

        // Projects the target onto the ray to find the ray's nearest point; the dot product is a
        // distance only while direction has unit length.
        var closest = origin + (direction * Vector3.Dot(target - origin, direction));
        Assert.True(Vector3.Distance(closest, target) < 1e-3f, $"ray misses by {Vector3.Distance(closest, target)}");
        Assert.True(Vector3.Distance(back, target) < 1e-3f, $"screen to world gave {back}");
    }

    [Fact]
    public void An_aspect_left_unset_follows_the_window_and_a_set_one_stays()
    {
        var camera = MakeCamera(Vector3.Zero, Quaternion.Identity);
        Assert.Equal(1280f / 720f, camera.Aspect, 4);
        camera.Aspect = 1f;
        Assert.Equal(1f, camera.Aspect);
        camera.TargetTexture = Texture.RenderTarget("target", 512, 256);
        // Zero counts as unset, so the aspect comes from the target texture again: 512 / 256 = 2.
        camera.Aspect = 0f;
        Assert.Equal(2f, camera.Aspect);
    }

    private static Camera MakeCamera(Vector3 position, Quaternion rotation)
    {
        var fixture = new FixtureWorld();
        var go = fixture.Create("Camera");
        go.Transform.SetPositionAndRotation(position, rotation);
        return go.AddComponent<Camera>();
    }
}
