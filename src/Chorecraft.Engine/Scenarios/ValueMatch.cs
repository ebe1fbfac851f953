using System.Globalization;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// When <c>expect</c> passes: the printed text equals the expected text, or both read as the same
/// words where every pair is equal or two numbers within a small tolerance (1e-6 plus 1e-4 relative).
/// </summary>
internal static class ValueMatch
{
    public static bool Matches(string actual, string expected)
    {
        if (actual == expected)
        {
            return true;
        }
        var a = Words(actual);
        var e = Words(expected);
        if (a.Length != e.Length)
        {
            return false;
        }
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != e[i] && !CloseNumbers(a[i], e[i]))
            {
                return false;
            }
        }
        return true;
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static bool CloseNumbers(string a, string b)
    {
        if (!double.TryParse(a, NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !double.TryParse(b, NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
        {
            return false;
        }
        return Math.Abs(x - y) <= 1e-6 + 1e-4 * Math.Max(Math.Abs(x), Math.Abs(y));
    }
}
