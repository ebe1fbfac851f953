using System.Numerics;
using Chorecraft.Engine.Input;
using Raylib_cs;

namespace Chorecraft.Desktop.Input;

/// <summary>The first gamepad raylib knows, by button place; with none plugged in, nothing is held.</summary>
internal static class RaylibGamepad
{
    private const int Pad = 0;

    private static readonly (PadButton Engine, GamepadButton Raylib)[] Buttons =
    [
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.Start, GamepadButton.MiddleRight),
    ];

    public static void Fill(InputFrame frame)
    {
        var available = Raylib.IsGamepadAvailable(Pad);
        foreach (var (engine, raylib) in Buttons)
        {
            frame.SetPadButton(engine, available && Raylib.IsGamepadButtonDown(Pad, raylib));
        }
        // raylib's stick points down for positive Y; the engine's up is positive.
        frame.Stick = available
            ? new Vector2(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY))
            : Vector2.Zero;
    }
}
