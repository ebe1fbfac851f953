using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// Circles the menu's camera slowly high over the yard, always looking at its centre. Driven by the
/// unscaled clock from the camera's start, so the same frame shows the same view on every run.
/// </summary>
public sealed class MenuFlyover : Component
{
    /// <summary>Radians per second: a full turn in a little over three minutes.</summary>
    public const float TurnSpeed = 0.03f;

    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 40f;

    public float Height { get; set; } = 24f;

    /// <summary>Where on the circle the camera starts, in radians.</summary>
    public float StartAngle { get; set; }

    public float Angle { get; private set; }

    private float _seconds;

    protected override void Awake() => Place();

    protected override void Update()
    {
        _seconds += World.Clock.UnscaledDeltaTime;
        Place();
    }

    private void Place()
    {
        Angle = StartAngle + (_seconds * TurnSpeed);
        Transform.Position = Centre + new Vector3(MathF.Cos(Angle) * Radius, Height, MathF.Sin(Angle) * Radius);
        Transform.LookAt(Centre);
    }
}
