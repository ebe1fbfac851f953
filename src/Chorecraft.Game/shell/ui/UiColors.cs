using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.ui;

/// <summary>The shell's colours: warm wood and straw tones, readable on the sky and the grass.</summary>
public static class UiColors
{
    public static readonly Color Shade = Color.FromHex(0x000000, 0.55f);
    public static readonly Color DialogBox = Color.FromHex(0x3B2A1E, 0.96f);
    /// <summary>Over the menu's backdrop: enough to calm the yard behind the buttons.</summary>
    public static readonly Color MenuVeil = Color.FromHex(0x22361A, 0.28f);
    public static readonly Color Board = Color.FromHex(0x4A3526, 0.92f);
    public static readonly Color Title = Color.FromHex(0xFFE9A8);
    public static readonly Color Body = Color.FromHex(0xF6EEDC);
    public static readonly Color Lock = Color.FromHex(0x2B2118, 0.75f);
    public static readonly Color Tick = Color.FromHex(0x6CC04A);
    public static readonly Color SoundOn = Color.FromHex(0x6CC04A);
    public static readonly Color SoundOff = Color.FromHex(0xC0504A);
    public static readonly Color Warning = Color.FromHex(0x8A2E22, 0.94f);
    public static readonly Color Splash = Color.FromHex(0x2F4A2A);

    /// <summary>What buttons, panels and sliders wear unless a builder gives them a colour of their own.</summary>
    public static readonly UiTheme Theme = new()
    {
        ButtonFill = Color.FromHex(0xF2C14E),
        ButtonLabel = Color.FromHex(0x2B2118),
        PanelFill = Color.FromHex(0x2B2118, 0.85f),
        SliderFill = Color.FromHex(0x6CC04A),
        SliderBack = Color.FromHex(0x3A3026),
    };
}
