using System.Globalization;

namespace Chorecraft.Game.shell.level;

/// <summary>
/// Every text the countdown can show, made once when the level starts, so that the running
/// timer allocates nothing per frame. Values outside the table are formatted on the spot.
/// </summary>
public sealed class LevelTimerTexts
{
    private const int TenthsPerMinute = 601; // 0.0 to 60.0: one-decimal rounding can reach 60.0
    private readonly string[] _texts;
    private readonly int _minutes;

    public LevelTimerTexts(float longestSeconds)
    {
        _minutes = Math.Max(0, (int)longestSeconds / 60) + 1;
        _texts = new string[_minutes * TenthsPerMinute];
        for (var m = 0; m < _minutes; m++)
        {
            for (var t = 0; t < TenthsPerMinute; t++)
            {
                _texts[(m * TenthsPerMinute) + t] = string.Create(CultureInfo.InvariantCulture, $"{m}:{t / 10}.{t % 10}");
            }
        }
    }

    public string For(float levelTime)
    {
        if (levelTime < 0f || float.IsNaN(levelTime))
        {
            return LevelTimerFormat.Format(levelTime);
        }
        var minutes = (int)levelTime / 60;
        var tenths = LevelTimerFormat.Tenths(levelTime);
        return minutes < _minutes ? _texts[(minutes * TenthsPerMinute) + tenths] : LevelTimerFormat.Format(levelTime);
    }
}
