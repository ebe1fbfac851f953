using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Game.effects;

/// <summary>A part that turns about its own x axis at 30 degrees a second (windmill sails, a weather vane's rotor).</summary>
public sealed class Samoflange : Component
{
    private const float DegreesPerSecond = 30f;

    protected override void Update() =>
        Transform.LocalRotation *= MathUtil.Euler(DegreesPerSecond * World.Clock.DeltaTime, 0f, 0f);
}
