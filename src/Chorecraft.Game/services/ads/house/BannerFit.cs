using System.Numerics;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.services.ads.house;

/// <summary>
/// Where the house banner sits: a standard full banner in interface units along the top edge of what
/// the window shows, centred, keeping its shape, and scaled down only where the window is too narrow.
/// </summary>
public static class BannerFit
{
    public static readonly Vector2 Size = new(468, 60);

    /// <summary>Room left free on either side when the banner has to shrink.</summary>
    private const float SideMargin = 8f;

    public static Rect For(Rect visibleCanvas)
    {
        var factor = Math.Clamp((visibleCanvas.Width - (2f * SideMargin)) / Size.X, 0.1f, 1f);
        var size = Size * factor;
        return new Rect(new Vector2(visibleCanvas.Center.X - (size.X * 0.5f), visibleCanvas.Y), size);
    }
}
