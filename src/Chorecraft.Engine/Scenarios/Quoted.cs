namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Words of a script or a command line as notes quote them back: a long one is cut to a prefix and
/// "…", so that a line of junk cannot flood the output.
/// </summary>
public static class Quoted
{
    public const int WordLength = 40;
    public const int PathLength = 160;

    public static string Word(string word) => Cut(word, WordLength);

    public static string Path(string path) => Cut(path, PathLength);

    private static string Cut(string text, int length)
    {
        if (text.Length <= length)
        {
            return text;
        }
        // Never split a surrogate pair.
        var end = char.IsHighSurrogate(text[length - 1]) ? length - 1 : length;
        return string.Concat(text.AsSpan(0, end), "…");
    }
}
