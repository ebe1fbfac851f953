using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.UI;

/// <summary>
/// An on-screen element on the 1280 × 720 virtual canvas. <see cref="Position"/> is the top-left
/// corner relative to the nearest ancestor object that has a widget (or to the canvas), y pointing
/// down. A widget shows while its object is active in the hierarchy and the widget is enabled.
/// Widgets draw in hierarchy order: root objects in creation order, each object before its
/// children, children in the order they were attached; later ones draw on top and are hit first.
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
            var frame = Transform.Parent?.GameObject.GetComponentInParent<Widget>();
            return frame is null ? Position : frame.CanvasPosition + Position;
        }
    }

    public Rect CanvasRect => new(CanvasPosition, Size);

    public bool Contains(Vector2 canvasPoint) => CanvasRect.Contains(canvasPoint);
}
