using Chorecraft.Engine.Input;
using Raylib_cs;

namespace Chorecraft.Desktop.Input;

/// <summary>
/// The keys of one frame as the engine reads them. A key that went down and up between two frames
/// is only in raylib's queue of pressed keys, so a key queued since the last frame counts as held for
/// this one: quick taps are never lost. Enter is not reported while Alt is held: Alt+Enter switches
/// full screen and must not also press a dialog's button.
/// </summary>
internal sealed class KeyTaps
{
    private readonly bool[] _tapped = new bool[KeyMap.Count];

    /// <summary>Forgets the taps of the last frame.</summary>
    public void BeginFrame() => Array.Clear(_tapped);

    /// <summary>A key code from raylib's queue of keys pressed since the last frame.</summary>
    public void Queued(int raylibCode)
    {
        for (var i = 1; i < KeyMap.Count; i++)
        {
            if ((int)KeyMap.ToRaylib((Key)i) == raylibCode)
            {
                _tapped[i] = true;
            }
        }
    }

    /// <summary>Writes every key into <paramref name="frame"/>: held when down now or tapped since the last frame.</summary>
    public void Fill(InputFrame frame, Func<KeyboardKey, bool> isDown)
    {
        for (var i = 1; i < KeyMap.Count; i++)
        {
            var raylibKey = KeyMap.ToRaylib((Key)i);
            frame.SetKey((Key)i, _tapped[i] || (raylibKey != KeyboardKey.Null && isDown(raylibKey)));
        }
        if (frame.IsHeld(Key.LeftAlt) || frame.IsHeld(Key.RightAlt))
        {
            frame.SetKey(Key.Enter, false);
        }
    }
}
