/*
 * Copies two SQLite tables into dictionaries in one pass each, skipping rows whose id is not text
 * or whose number is unusable, so a missing key may mean either no row or a bad one.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Chorecraft.Desktop.GameServices;

/// <summary>
/// Every leaderboard's best and every achievement's progress in the database, read once at the
/// start. A value of the wrong kind (a file edited by hand) reads as no value.
/// </summary>
internal sealed class StoredValues
{
    public Dictionary<string, long> Scores { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, double> Progress { get; } = new(StringComparer.Ordinal);

    public static StoredValues Read(SqliteConnection db)
    {
        var values = new StoredValues();
        using (var command = db.CreateCommand())
        {
            command.CommandText = "SELECT id, best FROM leaderboards";
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string id && AsScore(rows.GetValue(1)) is { } best)
                {
                    values.Scores[id] = best;
                }
            }
        }
        using (var command = db.CreateCommand())
        {
            command.CommandText = "SELECT id, progress FROM achievements";
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                // SQLite types each value rather than the column, so a progress of 1 can arrive as
                // long and 0.5 as double.
                if (rows.GetValue(0) is string id && rows.GetValue(1) is long or double)
                {
                    values.Progress[id] = Convert.ToDouble(rows.GetValue(1), CultureInfo.InvariantCulture);
                }
            }
        }
        return values;
    }

    /// <summary>
    /// Reals round to the nearest whole number, ties to even: 2.5 gives 2. As a double the limit is
    /// 2^63, so the strict test keeps out values on which the conversion would throw.
    /// </summary>
    private static long? AsScore(object value) => value switch
    {
        long whole => whole,
        double real when double.IsFinite(real) && Math.Abs(real) < long.MaxValue => Convert.ToInt64(real, CultureInfo.InvariantCulture),
        _ => null,
    };
}
