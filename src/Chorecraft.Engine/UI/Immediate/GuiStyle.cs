using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI.Immediate;

/// <summary>How an immediate-mode label or toggle writes its text.</summary>
public sealed class GuiStyle
{
    public const float DefaultFontSize = 18f;

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = DefaultFontSize;

    public Color TextColor { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Left;
}
