using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.ads;

/// <summary>
/// Banner and interstitial advertisements through the banner network. The banner is requested
/// once and never hidden; every show attempt of the interstitial requests the next one.
/// </summary>
public sealed class AdmobManager : Component
{
    public string banner_id = "";
    public string interstitial_id = "";

    /// <summary>Show the banner as soon as it has loaded.</summary>
    public bool AutoShowOnStartup = true;

    public IBannerAd? bannerView;

    /// <summary>The current interstitial; every request replaces it.</summary>
    public IInterstitialAd? interstitial;

    private IBannerNetwork Network => World.Shared<AdNetworks>().BannerFor(World);

    protected override void Awake() => SingleInstance.Claim(this, ref World.Shared<AdInstances>().AdmobInstance);

    protected override void Start()
    {
        RequestBanner();
        RequestInterstitial();
    }

    public void RequestBanner()
    {
        var banner = Network.CreateBanner(banner_id);
        Register(banner, AdEventTexts.Banner, ShowBannerOnLoad);
        bannerView = banner;
        banner.Load();
    }

    public void RequestInterstitial()
    {
        var ad = Network.CreateInterstitial(interstitial_id);
        Register(ad, AdEventTexts.Interstitial, () => World.Log.Write(AdEventTexts.Interstitial.Loaded));
        interstitial = ad;
        ad.Load();
    }

    public void LoadInterstitial() => RequestInterstitial();

    public bool haveInterstitial() => interstitial?.IsLoaded() == true;

    public void ShowInterstitial()
    {
        if (haveInterstitial())
        {
            interstitial!.Show();
        }
        else
        {
            World.Log.Write("Interstitial is not ready yet");
        }
        RequestInterstitial();
    }

    /// <summary>The banner shows before its loaded line is written.</summary>
    private void ShowBannerOnLoad()
    {
        if (AutoShowOnStartup)
        {
            bannerView?.Show();
        }
        World.Log.Write(AdEventTexts.Banner.Loaded);
    }

    private void Register(IAdEvents unit, AdEventTexts texts, Action loaded)
    {
        unit.Loaded += loaded;
        unit.FailedToLoad += message => World.Log.Write(texts.FailedToLoad + message);
        unit.Opening += () => World.Log.Write(texts.Opened);
        unit.Closed += () => World.Log.Write(texts.Closed);
        unit.LeftApplication += () => World.Log.Write(texts.LeftApplication);
    }
}
