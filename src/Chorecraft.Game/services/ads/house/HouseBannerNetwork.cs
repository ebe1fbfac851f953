namespace Chorecraft.Game.services.ads.house;

/// <summary>The desktop's banner network: a strip along the top of the screen and a full-screen interstitial, both for the maker's games.</summary>
public sealed class HouseBannerNetwork(HouseAdRunner runner) : IBannerNetwork
{
    public IBannerAd CreateBanner(string adUnitId) => new HouseBanner(runner);

    public IInterstitialAd CreateInterstitial(string adUnitId) => new HouseInterstitial(runner);
}

/// <summary>Once shown it stays; a press opens the maker's page, which leaves the game as a real banner does.</summary>
public sealed class HouseBanner(HouseAdRunner runner) : HouseAdUnit(runner), IBannerAd
{
    public void Show()
    {
        if (HasLoaded)
        {
            Runner.ShowBanner(this);
        }
    }

    internal void Click()
    {
        RaiseOpening();
        RaiseLeftApplication();
        platform.PlatformLinks.Open(Runner.World, Runner.World.Shared<platform.PlatformServices>().Settings.DeveloperPage);
    }
}

/// <summary>Shows once; closing the panel (or leaving its scene) raises the closed event.</summary>
public sealed class HouseInterstitial(HouseAdRunner runner) : HouseAdUnit(runner), IInterstitialAd
{
    private bool _shown;

    public bool IsLoaded() => HasLoaded && !_shown;

    public void Show()
    {
        if (!IsLoaded())
        {
            return;
        }
        _shown = true;
        RaiseOpening();
        HouseAdWidgets.Interstitial(Runner.World, RaiseClosed);
    }
}
