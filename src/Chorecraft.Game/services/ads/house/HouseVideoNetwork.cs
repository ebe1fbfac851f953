namespace Chorecraft.Game.services.ads.house;

/// <summary>
/// The desktop's video network: after initialisation it keeps one video loaded for the placement
/// "video" (also the default one), shows it as a panel with a countdown and a skip button, and
/// loads the next one after every show.
/// </summary>
public sealed class HouseVideoNetwork(HouseAdRunner runner) : IVideoNetwork
{
    private bool _initialized;
    private bool _loading;
    private bool _ready;

    public bool TestMode { get; private set; }

    public int Initializations { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        Initializations++;
        _initialized = true;
        TestMode = testMode;
        LoadNext();
    }

    public bool IsReady(string? placement) =>
        _initialized && _ready && (placement is null || placement == OrvoAds.VideoPlacement);

    public void Show(string? placement, Action<ShowResult> result)
    {
        if (!IsReady(placement))
        {
            result(ShowResult.Failed);
            return;
        }
        _ready = false;
        HouseAdWidgets.Video(runner.World, runner.Settings.VideoSeconds, TestMode, outcome =>
        {
            result(outcome);
            LoadNext();
        });
    }

    private void LoadNext()
    {
        if (_loading || _ready)
        {
            return;
        }
        _loading = true;
        runner.AnswerLater(filled =>
        {
            _loading = false;
            _ready = filled;
            if (!filled)
            {
                // A real network keeps trying in the background; so does the house one.
                LoadNext();
            }
        });
    }
}
