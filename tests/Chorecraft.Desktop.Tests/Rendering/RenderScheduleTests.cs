/*
 * Checks which cameras draw and in what order, which camera and light the registry picks, and when
 * a pass beneath the main camera can be seen. AddCamera puts cameras in a fixture world in
 * creation order, which the tests rely on to settle ties. The callback test runs the schedule
 * without drawing and reads what its two nested listener components recorded or threw.
 */
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

public sealed class RenderScheduleTests
{
    [Fact]
    public void Cameras_draw_by_depth_then_creation_and_only_while_enabled_on_active_objects()
    {
        var fixture = new FixtureWorld();
        var main = AddCamera(fixture, "Main", depth: 0f);
        var mirror = AddCamera(fixture, "Mirror", depth: -1f);
        var overlay = AddCamera(fixture, "Overlay", depth: 0f);
        var hidden = AddCamera(fixture, "Hidden", depth: -5f);
        hidden.GameObject.SetActive(false);
        var order = new List<Camera>();

        RenderSchedule.CollectCameras(RenderRegistry.Of(fixture.World), order);

        // Mirror leads with depth -1; Main and Overlay tie at 0 and keep their creation order.
        // Hidden's -5 would put it first if its object were active.
        Assert.Equal(["Mirror", "Main", "Overlay"], order.Select(c => c.Name));
        overlay.Enabled = false;
        // The same list goes in again and must come back with two cameras, so collecting replaces
        // the old contents instead of adding to them.
        RenderSchedule.CollectCameras(RenderRegistry.Of(fixture.World), order);
        Assert.Equal([mirror, main], order);
    }

    [Fact]
    public void Camera_callbacks_run_around_each_pass_and_a_throwing_one_is_logged_and_passed()
    {
        var fixture = new FixtureWorld();
        var first = AddCamera(fixture, "First", depth: -1f);
        var listener = first.GameObject.AddComponent<PassListener>();
        first.GameObject.AddComponent<ThrowingListener>();
        var second = AddCamera(fixture, "Second", depth: 0f).GameObject.AddComponent<PassListener>();

        RenderSchedule.RunWithoutDrawing(fixture.World, []);

        // The exception from the other listener on the first camera stops neither this listener's
        // post call nor the second camera's pass.
        Assert.Equal(["pre", "post"], listener.Calls);
        Assert.Equal(["pre", "post"], second.Calls);
        Assert.Contains(fixture.Log, l => l.Contains("ThrowingListener.OnPreRender", StringComparison.Ordinal));
    }

    [Fact]
    public void The_main_camera_and_the_sun_are_the_first_created_of_their_kind()
    {
        var fixture = new FixtureWorld();
        AddCamera(fixture, "Map", depth: 0f).TargetTexture = Texture.RenderTarget("map", 64, 64);
        var screen = AddCamera(fixture, "Screen", depth: 0f);
        var registry = RenderRegistry.Of(fixture.World);
        // Map was created first but draws into a texture, so the first camera that draws to the
        // window is chosen while none is marked as main.
        Assert.Same(screen, registry.MainCamera);

        var main = AddCamera(fixture, "Main", depth: 0f);
        main.IsMain = true;
        AddCamera(fixture, "Second main", depth: 0f).IsMain = true;
        // A marked camera wins over the earlier Screen, and the first marked one wins over the
        // second.
        Assert.Same(main, registry.MainCamera);

        fixture.Create("Lamp").AddComponent<Light>().Kind = LightKind.Point;
        var sun = fixture.Create("Sun").AddComponent<Light>();
        fixture.Create("Second sun").AddComponent<Light>();
        // The lamp is older but is a point light, so it is passed over; the two suns keep the
        // light's default kind.
        Assert.Same(sun, registry.Sun);
    }

    /// <summary>A new mirror camera's first pass goes to the window: drawn only where the main camera's picture lets it show.</summary>
    [Theory]
    [InlineData(CameraClear.Skybox, true, false)]
    [InlineData(CameraClear.SolidColor, true, false)]
    [InlineData(CameraClear.DepthOnly, true, true)]
    [InlineData(CameraClear.Nothing, true, true)]
    [InlineData(CameraClear.Skybox, false, true)]
    public void A_pass_under_the_main_camera_is_drawn_only_when_it_would_show(CameraClear clear, bool mainEnabled, bool shows)
    {
        var fixture = new FixtureWorld();
        var main = AddCamera(fixture, "Main", depth: 0f);
        main.ClearMode = clear;
        main.Enabled = mainEnabled;

        // A skybox or solid colour clear paints over the earlier pass, while the other two modes
        // keep its colours. A disabled main camera clears nothing, so the pass shows even with a
        // skybox.
        Assert.Equal(shows, SceneRenderer.ShowsUnder(main));
        Assert.False(SceneRenderer.ShowsUnder(null));
    }

    private static Camera AddCamera(FixtureWorld fixture, string name, float depth)
    {
        var camera = fixture.Create(name).AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    private sealed class PassListener : Component, ICameraRenderCallbacks
    {
        public List<string> Calls { get; } = [];

        public void OnPreRender() => Calls.Add("pre");

        public void OnPostRender() => Calls.Add("post");
    }

    private sealed class ThrowingListener : Component, ICameraRenderCallbacks
    {
        public void OnPreRender() => throw new InvalidOperationException("broken");

        public void OnPostRender()
        {
        }
    }
}
