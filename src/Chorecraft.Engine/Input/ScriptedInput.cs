using System.Numerics;

namespace Chorecraft.Engine.Input;

/// <summary>An input source driven by code: tests and the scenario runner hold keys and move the pointer.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly InputFrame _state = new();

    public Vector2 WindowSize
    {
        get => _state.WindowSize;
        set => _state.WindowSize = value;
    }

    public void Hold(Key key) => _state.SetKey(key, true);

    public void Release(Key key) => _state.SetKey(key, false);

    public void Hold(PadButton button) => _state.SetPadButton(button, true);

    public void Release(PadButton button) => _state.SetPadButton(button, false);

    /// <summary>Leans the gamepad's left stick; up is positive.</summary>
    public void Lean(Vector2 stick) => _state.Stick = stick;

    public void MovePointer(Vector2 windowPixels) => _state.Pointer = windowPixels;

    public void SetPointerHeld(bool held) => _state.PointerHeld = held;

    /// <summary>A click that goes down and up before the next frame, as a touchpad's tap does.</summary>
    public void TapPointer() => _state.PointerTaps++;

    /// <summary>Turns the mouse wheel by some notches before the next frame.</summary>
    public void TurnWheel(float notches) => _state.Wheel += notches;

    public void Poll(InputFrame frame)
    {
        _state.CopyTo(frame);
        _state.PointerTaps = 0;
        _state.Wheel = 0f;
    }
}
