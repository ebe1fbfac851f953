using System.Numerics;
using Chorecraft.Engine.Input;
using Raylib_cs;

namespace Chorecraft.Desktop.Input;

/// <summary>
/// Keyboard and mouse as the engine reads them, patched so that quick taps and clicks between two
/// frames are never lost.
/// </summary>
/// <remarks>
/// Keyboard and mouse as the engine reads them: keys held (see <see cref="KeyTaps"/>), the pointer in
/// window pixels (origin top left), the left button and the window size. Enter is not reported while
/// Alt is held: Alt+Enter switches full screen and must not also press a dialog's button. A click that
/// went down and up between two frames is reported as a tap, so that quick taps are never lost. The
/// button comes from the X server's own events where there is one (raylib cannot see a click within a
/// frame), else from raylib's per-frame state.
/// </remarks>
internal sealed class RaylibInputSource : IInputSource, IDisposable
{
    private readonly KeyTaps _keys = new();
    private readonly PointerButtonLog _buttonLog = new();
    private X11RawButtons? _buttons;
    private bool _buttonsOpened;
    private bool _dropHeardBeforeFirstPoll;
    private int _raylibPresses;

    /// <summary>
    /// Opens the connection for the X server's own button events now, on the calling thread, rather than
    /// at the first poll: it takes a few round trips to the server, which the start makes on its worker.
    /// What it hears before the first poll is dropped there, as the window would not have heard it.
    /// Needs <see cref="X11RawButtons.AllowThreads"/> first when the window is being opened meanwhile.
    /// </summary>
    public void OpenButtons()
    {
        _buttonsOpened = true;
        _buttons = X11RawButtons.Open();
        _dropHeardBeforeFirstPoll = true;
    }

    public void Poll(InputFrame frame)
    {
        _keys.BeginFrame();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            _keys.Queued(code);
        }
        _keys.Fill(frame, static key => Raylib.IsKeyDown(key));
        RaylibGamepad.Fill(frame);
        frame.Pointer = Raylib.GetMousePosition();
        (frame.PointerHeld, frame.PointerTaps) = PrimaryButton();
        frame.WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        frame.Wheel = Raylib.GetMouseWheelMove();
    }

    public void Dispose() => _buttons?.Dispose();

    private (bool Held, int Taps) PrimaryButton()
    {
        if (!_buttonsOpened)
        {
            // Opened at the first poll, on the main thread after the window, so that making the
            // source touches no display.
            _buttonsOpened = true;
            _buttons = X11RawButtons.Open();
        }
        if (_dropHeardBeforeFirstPoll)
        {
            _dropHeardBeforeFirstPoll = false;
            // Presses refused, releases of nothing held: the log is left as it was.
            _buttons?.Drain(_buttonLog, acceptPress: false);
        }
        var raylibDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (_buttons is not null && Raylib.IsMouseButtonPressed(MouseButton.Left) && ++_raylibPresses >= 2 && _buttonLog.Presses == 0)
        {
            // The window hears clicks that the server's events never told: trust the window alone.
            _buttons.Dispose();
            _buttons = null;
        }
        if (_buttons is null)
        {
            return (raylibDown, 0);
        }
        // The server's events are for every window: a press counts only with the pointer over ours.
        _buttons.Drain(_buttonLog, acceptPress: raylibDown || Raylib.IsCursorOnScreen());
        return _buttonLog.EndFrame();
    }
}
