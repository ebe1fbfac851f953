using System.Numerics;
using Chorecraft.Engine.UI;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// How far a panel or plain image reaches in the window: one that spans the canvas's whole width (or
/// height) is a backdrop or a strip across the screen, so it reaches on to the window's edges across
/// that way and past the canvas border it touches, covering the spare bands of a window of another
/// shape. Anything smaller keeps its own rectangle, however far an anchor has moved it.
/// </summary>
internal static class BackdropReach
{
    public static Rect InWindow(Rect canvasRect, Rect windowRect, Vector2 window)
    {
        var c = canvasRect;
        var acrossWidth = c.X <= 0f && c.Right >= CanvasTransform.Width;
        var acrossHeight = c.Y <= 0f && c.Bottom >= CanvasTransform.Height;
        var left = acrossWidth || (acrossHeight && c.X <= 0f) ? MathF.Min(0f, windowRect.X) : windowRect.X;
        var right = acrossWidth || (acrossHeight && c.Right >= CanvasTransform.Width) ? MathF.Max(window.X, windowRect.Right) : windowRect.Right;
        var top = acrossHeight || (acrossWidth && c.Y <= 0f) ? MathF.Min(0f, windowRect.Y) : windowRect.Y;
        var bottom = acrossHeight || (acrossWidth && c.Bottom >= CanvasTransform.Height) ? MathF.Max(window.Y, windowRect.Bottom) : windowRect.Bottom;
        return new Rect(left, top, right - left, bottom - top);
    }
}
