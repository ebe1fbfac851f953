/*
 * Decides, before a command runs, whether its words fit. Check looks the command up in a table of
 * small functions that return null for a fit or the reason for a refusal, so tests chain with ??
 * and the first reason wins. The helpers below test one word each and build the message. TryInt
 * and TryFloat hold the number rules, and Int and Float apply those same rules but throw a
 * ScenarioFailure, for callers that need the value itself.
 */
using System.Globalization;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// What each command accepts. A check returns null when the arguments fit, else the reason. Waits and
/// frame counts are bounded by a day of game time (<see cref="ScenarioLimits"/>); a frame count by the
/// fps in force where it stands.
/// </summary>
internal static class ScenarioSyntax
{
    /// <summary>
    /// Inclusive lower bound of the fps command: fps 3 is accepted, while fps 2 is refused with the
    /// allowed range in the message.
    /// </summary>
    public const int MinFps = 3;
    public const int MaxFps = 1000;

    /// <summary>
    /// Names match by exact case, so Wait is not a command. Count stands first in its chains
    /// because the tests after ?? index into the arguments, which would throw on a missing word.
    /// </summary>
    private static readonly Dictionary<string, Func<IReadOnlyList<string>, string?>> Checks = new(StringComparer.Ordinal)
    {
        ["prefs"] = a => a.Count == 0 ? "prefs needs KEY=INT pairs" : a.Select(PrefsPair).FirstOrDefault(e => e is not null),
        ["seed"] = a => Count(a, 1, "seed N") ?? IntArg(a[0], int.MinValue, "seed"),
        ["fps"] = a => Count(a, 1, "fps N") ?? IntArg(a[0], MinFps, "fps", MaxFps),
        ["start"] = a => Count(a, 1, "start SCENE"),
        ["wait"] = a => Count(a, 1, "wait SECONDS") ?? Seconds(a[0]),
        ["frames"] = a => Count(a, 1, "frames N"),
        ["click"] = a => Count(a, 1, "click NAME"),
        ["press"] = a => Count(a, 1, "press NAME"),
        ["release"] = a => Count(a, 1, "release NAME"),
        ["keydown"] = a => Count(a, 1, "keydown KEY") ?? KeyArg(a[0]),
        ["keyup"] = a => Count(a, 1, "keyup KEY") ?? KeyArg(a[0]),
        ["tap"] = a => Count(a, 1, "tap KEY") ?? KeyArg(a[0]),
        ["pointer"] = a => a.Count == 1 ? null : a.Count == 2 ? a.Select(w => FloatArg(w, "pixel")).FirstOrDefault(e => e is not null) : "use pointer NAME or pointer X Y",
        ["mousedown"] = a => Count(a, 0, "mousedown"),
        ["mouseup"] = a => Count(a, 0, "mouseup"),
        ["axis"] = a => Count(a, 2, "axis NAME VALUE") ?? FloatArg(a[1], "axis value"),
        ["call"] = a => a.Count == 0 || !ScenarioExpression.IsMemberPath(a[0]) ? "use call TYPE.METHOD [ARGS]" : null,
        ["walkto"] = a => a.Count is < 1 or > 2 ? "use walkto NAME [RADIUS]" : a.Count == 2 ? Radius(a[1]) : null,
        ["place"] = a => Count(a, 4, "place NAME X Y Z") ?? a.Skip(1).Select(w => FloatArg(w, "coordinate")).FirstOrDefault(e => e is not null),
        ["print"] = a => Expression(a, expectsValue: false),
        ["expect"] = a => Expression(a, expectsValue: true),
        ["screenshot"] = a => Count(a, 1, "screenshot PATH"),
        [ScenarioModes.Command] = ScenarioModes.Check,
    };

    /// <summary>
    /// Ask this before Check, whose table lookup throws on an unknown name.
    /// </summary>
    public static bool IsCommand(string name) => Checks.ContainsKey(name);

    public static IEnumerable<string> Commands => Checks.Keys;

    /// <summary>Null when the arguments fit the command, else the reason; <paramref name="fps"/> is the rate in force.</summary>
    public static string? Check(string name, IReadOnlyList<string> args, int fps) =>
        Checks[name](args) ?? (name == "frames" ? IntArg(args[0], 0, "frames", ScenarioLimits.MaxFrames(fps), $" (a day at {fps} fps)") : null);

    /// <summary>
    /// Only digits with an optional leading sign pass, in the invariant culture: 1,000 and 2.0 both
    /// fail, as does a number outside the int range.
    /// </summary>
    public static bool TryInt(string word, out int value) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// The finite test is needed because parsing accepts NaN and turns an oversized number such as
    /// 1e39 into infinity without failing.
    /// </summary>
    public static bool TryFloat(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static int Int(string word) => TryInt(word, out var v) ? v : throw new ScenarioFailure($"'{Quoted.Word(word)}' is not a whole number");

    public static float Float(string word) => TryFloat(word, out var v) ? v : throw new ScenarioFailure($"'{Quoted.Word(word)}' is not a number");

    /// <summary>
    /// The count must match exactly; the usage text becomes the reason, as in "use seed N".
    /// </summary>
    private static string? Count(IReadOnlyList<string> args, int count, string usage) =>
        args.Count == count ? null : $"use {usage}";

    /// <summary>
    /// Both bounds are inclusive. A word that overflows int, such as 99999999999, fails TryInt but
    /// is still a whole number, so it gets the range message instead of being called no number.
    /// </summary>
    private static string? IntArg(string word, int min, string what, int max = int.MaxValue, string maxMeaning = "") =>
        TryInt(word, out var v)
            ? v < min || v > max ? $"{what} must be from {min} to {max}{maxMeaning}, not {v}" : null
            : IsWholeNumber(word) ? $"{what} must be from {min} to {max}{maxMeaning}, not {Quoted.Word(word)}"
            : $"{what}: '{Quoted.Word(word)}' is not a whole number";

    /// <summary>Digits with an optional sign: a whole number, though perhaps too large for an int.</summary>
    private static bool IsWholeNumber(string word)
    {
        // TrimStart removes a whole run of signs, so the length test below has to limit it to one:
        // +-5 leaves one digit of three characters, and 1 is less than 3 - 1, so it is refused. A
        // lone - leaves no digits and fails too.
        var digits = word.AsSpan().TrimStart("+-");
        return digits.Length > 0 && digits.Length >= word.Length - 1 && !digits.ContainsAnyExceptInRange('0', '9');
    }

    private static string? FloatArg(string word, string what) =>
        TryFloat(word, out _) ? null : $"{what}: '{Quoted.Word(word)}' is not a number";

    /// <summary>Read as a double, so that a number too large for a float is told as too long a wait.</summary>
    private static string? Seconds(string word) =>
        !double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || double.IsNaN(v) ? $"seconds: '{Quoted.Word(word)}' is not a number"
        : v < 0 ? "seconds must not be negative"
        : v > ScenarioLimits.MaxWaitSeconds ? $"seconds must be at most {ScenarioLimits.MaxWaitSeconds} (a day of game time), not {Quoted.Word(word)}"
        : null;

    /// <summary>
    /// Zero is refused along with negative and non-finite numbers.
    /// </summary>
    private static string? Radius(string word) =>
        TryFloat(word, out var v) && v > 0f ? null : $"radius: '{Quoted.Word(word)}' is not a positive number";

    private static string? KeyArg(string word) => ScenarioKeys.TryParse(word, out _) ? null : $"unknown key '{Quoted.Word(word)}'";

    private static string? PrefsPair(string pair)
    {
        // Splits at the first equals sign, which must not be the first character: =5 has no key,
        // and a=b=3 fails because b=3 is not an int.
        var eq = pair.IndexOf('=', StringComparison.Ordinal);
        return eq > 0 && TryInt(pair[(eq + 1)..], out _) ? null : $"prefs: '{Quoted.Word(pair)}' is not KEY=INT";
    }

    private static string? Expression(IReadOnlyList<string> args, bool expectsValue)
    {
        // The number of leading words that belong to the expression; what follows them is the
        // expected value for expect and surplus for print.
        var used = ScenarioExpression.Length(args, out var error);
        if (error is not null)
        {
            return error;
        }
        if (expectsValue && args.Count == used)
        {
            return "expect needs the value after the expression";
        }
        // With three words of which two are used, print refuses and names args[2], while expect
        // passes because a value is there.
        return !expectsValue && args.Count > used ? $"print takes one expression; '{Quoted.Word(args[used])}' is left over" : null;
    }
}
