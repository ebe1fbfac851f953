namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// The words that name a value in <c>print</c> and <c>expect</c>: <c>TYPE.FIELD</c>, one of the
/// keywords taking an argument (<c>prefs KEY</c>, <c>active NAME</c>, <c>interactable NAME</c>,
/// <c>text NAME</c>, <c>pos NAME</c>) or a bare keyword (<c>timescale</c>, <c>scene</c>, <c>sounds</c>).
/// </summary>
internal static class ScenarioExpression
{
    private static readonly HashSet<string> WithArgument = ["prefs", "active", "interactable", "text", "pos"];
    private static readonly HashSet<string> Bare = ["timescale", "scene", "sounds"];

    /// <summary>How many of the words the expression takes; 0 with a reason when they name none.</summary>
    public static int Length(IReadOnlyList<string> words, out string? error)
    {
        error = null;
        if (words.Count == 0)
        {
            error = "a value to print is missing";
            return 0;
        }
        var head = words[0];
        if (WithArgument.Contains(head))
        {
            if (words.Count < 2)
            {
                error = $"'{head}' needs a name";
                return 0;
            }
            return 2;
        }
        if (Bare.Contains(head) || IsMemberPath(head))
        {
            return 1;
        }
        error = $"'{head}' is not a value: use TYPE.FIELD, {string.Join(", ", WithArgument.Select(w => w + " NAME"))} or {string.Join(", ", Bare)}";
        return 0;
    }

    /// <summary>True for <c>TYPE.MEMBER</c>: two non-empty parts around one dot.</summary>
    public static bool IsMemberPath(string word)
    {
        var dot = word.IndexOf('.', StringComparison.Ordinal);
        return dot > 0 && dot < word.Length - 1 && word.IndexOf('.', dot + 1) < 0;
    }
}
