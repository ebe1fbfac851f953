using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

/// <summary>
/// The colours a widget has until it is given its own. The engine's are plain greys; the game
/// hands in its palette through <see cref="UiSystem.Theme"/> when it sets up a world.
/// </summary>
public sealed record UiTheme
{
    public Color ButtonFill { get; init; } = Color.FromHex(0xC8C8C8);

    public Color ButtonLabel { get; init; } = Color.FromHex(0x202020);

    public Color PanelFill { get; init; } = Color.FromHex(0x202020, 0.85f);

    public Color SliderFill { get; init; } = Color.FromHex(0xE0E0E0);

    public Color SliderBack { get; init; } = Color.FromHex(0x404040);
}
