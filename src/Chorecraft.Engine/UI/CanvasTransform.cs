using System.Numerics;

namespace Chorecraft.Engine.UI;

/// <summary>
/// Maps the 1280 × 720 canvas into a window: scaled by the smaller of the two window-to-canvas
/// factors and centred, so the whole canvas always shows undistorted. On a window of another aspect
/// the spare width or height is shared out by the widgets' anchors. The player's interface scale
/// enlarges (or shrinks) the fitted canvas about the window's centre.
/// </summary>
public readonly record struct CanvasTransform(float Scale, Vector2 Offset)
{
    public const float Width = 1280f;
    public const float Height = 720f;

    public static Vector2 Size => new(Width, Height);

    public static CanvasTransform For(Vector2 windowSize, float interfaceScale = 1f)
    {
        if (windowSize.X <= 0f || windowSize.Y <= 0f)
        {
            return new CanvasTransform(1f, Vector2.Zero); // minimised window: keep the maths finite
        }
        var scale = MathF.Min(windowSize.X / Width, windowSize.Y / Height) * interfaceScale;
        return new CanvasTransform(scale, (windowSize - (Size * scale)) * 0.5f);
    }

    public Vector2 ToCanvas(Vector2 windowPixel) => (windowPixel - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) => (canvasPoint * Scale) + Offset;

    public Rect ToWindow(Rect canvasRect) =>
        new(ToWindow(canvasRect.Position), canvasRect.Size * Scale);
}
