using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI.Immediate;

public enum GuiCommandKind
{
    Label,
    HorizontalScrollbar,
    Toggle,
}

/// <summary>
/// One control an immediate-mode panel showed this frame, for the desktop to draw. A label with a
/// number shows <see cref="Text"/> directly followed by <see cref="Number"/>, formatted when drawn.
/// </summary>
public readonly record struct GuiCommand
{
    public GuiCommandKind Kind { get; init; }

    public Rect Rect { get; init; }

    public string Text { get; init; }

    public float? Number { get; init; }

    public float FontSize { get; init; }

    public Color TextColor { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Scroll bar: the thumb's start value, in [<see cref="Min"/>, <see cref="Max"/> − <see cref="ThumbSize"/>].</summary>
    public float Value { get; init; }

    public float ThumbSize { get; init; }

    public float Min { get; init; }

    public float Max { get; init; }

    /// <summary>Toggle: ticked.</summary>
    public bool On { get; init; }

    /// <summary>The pointer is dragging or pressing this control.</summary>
    public bool Active { get; init; }
}
