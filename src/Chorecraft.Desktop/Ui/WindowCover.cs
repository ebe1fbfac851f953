using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// A widget that hides everything drawn before it: an opaque, square-cornered panel across the whole
/// canvas, which reaches on to the window's edges (see <see cref="BackdropReach"/>), as a splash or a
/// loading panel does.
/// </summary>
internal static class WindowCover
{
    /// <summary>Index of the last covering widget in draw order; -1 when none covers (then the 3D picture shows).</summary>
    public static int LastIn(IReadOnlyList<Widget> widgets)
    {
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (Covers(widgets[i]))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Whether the world's interface hides its 3D picture this frame.</summary>
    public static bool HidesScene(World world) => LastIn(world.Ui.Widgets) >= 0;

    public static bool Covers(Widget widget)
    {
        if (widget is not Panel { CornerRadius: <= 0f } panel || panel.Color.A < 1f)
        {
            return false;
        }
        var c = panel.CanvasRect;
        return c.X <= 0f && c.Y <= 0f && c.Right >= CanvasTransform.Width && c.Bottom >= CanvasTransform.Height;
    }
}
