using System.Numerics;
using Chorecraft.Engine.Input;
using Raylib_cs;

namespace Chorecraft.Desktop.Input;

/// <summary>
/// Keyboard and mouse as the engine reads them: keys held, the pointer in window pixels (origin top
/// left), the left button and the window size. Enter is not reported while Alt is held: Alt+Enter
/// switches full screen and must not also press a dialog's button.
/// </summary>
internal sealed class RaylibInputSource : IInputSource
{
    public void Poll(InputFrame frame)
    {
        for (var i = 1; i < KeyMap.Count; i++)
        {
            var key = (Key)i;
            var raylibKey = KeyMap.ToRaylib(key);
            frame.SetKey(key, raylibKey != KeyboardKey.Null && Raylib.IsKeyDown(raylibKey));
        }
        if (frame.IsHeld(Key.LeftAlt) || frame.IsHeld(Key.RightAlt))
        {
            frame.SetKey(Key.Enter, false);
        }
        frame.Pointer = Raylib.GetMousePosition();
        frame.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }
}
