namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>A short swell of the work counter's text when its number changes: up quickly, back softly.</summary>
public struct CounterPulse
{
    public const float Duration = 0.35f;
    public const float Swell = 0.25f;
    private float _left;

    public void Start() => _left = Duration;

    /// <summary>Moves the pulse on by <paramref name="deltaTime"/> seconds; returns the text's scale (1 at rest).</summary>
    public float Advance(float deltaTime)
    {
        _left = MathF.Max(_left - deltaTime, 0f);
        return 1f + (Swell * MathF.Sin(MathF.PI * _left / Duration));
    }
}
