/*
 * Drives two cameras through a headless host and checks that their pre- and post-render callbacks
 * run in depth order. Each camera's PassLog appends to one shared list, so the order of the
 * entries is the order of the passes.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

/// <summary>A headless frame ends with the cameras' pass callbacks, in drawing order, as a window's does.</summary>
public sealed class HeadlessCameraPassTests
{
    [Fact]
    public void Each_headless_frame_runs_the_camera_passes_in_drawing_order()
    {
        var host = new HeadlessScenarioHost(_ => { });
        var world = host.CreateWorld(new ScenarioSettings(new Dictionary<string, int>(), 1, 60, "none"));
        var calls = new List<string>();
        // The cameras are created against their drawing order: mirror's depth of -1 puts it ahead
        // of main's 0, so passes run in creation order would fail.
        foreach (var (name, depth) in new[] { ("main", 0f), ("mirror", -1f) })
        {
            var camera = world.CreateObject(name).AddComponent<Camera>();
            camera.Depth = depth;
            camera.GameObject.AddComponent<PassLog>().Calls = calls;
        }

        // Two frames must give the same four entries twice, which shows that the passes run once
        // per frame.
        host.StepFrame();
        host.StepFrame();

        Assert.Equal(["mirror pre", "mirror post", "main pre", "main post", "mirror pre", "mirror post", "main pre", "main post"], calls);
    }

    private sealed class PassLog : Component, ICameraRenderCallbacks
    {
        public List<string> Calls { get; set; } = [];

        public void OnPreRender() => Calls.Add($"{Name} pre");

        public void OnPostRender() => Calls.Add($"{Name} post");
    }
}
