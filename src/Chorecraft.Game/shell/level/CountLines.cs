using System.Globalization;

namespace Chorecraft.Game.shell.level;

/// <summary>
/// Log lines of a fixed text followed by a count (hits left, work left), made ahead for the counts a
/// level can reach, so that writing one in play allocates nothing. One per world: the work sites
/// prepare their texts when they start; a count outside what was prepared is written anew.
/// </summary>
public sealed class CountLines
{
    private readonly Dictionary<string, (int Lowest, string[] Lines)> _lines = new(StringComparer.Ordinal);

    /// <summary>Makes the lines of <paramref name="text"/> for the counts <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    public void Prepare(string text, int lowest, int highest)
    {
        if (_lines.TryGetValue(text, out var made) && made.Lowest <= lowest && made.Lowest + made.Lines.Length > highest)
        {
            return;
        }
        var lines = new string[Math.Max(highest - lowest, 0) + 1];
        for (var index = 0; index < lines.Length; index++)
        {
            lines[index] = text + (lowest + index).ToString(CultureInfo.InvariantCulture);
        }
        _lines[text] = (lowest, lines);
    }

    public string For(string text, int count)
    {
        if (_lines.TryGetValue(text, out var made) && count >= made.Lowest && count - made.Lowest < made.Lines.Length)
        {
            return made.Lines[count - made.Lowest];
        }
        return text + count.ToString(CultureInfo.InvariantCulture);
    }
}
