using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.ads;

/// <summary>
/// Chooses which network is tried first each time a player asks for an advertisement, and falls
/// back to the other. Its two operations are bound to on-screen buttons.
/// </summary>
public sealed class AdsCallingManager : Component
{
    public AdmobManager? admob;
    public OrvoAds? orvo;

    protected override void Awake() => SingleInstance.Claim(this, ref World.Shared<AdInstances>().AdsInstance);

    protected override void Start() => admob?.RequestInterstitial();

    /// <summary>The banner network first on the first call of a run, then the two take turns.</summary>
    public void showAdds()
    {
        var instances = World.Shared<AdInstances>();
        if (instances.addnum == 0)
        {
            AdmobPriority();
            instances.addnum = 1;
        }
        else
        {
            OrvoPriority();
            instances.addnum = 0;
        }
    }

    public void showChartBoost() => OrvoPriority();

    public void AdmobPriority()
    {
        World.Log.Write("admob priority");
        if (admob!.haveInterstitial())
        {
            admob.ShowInterstitial();
            return;
        }
        admob.RequestInterstitial();
        if (orvo!.haveOrvoAdd())
        {
            orvo.ShowAd(OrvoAds.VideoPlacement);
        }
    }

    public void OrvoPriority()
    {
        World.Log.Write("orvo priority");
        if (orvo!.haveOrvoAdd())
        {
            orvo.ShowAd(OrvoAds.VideoPlacement);
        }
        else if (admob!.haveInterstitial())
        {
            admob.ShowInterstitial();
        }
        else
        {
            admob.RequestInterstitial();
        }
    }
}
