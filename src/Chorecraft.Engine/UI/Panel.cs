using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

/// <summary>A filled, rounded rectangle that groups other widgets; a full-screen one dims what is behind.</summary>
public sealed class Panel : Widget
{
    private Color? _color;

    /// <summary>The fill; the theme's until set.</summary>
    public Color Color { get => _color ?? World.Ui.Theme.PanelFill; set => _color = value; }

    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius { get; set; } = 16f;

    /// <summary>Swallows pointer presses, so that buttons behind a dialog cannot be hit.</summary>
    public bool BlocksPointer { get; set; } = true;
}
