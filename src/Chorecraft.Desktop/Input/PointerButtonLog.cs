namespace Chorecraft.Desktop.Input;

/// <summary>
/// The primary button as a stream of presses and releases, read back once a frame as the engine
/// wants it: held at the end of the frame, and how many clicks went down and up within the frame.
/// A per-frame snapshot of the button state never shows those, and a touchpad's tap is often one.
/// </summary>
internal sealed class PointerButtonLog
{
    private bool _down;
    private bool _pressedThisFrame;
    private int _taps;

    /// <summary>Presses seen so far.</summary>
    public int Presses { get; private set; }

    public void Press()
    {
        if (!_down)
        {
            _down = true;
            _pressedThisFrame = true;
            Presses++;
        }
    }

    public void Release()
    {
        if (_down && _pressedThisFrame)
        {
            _taps++;
        }
        _down = false;
        _pressedThisFrame = false;
    }

    /// <summary>Closes the frame: whether the button is held now, and the clicks that began and ended in it.</summary>
    public (bool Held, int Taps) EndFrame()
    {
        var frame = (_down, _taps);
        _taps = 0;
        _pressedThisFrame = false;
        return frame;
    }
}
