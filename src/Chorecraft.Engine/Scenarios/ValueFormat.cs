using System.Collections;
using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// How printed values read, the same on every machine: numbers invariant and as short as round-trips
/// (0.1, 1E-05), bools true/false, enums by name, null as null, vectors as "x y z" with two decimals,
/// objects and components by object name, lists as [a, b].
/// </summary>
internal static class ValueFormat
{
    public static string Of(object? value) => value switch
    {
        null => "null",
        string s => s,
        bool b => b ? "true" : "false",
        Enum e => e.ToString(),
        Vector3 v => $"{Fixed(v.X)} {Fixed(v.Y)} {Fixed(v.Z)}",
        Vector2 v => $"{Fixed(v.X)} {Fixed(v.Y)}",
        GameObject go => go.Name,
        Component c => c.IsDestroyed ? "null" : c.Name,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(Of)) + "]",
        _ => value.ToString() ?? "",
    };

    /// <summary>Two decimals, without a sign on a value that rounds to zero.</summary>
    public static string Fixed(float value)
    {
        var rounded = Math.Round(value, 2);
        return (rounded == 0 ? 0 : rounded).ToString("0.00", CultureInfo.InvariantCulture);
    }
}
