using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.Scenarios;

/// <summary>
/// Moves its object while the walk buttons are held, in screen directions of the main camera, the
/// way a player expects on-screen walk buttons to work.
/// </summary>
public sealed class Walker : Component
{
    public const float Speed = 3f;

    public Camera? view;
    public Button? forward;
    public Button? backward;
    public Button? left;
    public Button? right;
    public bool walking;

    /// <summary>Held where it stands, its buttons still pressable, as a game's zone holds a player.</summary>
    public bool held;

    public void Hold() => held = true;

    public void Lock()
    {
        foreach (var b in new[] { forward, backward, left, right })
        {
            b!.Interactable = false;
        }
    }

    protected internal override void Update()
    {
        var ahead = view!.Transform.Forward;
        ahead = Vector3.Normalize(new Vector3(ahead.X, 0, ahead.Z));
        var side = view.Transform.Right;
        side = Vector3.Normalize(new Vector3(side.X, 0, side.Z));
        var move = (Held(forward) - Held(backward)) * ahead + (Held(right) - Held(left)) * side;
        walking = move != Vector3.Zero;
        if (walking && !held)
        {
            Transform.Position += Vector3.Normalize(move) * Speed * World.Clock.DeltaTime;
        }
    }

    private static float Held(Button? b) => b is { IsHeld: true } ? 1f : 0f;
}

/// <summary>A camera turned away from the world axes, a player at the origin, a well to walk to and the four walk buttons.</summary>
public static class WalkYard
{
    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.Transform.Position = new Vector3(-4, 6, -4);
        camera.Transform.LocalEulerAngles = new Vector3(35, 60, 0);

        var player = world.CreateObject("Crafter");
        player.Tag = "Player";
        var walker = player.AddComponent<Walker>();
        walker.view = camera;
        walker.forward = WalkButton(world, "WalkForward");
        walker.backward = WalkButton(world, "WalkBackward");
        walker.left = WalkButton(world, "WalkLeft");
        walker.right = WalkButton(world, "WalkRight");

        world.CreateObject("Well").Transform.Position = new Vector3(6, 0, 4);
    }

    private static Button WalkButton(World world, string name) => world.CreateObject(name).AddComponent<Button>();
}
