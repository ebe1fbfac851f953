/*
 * Plays both ad networks for a test, which sets the outcome beforehand and reads the record
 * afterwards. Banners and interstitials are Unit objects that write to their parent's shared
 * record, while videos are answered by the parent itself. Callbacks and events run inside the call
 * that causes them, so no frame has to pass.
 */
using Chorecraft.Game.services.ads;

namespace Chorecraft.Game.Tests.Services;

/// <summary>Ad networks that answer at once, as told, and record what the game asked of them.</summary>
internal sealed class ScriptedAdNetworks : IBannerNetwork, IVideoNetwork
{
    /// <summary>Whether the next interstitial loads are filled.</summary>
    public bool FillInterstitials { get; set; }

    public bool VideoReady { get; set; }

    public ShowResult VideoResult { get; set; } = ShowResult.Finished;

    /// <summary>What was shown, in order: "banner", "interstitial", "video".</summary>
    public List<string> Shown { get; } = [];

    public int InterstitialLoads { get; private set; }

    public List<string?> VideoPlacements { get; } = [];

    public IBannerAd CreateBanner(string adUnitId) => new Unit(this, isBanner: true);

    public IInterstitialAd CreateInterstitial(string adUnitId) => new Unit(this, isBanner: false);

    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string? placement) => VideoReady;

    public void Show(string? placement, Action<ShowResult> result)
    {
        // Recorded before the callback, so a handler that reads the lists finds this video in
        // them. VideoReady is not consulted: a video shows even while IsReady answers false.
        Shown.Add("video");
        VideoPlacements.Add(placement);
        result(VideoResult);
    }

    private sealed class Unit(ScriptedAdNetworks networks, bool isBanner) : IBannerAd, IInterstitialAd
    {
        private bool _loaded;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opening;

        public event Action? Closed;

        public event Action? LeftApplication;

        public void Load()
        {
            if (isBanner)
            {
                // A banner fills whatever FillInterstitials says, and is left out of
                // InterstitialLoads.
                _loaded = true;
                Loaded?.Invoke();
                return;
            }
            networks.InterstitialLoads++;
            // Set before either event, so a handler that asks IsLoaded gets the new state.
            _loaded = networks.FillInterstitials;
            if (_loaded)
            {
                Loaded?.Invoke();
            }
            else
            {
                FailedToLoad?.Invoke("no fill");
            }
        }

        public bool IsLoaded() => _loaded;

        public void Show()
        {
            networks.Shown.Add(isBanner ? "banner" : "interstitial");
            Opening?.Invoke();
            // One showing uses up an interstitial, while a banner stays loaded. This precedes
            // Closed so that a handler loading the next ad there does not have its result
            // overwritten.
            _loaded = isBanner;
            Closed?.Invoke();
            LeftApplication?.Invoke();
        }
    }
}
