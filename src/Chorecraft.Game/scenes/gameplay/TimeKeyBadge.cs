using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Says on screen that the P or T key froze or slowed the game, and which key undoes it.</summary>
public sealed class TimeKeyBadge : Component
{
    public const string FrozenText = "Frozen — press P";
    public const string SlowText = "Slow motion — press T";

    /// <summary>The badge's panel, shown only while the keys' time scale holds.</summary>
    public GameObject? Badge { get; set; }

    public Text? Label { get; set; }

    protected override void Update()
    {
        if (Badge is null || Label is null)
        {
            return;
        }
        var scale = World.Clock.TimeScale;
        var shown = World.Shared<TimeKeyScale>().Holds(scale);
        if (shown)
        {
            Label.Value = scale == 0f ? FrozenText : SlowText;
        }
        if (Badge.ActiveSelf != shown)
        {
            Badge.SetActive(shown);
        }
    }
}
