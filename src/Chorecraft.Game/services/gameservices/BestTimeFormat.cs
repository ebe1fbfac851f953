using System.Globalization;

namespace Chorecraft.Game.services.gameservices;

/// <summary>A best remaining time as the player reads it: tenths of a second as "best 1:12.4".</summary>
public static class BestTimeFormat
{
    public static long ToTenths(float seconds) => (long)MathF.Floor(MathF.Max(0f, seconds) * 10f);

    public static string Time(long tenths) =>
        (tenths / 600).ToString(CultureInfo.InvariantCulture) + ":" + (tenths % 600 / 10.0).ToString("00.0", CultureInfo.InvariantCulture);

    /// <summary>"best 1:12.4", or empty when the level has no best time yet.</summary>
    public static string Label(long? tenths) => tenths is { } t ? "best " + Time(t) : "";
}
