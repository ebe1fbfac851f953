using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.UI;

/// <summary>
/// An on-screen element on the 1280 × 720 virtual canvas. <see cref="Position"/> is the top-left
/// corner relative to the parent widget (or the canvas), y pointing down. A widget shows while its
/// object is active in the hierarchy and the widget is enabled; later objects draw on top.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; } = new(160, 40);

    public bool Visible => IsActiveAndEnabled;

    /// <summary>Top-left corner on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            var parent = Transform.Parent?.GameObject.GetComponent<Widget>();
            return parent is null ? Position : parent.CanvasPosition + Position;
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var p = CanvasPosition;
        return canvasPoint.X >= p.X && canvasPoint.Y >= p.Y && canvasPoint.X < p.X + Size.X && canvasPoint.Y < p.Y + Size.Y;
    }
}
