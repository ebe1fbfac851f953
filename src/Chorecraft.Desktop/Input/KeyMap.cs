/*
 * Builds a table once, indexed by the engine key's numeric value, so that each later translation
 * is a single array read.
 */
using Chorecraft.Engine.Input;
using Raylib_cs;

namespace Chorecraft.Desktop.Input;

/// <summary>The raylib key behind each engine key.</summary>
internal static class KeyMap
{
    private static readonly KeyboardKey[] Keys = Build();

    public static KeyboardKey ToRaylib(Key key) => Keys[(int)key];

    public static int Count => Keys.Length;

    private static KeyboardKey[] Build()
    {
        var values = Enum.GetValues<Key>();
        // Sized by the number of enum members, so their values must run from 0 without gaps; a
        // value at or past the count would throw while the class initializes.
        var map = new KeyboardKey[values.Length];
        foreach (var key in values)
        {
            map[(int)key] = Translate(key);
        }
        return map;
    }

    /// <summary>
    /// The ranges rely on both enums listing letters, digits and function keys consecutively: Key.C
    /// is two past Key.A, so it gives KeyboardKey.A + 2. Unlisted keys become Null, which
    /// KeyTaps.Fill never passes to isDown.
    /// </summary>
    private static KeyboardKey Translate(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Alpha0 and <= Key.Alpha9 => KeyboardKey.Zero + (key - Key.Alpha0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.PageUp => KeyboardKey.PageUp,
        Key.PageDown => KeyboardKey.PageDown,
        _ => KeyboardKey.Null,
    };
}
