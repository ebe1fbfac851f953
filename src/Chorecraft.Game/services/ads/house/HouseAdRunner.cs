using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.ads.house;

/// <summary>
/// Runs the house networks for the whole program: answers load requests after the configured delay
/// (filled or not, by the world's random source), and keeps the shown banner on screen, building
/// its strip again in every scene that is opened. Real time, as the game may be almost frozen.
/// </summary>
public sealed class HouseAdRunner : Component
{
    public const string ObjectName = "HouseAdNetworks";

    private readonly List<PendingLoad> _pending = [];
    private HouseBanner? _banner;
    private GameObject? _strip;

    public HouseAdSettings Settings => World.Shared<HouseAdSettings>();

    public static HouseAdRunner Of(World world)
    {
        if (world.FindObjectOfType<HouseAdRunner>() is { } live)
        {
            return live;
        }
        var go = world.CreateObject(ObjectName);
        world.KeepAcrossScenes(go);
        return go.AddComponent<HouseAdRunner>();
    }

    /// <summary>Answers a load request after the delay: true when it was filled.</summary>
    public void AnswerLater(Action<bool> answer) => _pending.Add(new PendingLoad(Settings.LoadDelaySeconds, answer));

    public void ShowBanner(HouseBanner banner) => _banner = banner;

    protected override void Update()
    {
        var dt = World.Clock.UnscaledDeltaTime;
        // Backwards, so that an answer that asks for a new load does not see it this frame.
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var load = _pending[i];
            load.Remaining -= dt;
            if (load.Remaining > 0f)
            {
                continue;
            }
            _pending.RemoveAt(i);
            load.Answer(World.Random.NextDouble() < Settings.FillRate);
        }
        if (_banner is not null && _strip is not { IsDestroyed: false })
        {
            _strip = HouseAdWidgets.BannerStrip(World, _banner.Click);
        }
    }

    private sealed class PendingLoad(float remaining, Action<bool> answer)
    {
        public float Remaining = remaining;

        public Action<bool> Answer { get; } = answer;
    }
}
