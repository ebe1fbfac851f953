using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.platform;

/// <summary>
/// Fades a host panel and its texts in over some real seconds, slowly at first, so that what just
/// happened in the level (a splash, the last blow) still shows for a moment as the panel comes up.
/// Real time, because the game may be almost frozen behind it.
/// </summary>
public sealed class FadeInRealTime : Component
{
    private readonly List<(Panel Panel, Color Color)> _panels = [];
    private readonly List<(Text Text, Color Color)> _texts = [];
    private float _elapsed;
    private bool _done;

    public float Seconds { get; set; } = 1f;

    public void Add(Panel panel) => _panels.Add((panel, panel.Color));

    public void Add(Text text) => _texts.Add((text, text.Color));

    // Each showing fades in from nothing.
    protected override void OnEnable()
    {
        _elapsed = 0f;
        _done = false;
        Apply(0f);
    }

    protected override void Start() => Apply(0f);

    protected override void Update()
    {
        if (_done)
        {
            return;
        }
        _elapsed += World.Clock.UnscaledDeltaTime;
        var t = Seconds > 0f ? Math.Min(1f, _elapsed / Seconds) : 1f;
        Apply(t * t);
        _done = t >= 1f;
    }

    private void Apply(float opacity)
    {
        foreach (var (panel, color) in _panels)
        {
            panel.Color = color.WithAlpha(color.A * opacity);
        }
        foreach (var (text, color) in _texts)
        {
            text.Color = color.WithAlpha(color.A * opacity);
        }
    }
}
