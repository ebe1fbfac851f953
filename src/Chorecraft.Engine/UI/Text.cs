using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line (or lines) of text inside its rectangle.</summary>
public sealed class Text : Widget
{
    public string Value { get; set; } = "";

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 28f;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>Draws a dark outline so that the text reads on any background.</summary>
    public bool Outline { get; set; }
}
