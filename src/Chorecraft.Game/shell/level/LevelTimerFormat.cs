using System.Globalization;

namespace Chorecraft.Game.shell.level;

/// <summary>
/// The countdown as the player reads it: whole minutes, ":", then the seconds left over with one
/// decimal and no leading zero (125.44 s → "2:5.4", 59.96 s → "0:60.0", 9 s → "0:9.0").
/// </summary>
public static class LevelTimerFormat
{
    public static string Format(float levelTime)
    {
        var minutes = (int)levelTime / 60;
        var seconds = levelTime % 60f;
        return minutes.ToString(CultureInfo.InvariantCulture) + ":" + seconds.ToString("F1", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The seconds part in tenths, rounded as <see cref="Format"/> rounds it (half to even on the
    /// exact value; a float times 10 is exact in a double).
    /// </summary>
    public static int Tenths(float levelTime) =>
        (int)Math.Round((double)(levelTime % 60f) * 10.0, MidpointRounding.ToEven);
}
