/*
 * Splits the text at its x and checks each side against its own stored setting's range, giving
 * null unless both pass; the range texts serve the refusal message.
 */
using System.Globalization;
using Chorecraft.Game.shell.settings;

namespace Chorecraft.Desktop.Window;

/// <summary>A window size on the command line, "1280x720", within the sizes the stored window setting allows.</summary>
internal static class WindowSizeArgument
{
    public static string Smallest => $"{PlayerSettings.WindowWidth.Min}x{PlayerSettings.WindowHeight.Min}";

    public static string Largest => $"{PlayerSettings.WindowWidth.Max}x{PlayerSettings.WindowHeight.Max}";

    public static (int Width, int Height)? Parse(string text)
    {
        // Only the first lowercase x splits: "1280X720" gives null, and so does "1x2x3", whose
        // "2x3" is no number.
        var x = text.IndexOf('x', StringComparison.Ordinal);
        if (x < 0 || !Dimension(text.AsSpan(0, x), PlayerSettings.WindowWidth, out var width) ||
            !Dimension(text.AsSpan(x + 1), PlayerSettings.WindowHeight, out var height))
        {
            return null;
        }
        return (width, height);
    }

    private static bool Dimension(ReadOnlySpan<char> text, IntSetting range, out int value)
    {
        // Needed because the length check can skip TryParse, which would leave the out value
        // unassigned.
        value = 0;
        // Digits only, so signs, spaces and empty text fail; "001280" fails on length alone.
        return text.Length <= 5 && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) &&
            value >= range.Min && value <= range.Max;
    }
}
