using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>A flame's light: its intensity drifts toward a new random value every frame, at rate <see cref="smooth"/>.</summary>
public sealed class LightFlickering : Component
{
    private const float MaxIntensity = 7f;

    /// <summary>Blend rate per second; 0 keeps the intensity as it is.</summary>
    public float smooth;

    private Light? _light;

    protected override void Awake() => _light = GetComponent<Light>();

    protected override void LateUpdate()
    {
        if (_light is not { Enabled: true })
        {
            return;
        }
        var target = World.Random.NextSingle() * MaxIntensity;
        _light.Intensity = MathUtil.Lerp(_light.Intensity, target, World.Clock.DeltaTime * smooth);
    }
}
