/*
 * Holds the log wording for both ad kinds, so that AdmobManager can attach the same handlers to
 * either and only swap the set of texts.
 */
namespace Chorecraft.Game.services.ads;

/// <summary>The log line of each of the five events, for the banner and for the interstitial.</summary>
internal sealed record AdEventTexts(string Loaded, string FailedToLoad, string Opened, string Closed, string LeftApplication)
{
    /// <summary>
    /// The failure text ends in a colon and a space because the network's message is appended
    /// directly to it.
    /// </summary>
    public static readonly AdEventTexts Banner = new(
        "HandleAdLoaded event received",
        "HandleFailedToReceiveAd event received with message: ",
        "HandleAdOpened event received",
        "HandleAdClosed event received",
        "HandleAdLeftApplication event received");

    public static readonly AdEventTexts Interstitial = new(
        "HandleInterstitialLoaded event received",
        "HandleInterstitialFailedToLoad event received with message: ",
        "HandleInterstitialOpened event received",
        "HandleInterstitialClosed event received",
        "HandleInterstitialLeftApplication event received");
}
