using System.Numerics;

namespace Chorecraft.Engine.UI;

/// <summary>An on-screen stick: dragging inside it reports axes in [-1, 1] (up is positive); letting go centres it.</summary>
public sealed class Joystick : Widget
{
    public float Horizontal { get; internal set; }

    public float Vertical { get; internal set; }

    internal void SetFromCanvasPoint(Vector2 canvasPoint)
    {
        var center = CanvasPosition + (Size * 0.5f);
        var d = (canvasPoint - center) / (Size * 0.5f);
        if (d.LengthSquared() > 1f)
        {
            d = Vector2.Normalize(d);
        }
        Horizontal = d.X;
        Vertical = -d.Y;
    }

    internal void ReleaseStick()
    {
        Horizontal = 0f;
        Vertical = 0f;
    }

    protected internal override void OnDisable() => ReleaseStick();
}
