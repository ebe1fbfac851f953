using System.Globalization;

namespace Chorecraft.Game.shell.level;

/// <summary>
/// Log lines of a fixed text followed by a count (hits left, work left), made ahead for the counts a
/// level can reach, so that writing one in play allocates nothing. One per world: the work sites
/// prepare their texts when they start; a count past what was prepared is written anew.
/// </summary>
public sealed class CountLines
{
    private readonly Dictionary<string, string[]> _lines = new(StringComparer.Ordinal);

    /// <summary>Makes the lines of <paramref name="text"/> for the counts 0 to <paramref name="highest"/>.</summary>
    public void Prepare(string text, int highest)
    {
        if (_lines.TryGetValue(text, out var made) && made.Length > highest)
        {
            return;
        }
        var lines = new string[Math.Max(highest, 0) + 1];
        for (var count = 0; count < lines.Length; count++)
        {
            lines[count] = text + count.ToString(CultureInfo.InvariantCulture);
        }
        _lines[text] = lines;
    }

    public string For(string text, int count) =>
        _lines.TryGetValue(text, out var lines) && count >= 0 && count < lines.Length
            ? lines[count]
            : text + count.ToString(CultureInfo.InvariantCulture);
}
