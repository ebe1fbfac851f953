using System.Text;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Splits a scenario line into words: whitespace separates them, a word that starts with a double
/// quote runs to the closing quote (\" and \\ inside it stand for a quote and a backslash), and a
/// # outside quotes starts a comment.
/// </summary>
internal static class ScenarioTokenizer
{
    public static List<string> Split(string line, int lineNumber)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            var c = line[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
            }
            else if (c == '#')
            {
                break;
            }
            else if (c == '"')
            {
                i = ReadQuoted(line, i, lineNumber, words);
            }
            else
            {
                var start = i;
                while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
                {
                    i++;
                }
                words.Add(line[start..i]);
            }
        }
        return words;
    }

    /// <summary>Writes words back as a line, quoting those that need it.</summary>
    public static string Join(IEnumerable<string> words) => string.Join(' ', words.Select(Quote));

    private static string Quote(string word) =>
        word.Length > 0 && !word.Any(c => char.IsWhiteSpace(c) || c is '"' or '#')
            ? word
            : "\"" + word.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";

    private static int ReadQuoted(string line, int open, int lineNumber, List<string> words)
    {
        var word = new StringBuilder();
        var i = open + 1;
        while (i < line.Length && line[i] != '"')
        {
            if (line[i] == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\')
            {
                i++;
            }
            word.Append(line[i]);
            i++;
        }
        if (i >= line.Length)
        {
            throw new ScenarioSyntaxException(lineNumber, "unterminated quote");
        }
        i++;
        if (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
        {
            throw new ScenarioSyntaxException(lineNumber, "a space must follow a closing quote");
        }
        words.Add(word.ToString());
        return i;
    }
}
