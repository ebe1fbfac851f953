namespace Chorecraft.Game.services.ads;

/// <summary>The banner-and-interstitial ad network: it makes the banners and interstitials the game loads and shows.</summary>
public interface IBannerNetwork
{
    /// <summary>A smart-size banner for <paramref name="adUnitId"/> at the top of the screen.</summary>
    IBannerAd CreateBanner(string adUnitId);

    IInterstitialAd CreateInterstitial(string adUnitId);
}

/// <summary>The five events that a banner and an interstitial raise alike.</summary>
public interface IAdEvents
{
    event Action? Loaded;

    /// <summary>The load failed; the argument is the network's message.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    event Action? LeftApplication;
}

public interface IBannerAd : IAdEvents
{
    /// <summary>Loads with a plain request that carries no extras.</summary>
    void Load();

    void Show();
}

public interface IInterstitialAd : IAdEvents
{
    /// <summary>Loads with a plain request that carries no extras.</summary>
    void Load();

    bool IsLoaded();

    void Show();
}
