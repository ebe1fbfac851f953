using System.Numerics;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.Tests.Worksites;

/// <summary>The walk button a test holds to walk up to a work spot, which names the side it comes from.</summary>
public enum WalkButton
{
    WalkForward,
    WalkBackward,
    WalkLeft,
    WalkRight,
}

/// <summary>Walking the crafter up to a work spot as a player does: from a few steps off, one walk button held until it stops.</summary>
internal static class ChoreApproach
{
    private const float RunUp = 0.6f;
    private const float MostSeconds = 4f;

    /// <summary>
    /// Stands the crafter a run-up short of <paramref name="zone"/>'s hold ring on the side that
    /// <paramref name="button"/> walks from, <paramref name="offCentre"/> to the side of the line
    /// through the centre, and holds the button until the crafter has stopped; then lets it go.
    /// </summary>
    public static void WalkIn(this WorksiteWorld game, string zone, WalkButton button, float offCentre, float runUp = RunUp)
    {
        var sphere = game.Named(zone).GetComponent<SphereCollider>()!;
        var centre = game.Named(zone).Transform.Position;
        var heading = Heading(game, button);
        var side = new Vector3(heading.Z, 0f, -heading.X);
        var hold = sphere.Radius + 0.28f;
        var start = centre with { Y = 0f } - (heading * (hold + runUp)) + (side * offCentre);
        game.Player.Transform.Position = start;
        game.Player.Transform.Rotation = MathUtil.LookRotation(heading, Vector3.UnitY);
        game.Frames(2);
        var walk = game.Named(button.ToString()).GetComponent<Button>()!;
        walk.Press();
        var last = game.Player.Transform.Position;
        var still = 0;
        for (var frame = 0; frame < MostSeconds / game.Fixture.FrameTime && still < 10; frame++)
        {
            game.Frames(1);
            var now = game.Player.Transform.Position;
            still = Vector3.Distance(now, last) < 1e-4f && frame > 5 ? still + 1 : 0;
            last = now;
        }
        if (walk.IsHeld)
        {
            walk.Release();
        }
        game.Frames(2);
    }

    /// <summary>The ground direction a walk button walks in, from the main camera's fixed heading.</summary>
    private static Vector3 Heading(WorksiteWorld game, WalkButton button)
    {
        var camera = game.World.FindObjectsOfType<Camera>().First(c => c.IsMain);
        var forward = camera.Transform.Forward with { Y = 0f };
        forward = Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return button switch
        {
            WalkButton.WalkForward => forward,
            WalkButton.WalkBackward => -forward,
            WalkButton.WalkLeft => -right,
            _ => right,
        };
    }
}
