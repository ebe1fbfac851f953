using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A short squash of a target's picture when a hit counts: flattened at once, then wobbling back to rest
/// over <see cref="Duration"/> seconds of game time. Only the drawn picture changes, so colliders, the
/// transform and the work it counts stay as they are.
/// </summary>
public sealed class HitSquash : Component
{
    public const float Duration = 0.25f;
    public const float Flatten = 0.18f;
    public const float Bulge = 0.1f;
    private const float Wobbles = 1.5f;

    private double _startTime = double.NegativeInfinity;
    private bool _playing;

    /// <summary>Starts the squash again from its deepest point.</summary>
    public void Play()
    {
        _startTime = World.Clock.Time;
        _playing = true;
        Apply(1f);
    }

    protected override void Update()
    {
        if (!_playing)
        {
            return;
        }
        var progress = (float)((World.Clock.Time - _startTime) / Duration);
        if (progress >= 1f)
        {
            _playing = false;
            Apply(0f);
            return;
        }
        var fade = 1f - progress;
        Apply(fade * fade * MathF.Cos(2f * MathF.PI * Wobbles * progress));
    }

    protected override void OnDisable()
    {
        _playing = false;
        Apply(0f);
    }

    /// <summary>Depth 1 is fully squashed, 0 at rest, below 0 stretched up.</summary>
    private void Apply(float depth)
    {
        if (GameObject.GetComponent<MeshRenderer>() is { } renderer)
        {
            var side = 1f + (Bulge * depth);
            renderer.VisualScale = depth == 0f ? Vector3.One : new Vector3(side, 1f - (Flatten * depth), side);
        }
    }
}
