using System.Numerics;

namespace Chorecraft.Engine.UI;

/// <summary>
/// Maps the 1280 × 720 canvas into a window, centred and undistorted. The scale fits the canvas's
/// safe centre (<see cref="SafeWidth"/> × 720, which holds every centred panel) to the window, so a
/// window narrower than 16:9 crops the side bands, whose widgets keep to the window's edges by their
/// anchors, instead of shrinking everything; a wider one shows spare bands beside the canvas. The
/// player's interface scale enlarges or shrinks that about the window's centre, but never shrinks
/// body text below <see cref="ReadablePixels"/> while the safe centre would still fit.
/// </summary>
public readonly record struct CanvasTransform(float Scale, Vector2 Offset)
{
    public const float Width = 1280f;
    public const float Height = 720f;

    /// <summary>The width of the canvas's centre that always shows at an interface scale of 1 or less.</summary>
    public const float SafeWidth = 960f;

    /// <summary>The smallest body text on the canvas, in canvas units.</summary>
    public const float SmallestBodyText = 18f;

    /// <summary>The pixel size below which a smaller interface scale does not take body text.</summary>
    public const float ReadablePixels = 13f;

    public static Vector2 Size => new(Width, Height);

    public static CanvasTransform For(Vector2 windowSize, float interfaceScale = 1f)
    {
        if (windowSize.X <= 0f || windowSize.Y <= 0f)
        {
            return new CanvasTransform(1f, Vector2.Zero); // minimised window: keep the maths finite
        }
        var scale = ScaleFor(windowSize, interfaceScale);
        return new CanvasTransform(scale, (windowSize - (Size * scale)) * 0.5f);
    }

    /// <summary>Canvas units to window pixels for a window of that size and the player's interface scale.</summary>
    public static float ScaleFor(Vector2 windowSize, float interfaceScale)
    {
        var safe = MathF.Min(windowSize.X / SafeWidth, windowSize.Y / Height);
        var readable = MathF.Min(ReadablePixels / SmallestBodyText, safe);
        return MathF.Max(safe * interfaceScale, readable);
    }

    /// <summary>The part of the canvas that the window shows (it reaches past the canvas where the window is wider).</summary>
    public Rect Visible(Vector2 windowSize) => new(ToCanvas(Vector2.Zero), windowSize / Scale);

    public Vector2 ToCanvas(Vector2 windowPixel) => (windowPixel - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) => (canvasPoint * Scale) + Offset;

    public Rect ToWindow(Rect canvasRect) =>
        new(ToWindow(canvasRect.Position), canvasRect.Size * Scale);
}
