using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.worksites.props;

/// <summary>
/// Plays a full-screen fade on its image while enabled: to black over <see cref="FadeIn"/> seconds,
/// then held. Enabling it starts the fade again from clear.
/// </summary>
public sealed class FadeAnimator : Component
{
    private float _elapsed;

    public float FadeIn { get; set; } = 1f;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Apply();
    }

    protected override void Update()
    {
        _elapsed += World.Clock.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (GetComponent<Image>() is { } image)
        {
            var alpha = FadeIn > 0f ? Math.Clamp(_elapsed / FadeIn, 0f, 1f) : 1f;
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
