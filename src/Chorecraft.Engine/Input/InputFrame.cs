using System.Numerics;

namespace Chorecraft.Engine.Input;

/// <summary>The raw state an input source reports for one frame: keys held, gamepad, pointer, taps, window size.</summary>
public sealed class InputFrame
{
    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;

    internal static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;

    public bool[] KeysHeld { get; } = new bool[KeyCount];

    public bool[] PadButtonsHeld { get; } = new bool[PadButtonCount];

    /// <summary>The gamepad's left stick, each axis in [-1, 1], up positive.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>Pointer position in window pixels, origin top left.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerHeld { get; set; }

    /// <summary>
    /// Clicks that went down and up again since the last frame, at <see cref="Pointer"/> (a touchpad's
    /// tap is often that short): <see cref="PointerHeld"/> alone never shows them.
    /// </summary>
    public int PointerTaps { get; set; }

    public Vector2 WindowSize { get; set; } = new(1280, 720);

    /// <summary>Mouse wheel notches turned since the last frame (away from the player is positive).</summary>
    public float Wheel { get; set; }

    public void SetKey(Key key, bool held) => KeysHeld[(int)key] = held;

    public bool IsHeld(Key key) => KeysHeld[(int)key];

    public void SetPadButton(PadButton button, bool held) => PadButtonsHeld[(int)button] = held;

    public bool IsHeld(PadButton button) => PadButtonsHeld[(int)button];

    internal void CopyTo(InputFrame other)
    {
        Array.Copy(KeysHeld, other.KeysHeld, KeyCount);
        Array.Copy(PadButtonsHeld, other.PadButtonsHeld, PadButtonCount);
        other.Stick = Stick;
        other.Pointer = Pointer;
        other.PointerHeld = PointerHeld;
        other.PointerTaps = PointerTaps;
        other.WindowSize = WindowSize;
        other.Wheel = Wheel;
    }
}
