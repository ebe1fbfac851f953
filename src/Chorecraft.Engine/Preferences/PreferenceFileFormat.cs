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
/// so that any string round-trips. The closing "end N" line carries the entry count, so that a file
/// cut short is noticed. The reader takes what a hand edit or another tool leaves (CR LF line ends,
/// a byte-order mark, spaces around '=', blank lines) and keeps every good line of a damaged file.
/// </summary>
internal static class PreferenceFileFormat
{
    private const string Header = "chorecraft-preferences 1";
    private const string EndPrefix = "end ";
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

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

    /// <summary>
    /// Reads every good entry of <paramref name="bytes"/> into <paramref name="into"/>; returns null
    /// for a whole file, or what is wrong with it.
    /// </summary>
    public static PreferenceFileDamage? Read(ReadOnlySpan<byte> bytes, Dictionary<string, int> into)
    {
        if (bytes.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }
        if (bytes.IsEmpty)
        {
            return new PreferenceFileDamage(0, "the file is empty");
        }
        var reader = new LineReader(into);
        var number = 0;
        while (!bytes.IsEmpty)
        {
            number++;
            var newline = bytes.IndexOf((byte)'\n');
            var terminated = newline >= 0;
            var line = terminated ? bytes[..newline] : bytes;
            bytes = terminated ? bytes[(newline + 1)..] : [];
            reader.Take(number, line, terminated);
        }
        return reader.Finish();
    }

    /// <summary>Reads one line after the other, counting what it drops and keeping the first problem.</summary>
    private sealed class LineReader(Dictionary<string, int> into)
    {
        private int _dropped;
        private string? _problem;
        private bool _endSeen;

        public void Take(int number, ReadOnlySpan<byte> bytes, bool terminated)
        {
            if (bytes.EndsWith((byte)'\r'))
            {
                bytes = bytes[..^1];
            }
            if (!Ascii.IsValid(bytes))
            {
                Drop($"line {number} holds non-text bytes");
                return;
            }
            var line = Encoding.ASCII.GetString(bytes).Trim(' ', '\t');
            if (number == 1 && line == Header)
            {
                return;
            }
            if (number == 1)
            {
                Note("the first line is not the preferences header");
            }
            if (line.Length == 0)
            {
                return;
            }
            if (_endSeen)
            {
                Drop($"line {number} follows the end line");
                return;
            }
            if (line.StartsWith(EndPrefix, StringComparison.Ordinal))
            {
                _endSeen = true;
                var countOk = int.TryParse(line.AsSpan(EndPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var count);
                if (!countOk || count != into.Count)
                {
                    Note($"the end line counts {line[EndPrefix.Length..]} entries, the file holds {into.Count}");
                }
                return;
            }
            // Without the end line, the last line may have been cut in the middle of its value.
            if (!terminated)
            {
                Drop($"line {number} is cut short");
                return;
            }
            if (!TryReadEntry(line, into, out var problem))
            {
                Drop($"line {number}: {problem}");
            }
        }

        public PreferenceFileDamage? Finish()
        {
            if (!_endSeen)
            {
                Note("the file ends before its end line (cut short)");
            }
            return _problem is null ? null : new PreferenceFileDamage(_dropped, _problem);
        }

        private void Drop(string problem)
        {
            _dropped++;
            Note(problem);
        }

        private void Note(string problem) => _problem ??= problem;
    }

    private static bool TryReadEntry(string line, Dictionary<string, int> into, out string problem)
    {
        var split = line.IndexOf('=', StringComparison.Ordinal);
        if (split < 0)
        {
            problem = "not a key=value line";
            return false;
        }
        if (!TryUnescape(line.AsSpan(0, split).TrimEnd(" \t"), out var key))
        {
            problem = "badly escaped key";
            return false;
        }
        if (!int.TryParse(line.AsSpan(split + 1).TrimStart(" \t"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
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
