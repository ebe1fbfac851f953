/*
 * Links action button numbers to keys and keys to hint texts: KeyRouter polls the key from
 * DigitKey, then labels the button through Of.
 */
using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.UI;

/// <summary>Key hint texts, as constants so that refreshing hints every frame allocates nothing.</summary>
public static class KeyNames
{
    /// <summary>
    /// Indexed by distance from Key.A (C is 2), so the order must match the enum's.
    /// </summary>
    private static readonly string[] Letters = ["A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M", "N", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y", "Z"];

    public const string Enter = "Enter";

    /// <summary>"1" to "9" for the n-th action button; empty beyond.</summary>
    public static string Digit(int n) => n switch
    {
        1 => "1",
        2 => "2",
        3 => "3",
        4 => "4",
        5 => "5",
        6 => "6",
        7 => "7",
        8 => "8",
        9 => "9",
        _ => "",
    };

    /// <summary>
    /// Unchecked, unlike Digit: callers keep n within 1–9.
    /// </summary>
    public static Key DigitKey(int n) => Key.Alpha0 + n;

    /// <summary>
    /// Zero is handled apart because Digit(0) is empty; an unlisted key gives an empty hint.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.Space => "Space",
        Key.Enter => Enter,
        Key.Escape => "Esc",
        Key.Tab => "Tab",
        Key.LeftShift or Key.RightShift => "Shift",
        >= Key.A and <= Key.Z => Letters[key - Key.A],
        >= Key.Alpha0 and <= Key.Alpha9 => key == Key.Alpha0 ? "0" : Digit(key - Key.Alpha0),
        _ => "",
    };
}
