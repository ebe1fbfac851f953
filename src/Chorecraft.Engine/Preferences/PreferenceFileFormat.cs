using System.Globalization;
using System.Text;

namespace Chorecraft.Engine.Preferences;

/// <summary>
/// The preference file, plain ASCII text:
/// <code>
/// chorecraft-preferences 1
/// Coins=100
/// unlockLevel=2
/// end 2
/// </code>
/// One <c>key=value</c> line per entry, keys in ordinal order, values as decimal 32-bit integers.
/// In keys, every character outside '!'..'~' and the characters '\' and '=' are written as \uXXXX,
/// so that any string round-trips. The closing "end N" line carries the entry count: a file cut
/// short anywhere lacks it or disagrees with it, and is refused as a whole.
/// </summary>
internal static class PreferenceFileFormat
{
    private const string Header = "chorecraft-preferences 1";
    private const string EndPrefix = "end ";

    public static byte[] Write(IReadOnlyDictionary<string, int> values)
    {
        var keys = values.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);
        var text = new StringBuilder();
        text.Append(Header).Append('\n');
        foreach (var key in keys)
        {
            AppendEscaped(text, key);
            text.Append('=').Append(values[key].ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        text.Append(EndPrefix).Append(keys.Length.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return Encoding.ASCII.GetBytes(text.ToString());
    }

    /// <summary>Reads a whole file; on failure <paramref name="problem"/> says what is wrong with it.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, Dictionary<string, int> into, out string problem)
    {
        if (bytes.IsEmpty)
        {
            problem = "the file is empty";
            return false;
        }
        if (!Ascii.IsValid(bytes))
        {
            problem = "the file holds non-text bytes";
            return false;
        }
        var lines = Encoding.ASCII.GetString(bytes).Split('\n');
        if (lines[0] != Header)
        {
            problem = "the first line is not the preferences header";
            return false;
        }
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.StartsWith(EndPrefix, StringComparison.Ordinal))
            {
                return TryReadEnd(line, into.Count, lines.Length - i - 1, lines[^1], out problem);
            }
            if (!TryReadEntry(line, into, out problem))
            {
                problem = $"line {i + 1}: {problem}";
                return false;
            }
        }
        problem = "the file ends before its end line (cut short)";
        return false;
    }

    private static bool TryReadEnd(string line, int entries, int linesAfter, string lastLine, out string problem)
    {
        var countOk = int.TryParse(line.AsSpan(EndPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var count);
        if (!countOk || count != entries)
        {
            problem = $"the end line counts {line[EndPrefix.Length..]} entries, the file holds {entries}";
            return false;
        }
        // Only the final newline may follow the end line.
        if (linesAfter > 1 || (linesAfter == 1 && lastLine.Length > 0))
        {
            problem = "text follows the end line";
            return false;
        }
        problem = "";
        return true;
    }

    private static bool TryReadEntry(string line, Dictionary<string, int> into, out string problem)
    {
        var split = line.IndexOf('=', StringComparison.Ordinal);
        if (split < 0)
        {
            problem = "not a key=value line";
            return false;
        }
        if (!TryUnescape(line.AsSpan(0, split), out var key))
        {
            problem = "badly escaped key";
            return false;
        }
        if (!int.TryParse(line.AsSpan(split + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            problem = $"value of '{key}' is not a 32-bit integer";
            return false;
        }
        if (!into.TryAdd(key, value))
        {
            problem = $"key '{key}' appears twice";
            return false;
        }
        problem = "";
        return true;
    }

    private static void AppendEscaped(StringBuilder text, string key)
    {
        foreach (var c in key)
        {
            if (IsPlain(c))
            {
                text.Append(c);
            }
            else
            {
                text.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
        }
    }

    private static bool TryUnescape(ReadOnlySpan<char> escaped, out string key)
    {
        var text = new StringBuilder(escaped.Length);
        for (var i = 0; i < escaped.Length; i++)
        {
            var c = escaped[i];
            if (c != '\\')
            {
                if (!IsPlain(c))
                {
                    key = "";
                    return false;
                }
                text.Append(c);
                continue;
            }
            if (escaped.Length - i < 6 || escaped[i + 1] != 'u' ||
                !ushort.TryParse(escaped.Slice(i + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
            {
                key = "";
                return false;
            }
            text.Append((char)code);
            i += 5;
        }
        key = text.ToString();
        return true;
    }

    private static bool IsPlain(char c) => c is >= '!' and <= '~' and not '\\' and not '=';
}
