/*
 * Checks that a crow circling a target moves a fixed distance each frame, so its speed scales with
 * the frame rate, and that it stays within 80 units of the target.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Game.creatures.crow;

namespace Chorecraft.Game.Tests.Creatures;

public sealed class CrowTests
{
    [Theory]
    [InlineData(30, 2f, 15f)]
    [InlineData(60, 2f, 30f)]
    [InlineData(60, 4f, 15f)]
    public void The_step_is_fixed_per_frame_so_the_speed_follows_the_frame_rate(int fps, float divisor, float unitsPerSecond)
    {
        var fixture = new FixtureWorld(fps: fps);
        var point = fixture.Create("Circled");
        point.Transform.Position = new Vector3(0f, 10f, 0f);
        var crow = fixture.Create("Crow").AddComponent<Crow>();
        crow.target = point.Transform;
        crow.speed = divisor;
        crow.Transform.Position = new Vector3(8f, 10f, 0f);
        // One frame runs first, so the path is measured from where the crow's first update left
        // it.
        fixture.StepFrames(1);

        var path = 0f;
        var last = crow.Transform.Position;
        for (var i = 0; i < fps; i++)
        {
            fixture.StepFrames(1);
            path += Vector3.Distance(last, crow.Transform.Position);
            last = crow.Transform.Position;
        }

        // Each frame covers 1 / divisor units: 30 frames at 1/2 give 15, 60 at 1/2 give 30, 60 at
        // 1/4 give 15.
        Assert.Equal(unitsPerSecond, path, 0.01f);
        Assert.InRange(Vector3.Distance(crow.Transform.Position, point.Transform.Position), 0f, 80f);
    }
}
