namespace Chorecraft.Game.tools;

/// <summary>What a cut with the sickle asks of the host's advertising, by a draw from 1 to 99.</summary>
public enum SickleAd
{
    None,
    Interstitial,
    NonRewardedVideo,
}

public static class SickleAdDraw
{
    /// <summary>The draw's range: 1 to 99 inclusive.</summary>
    public const int Lowest = 1;
    public const int HighestExclusive = 100;

    /// <summary>Below 30 an interstitial, 40 to 50 a video, anything else nothing.</summary>
    public static SickleAd For(int draw) => draw switch
    {
        < 30 => SickleAd.Interstitial,
        >= 40 and <= 50 => SickleAd.NonRewardedVideo,
        _ => SickleAd.None,
    };
}
