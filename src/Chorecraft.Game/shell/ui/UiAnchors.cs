using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.ui;

/// <summary>The window points that HUD groups keep to, so that a wide or tall window puts them in its corners.</summary>
public static class UiAnchors
{
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);

    /// <summary>Anchors every widget of the group (only those without a widget above them move by it).</summary>
    public static void Pin(GameObject group, Vector2 anchor)
    {
        var widgets = new List<Widget>();
        group.GetComponentsInChildren(widgets, includeInactive: true);
        foreach (var widget in widgets)
        {
            widget.Anchor = anchor;
        }
    }

    public static T Pin<T>(T widget, Vector2 anchor) where T : Widget
    {
        widget.Anchor = anchor;
        return widget;
    }
}
