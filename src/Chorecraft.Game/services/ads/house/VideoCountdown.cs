using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.services.ads.house;

/// <summary>
/// Plays a house video: counts real seconds down, reports finished at the end, skipped when the
/// player skips, failed when the panel goes before either (a scene change); then removes the panel.
/// </summary>
internal sealed class VideoCountdown : Component
{
    private float _elapsed;
    private int _shownSeconds = -1;
    private bool _ended;

    public float Seconds { get; set; } = 5f;

    public Text? CountdownText { get; set; }

    public Action<ShowResult>? Ended { get; set; }

    public void Skip() => End(ShowResult.Skipped);

    protected override void Update()
    {
        _elapsed += World.Clock.UnscaledDeltaTime;
        if (_elapsed >= Seconds)
        {
            End(ShowResult.Finished);
            return;
        }
        // The text changes once a second, not every frame.
        var left = (int)MathF.Ceiling(Seconds - _elapsed);
        if (left != _shownSeconds && CountdownText is not null)
        {
            _shownSeconds = left;
            CountdownText.Value = "The video ends in " + left.ToString(CultureInfo.InvariantCulture) + " s";
        }
    }

    protected override void OnDestroy()
    {
        if (!_ended)
        {
            _ended = true;
            Ended?.Invoke(ShowResult.Failed);
        }
    }

    private void End(ShowResult result)
    {
        if (_ended)
        {
            return;
        }
        _ended = true;
        Ended?.Invoke(result);
        World.Destroy(GameObject);
    }
}
