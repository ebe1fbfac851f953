using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.ads;

/// <summary>Video advertisements through the video network. A finished video gives no reward.</summary>
public sealed class OrvoAds : Component
{
    public const string VideoPlacement = "video";

    public string androidGameId = "";
    public bool testMode;

    private IVideoNetwork Network => World.Shared<AdNetworks>().VideoFor(World);

    /// <summary>The network is initialised before the single-instance rule, so a copy initialises it once more.</summary>
    protected override void Awake()
    {
        Network.Initialize(androidGameId, testMode);
        SingleInstance.Claim(this, ref World.Shared<AdInstances>().OrvoAdsInstance);
    }

    public void ShowAd(string zone)
    {
        var placement = string.IsNullOrEmpty(zone) ? null : zone;
        if (Network.IsReady(placement))
        {
            Network.Show(placement, HandleShowResult);
        }
    }

    public bool haveOrvoAdd() => Network.IsReady(VideoPlacement);

    private void HandleShowResult(ShowResult result) => World.Log.Write(result switch
    {
        ShowResult.Finished => "Ad Finished. Rewarding player...",
        ShowResult.Skipped => "Ad skipped. Son, I am dissapointed in you",
        _ => "I swear this has never happened to me before",
    });
}
