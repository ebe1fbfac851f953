namespace Chorecraft.Game.services.ads;

/// <summary>The one live instance of each ad component and the order of the next ad, kept for the whole run of a world.</summary>
public sealed class AdInstances
{
    public AdmobManager? AdmobInstance;

    public OrvoAds? OrvoAdsInstance;

    public AdsCallingManager? AdsInstance;

    /// <summary>Which network goes first next time: 0 the banner network, otherwise the video network.</summary>
    public int addnum;
}
