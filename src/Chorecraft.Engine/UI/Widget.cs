using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.UI;

/// <summary>
/// An on-screen element on the 1280 × 720 virtual canvas. <see cref="Position"/> is the top-left
/// corner relative to the nearest ancestor object that has a widget (or to the canvas), y pointing
/// down. A widget shows while its object is active in the hierarchy and the widget is enabled.
/// Widgets draw in hierarchy order: root objects in creation order, each object before its
/// children, children in the order they were attached; later ones draw on top and are hit first.
/// A root widget that is <see cref="DrawnOnTop"/> comes after every root that is not.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; } = new(160, 40);

    public bool Visible => IsActiveAndEnabled;

    /// <summary>
    /// On a root object's widget: it and its children draw over every root without the flag, even
    /// those made after it (an overlay made ahead at load, shown in play over a banner made later).
    /// </summary>
    public bool DrawnOnTop { get; set; }

    /// <summary>
    /// Which point of the window a widget without a widget above it keeps its place to, from (0, 0) top
    /// left to (1, 1) bottom right: on a window of another shape than the canvas, the centre (the
    /// default) stays centred while a corner's widgets sit in the window's corner.
    /// </summary>
    public Vector2 Anchor { get; set; } = Centre;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Top-left corner on the canvas (which may reach past 0 and 1280 × 720 on a window of another shape).</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            var frame = Transform.Parent?.GameObject.GetComponentInParent<Widget>();
            if (frame is not null)
            {
                return frame.CanvasPosition + Position;
            }
            var canvas = World.Ui.Canvas;
            return Position + (((Anchor * 2f) - Vector2.One) * (canvas.Offset / canvas.Scale));
        }
    }

    public Rect CanvasRect => new(CanvasPosition, Size);

    public bool Contains(Vector2 canvasPoint) => CanvasRect.Contains(canvasPoint);
}
