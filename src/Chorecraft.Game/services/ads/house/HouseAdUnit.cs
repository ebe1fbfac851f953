/*
 * Gives a banner or interstitial its load step and events. Load hands the runner a callback, which
 * sets HasLoaded before raising Loaded, so a handler can call Show at once. Derived classes raise
 * the rest through the Raise methods, because only the declaring class can invoke an event.
 */
namespace Chorecraft.Game.services.ads.house;

/// <summary>The five events of a house banner or interstitial, and its load through the runner.</summary>
public abstract class HouseAdUnit : IAdEvents
{
    public const string NoFillMessage = "No fill";

    protected HouseAdUnit(HouseAdRunner runner) => Runner = runner;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? LeftApplication;

    protected HouseAdRunner Runner { get; }

    protected bool HasLoaded { get; set; }

    public void Load() => Runner.AnswerLater(filled =>
    {
        if (filled)
        {
            HasLoaded = true;
            Loaded?.Invoke();
        }
        else
        {
            // HasLoaded stays as it was, so an earlier successful load still counts.
            FailedToLoad?.Invoke(NoFillMessage);
        }
    });

    protected void RaiseOpening() => Opening?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    protected void RaiseLeftApplication() => LeftApplication?.Invoke();
}
