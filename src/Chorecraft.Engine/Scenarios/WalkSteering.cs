using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Steers the player toward a target the way a player would: only with the four walk buttons, which
/// mean screen directions seen from the main camera (forward is the camera's heading on the ground).
/// Each frame it holds the one button or the diagonal pair that points closest to the target.
/// <paramref name="buttonNames"/> are the buttons forward, backward, left and right.
/// </summary>
internal sealed class WalkSteering(World world, string[] buttonNames, Action<string> note)
{
    // Screen direction of each button: x to the right, y forward.
    private static readonly Vector2[] ButtonDirections = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    // The eight headings the buttons can give, as sets of button indices (bit i = buttonNames[i]).
    private static readonly int[] Choices = [0b0001, 0b0010, 0b0100, 0b1000, 0b0101, 0b1001, 0b0110, 0b1010];

    private readonly Button?[] _pressed = new Button?[ButtonDirections.Length];
    private readonly bool[] _noted = new bool[ButtonDirections.Length];
    private bool _notedCamera;

    /// <summary>Horizontal distance from the player to the target.</summary>
    public static float Distance(GameObject player, GameObject target)
    {
        var d = target.Transform.Position - player.Transform.Position;
        return new Vector2(d.X, d.Z).Length();
    }

    /// <summary>Holds the buttons for this frame's heading toward the target.</summary>
    public void Steer(GameObject player, GameObject target)
    {
        var toTarget = target.Transform.Position - player.Transform.Position;
        var (forward, right) = ScreenAxes();
        var onScreen = Vector2.Normalize(new Vector2(Vector3.Dot(toTarget, right), Vector3.Dot(toTarget, forward)));
        var best = Choices[0];
        var bestScore = float.MinValue;
        foreach (var choice in Choices)
        {
            var score = Vector2.Dot(Heading(choice), onScreen);
            if (score > bestScore)
            {
                best = choice;
                bestScore = score;
            }
        }
        for (var i = 0; i < ButtonDirections.Length; i++)
        {
            Hold(i, (best & (1 << i)) != 0);
        }
    }

    /// <summary>True while it holds at least one walk button.</summary>
    public bool Holding => Array.Exists(_pressed, static b => b is { IsHeld: true });

    /// <summary>Lets go of every walk button still held.</summary>
    public void ReleaseAll()
    {
        for (var i = 0; i < ButtonDirections.Length; i++)
        {
            Hold(i, false);
        }
    }

    private static Vector2 Heading(int choice)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < ButtonDirections.Length; i++)
        {
            if ((choice & (1 << i)) != 0)
            {
                sum += ButtonDirections[i];
            }
        }
        return Vector2.Normalize(sum);
    }

    private void Hold(int index, bool wanted)
    {
        var held = _pressed[index] is { IsHeld: true };
        if (wanted && !held)
        {
            var (button, whyNot) = ButtonLookup.Find(world, buttonNames[index]);
            if (whyNot is null && button!.Press())
            {
                _pressed[index] = button;
            }
            else if (!_noted[index])
            {
                _noted[index] = true;
                note($"walkto: {whyNot}, waiting");
            }
        }
        else if (!wanted && held)
        {
            _pressed[index]!.Release();
            _pressed[index] = null;
        }
    }

    /// <summary>Forward and right on the ground as the main camera sees them.</summary>
    private (Vector3 Forward, Vector3 Right) ScreenAxes()
    {
        var camera = world.FindObjectsOfType<Camera>().FirstOrDefault(c => c.IsMain);
        var forward = Vector3.UnitZ;
        if (camera is null)
        {
            if (!_notedCamera)
            {
                _notedCamera = true;
                note("walkto: no main camera, walking along the world axes");
            }
        }
        else
        {
            // A camera looking straight down has no heading on the ground: the top of the screen is forward.
            var look = camera.Transform.Forward;
            var flat = new Vector3(look.X, 0, look.Z);
            if (flat.LengthSquared() < 1e-6f)
            {
                var up = camera.Transform.Up;
                flat = new Vector3(up.X, 0, up.Z);
            }
            forward = Vector3.Normalize(flat);
        }
        return (forward, new Vector3(forward.Z, 0, -forward.X));
    }
}
