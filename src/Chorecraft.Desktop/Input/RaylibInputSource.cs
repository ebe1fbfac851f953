using System.Numerics;
using Chorecraft.Engine.Input;
using Raylib_cs;

namespace Chorecraft.Desktop.Input;

/// <summary>
/// Keyboard and mouse as the engine reads them: keys held, the pointer in window pixels (origin top
/// left), the left button and the window size. Enter is not reported while Alt is held: Alt+Enter
/// switches full screen and must not also press a dialog's button. A key or click that went down and
/// up between two frames still counts as held for one frame, so that quick taps are never lost.
/// </summary>
internal sealed class RaylibInputSource : IInputSource
{
    private readonly bool[] _tappedThisFrame = new bool[KeyMap.Count];

    public void Poll(InputFrame frame)
    {
        Array.Clear(_tappedThisFrame);
        // A key pressed and released between two frames is only in raylib's queue of pressed keys.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            for (var i = 1; i < KeyMap.Count; i++)
            {
                if ((int)KeyMap.ToRaylib((Key)i) == code)
                {
                    _tappedThisFrame[i] = true;
                }
            }
        }
        for (var i = 1; i < KeyMap.Count; i++)
        {
            var key = (Key)i;
            var raylibKey = KeyMap.ToRaylib(key);
            frame.SetKey(key, _tappedThisFrame[i] || (raylibKey != KeyboardKey.Null && Raylib.IsKeyDown(raylibKey)));
        }
        if (frame.IsHeld(Key.LeftAlt) || frame.IsHeld(Key.RightAlt))
        {
            frame.SetKey(Key.Enter, false);
        }
        frame.Pointer = Raylib.GetMousePosition();
        frame.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Left);
        frame.WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }
}
