using System.Numerics;

namespace Chorecraft.Engine.Input;

/// <summary>
/// What the gamepad stands for on the keyboard: the left stick holds the arrows (the walk buttons'
/// second keys), A, X and Y the first three action keys, A also Enter, B the back key, Start the
/// pause key.
/// </summary>
public static class PadKeys
{
    /// <summary>How far the stick must lean before it holds an arrow.</summary>
    public const float StickThreshold = 0.5f;

    public const Key Pause = Key.Tab;

    public static bool Holds(InputFrame frame, Key key) => key switch
    {
        Key.Alpha1 or Key.Enter => frame.IsHeld(PadButton.South),
        Key.Alpha2 => frame.IsHeld(PadButton.West),
        Key.Alpha3 => frame.IsHeld(PadButton.North),
        Key.Escape => frame.IsHeld(PadButton.East),
        Pause => frame.IsHeld(PadButton.Start),
        Key.Up => frame.Stick.Y > StickThreshold,
        Key.Down => frame.Stick.Y < -StickThreshold,
        Key.Right => frame.Stick.X > StickThreshold,
        Key.Left => frame.Stick.X < -StickThreshold,
        _ => false,
    };

    /// <summary>The pad button's name for an action key or Enter, or null for a key the pad does not press.</summary>
    public static string? Hint(Key key) => key switch
    {
        Key.Alpha1 or Key.Enter => "A",
        Key.Alpha2 => "X",
        Key.Alpha3 => "Y",
        Key.Escape => "B",
        Pause => "Start",
        _ => null,
    };

    /// <summary>True when the pad did anything this frame that it did not do the frame before.</summary>
    internal static bool Moved(InputFrame current, InputFrame previous)
    {
        for (var i = 0; i < InputFrame.PadButtonCount; i++)
        {
            if (current.PadButtonsHeld[i] && !previous.PadButtonsHeld[i])
            {
                return true;
            }
        }
        return Leans(current.Stick) && !Leans(previous.Stick);
    }

    private static bool Leans(Vector2 stick) => MathF.Abs(stick.X) > StickThreshold || MathF.Abs(stick.Y) > StickThreshold;
}
