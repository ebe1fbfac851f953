namespace Chorecraft.Game.services.gameservices;

/// <summary>
/// Every best-time label from 0 up to a level's countdown, made once when the level loads, so that
/// the win's report shows the new best without allocating. Times outside the table are formatted
/// on the spot.
/// </summary>
public sealed class BestTimeTexts
{
    private readonly string[] _labels;

    public BestTimeTexts(int longestSeconds)
    {
        _labels = new string[(Math.Max(0, longestSeconds) * 10) + 1];
        for (var tenths = 0; tenths < _labels.Length; tenths++)
        {
            _labels[tenths] = BestTimeFormat.Label(tenths);
        }
    }

    public string Label(long? tenths) =>
        tenths is { } t && t >= 0 && t < _labels.Length ? _labels[t] : BestTimeFormat.Label(tenths);
}
