namespace Chorecraft.Game.services.ads;

/// <summary>How a shown video ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The video-ad network. A null or empty placement name means the default placement.</summary>
public interface IVideoNetwork
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string? placement);

    void Show(string? placement, Action<ShowResult> result);
}
