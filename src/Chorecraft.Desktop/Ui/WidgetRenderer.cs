using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Raylib_cs;
using Image = Chorecraft.Engine.UI.Image;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// Draws a world's on-screen interface over the 3D picture: the shown widgets in their draw order,
/// then the immediate-mode panels. The canvas is fitted into the window as <see cref="CanvasTransform"/>
/// says; panels and plain images across the whole canvas reach on to the window edge, so that
/// full-screen backdrops also cover the spare bands of a window of another aspect. What a
/// <see cref="WindowCover"/> hides is left out but, from the second frame on, for one of its widgets a
/// frame, drawn under the cover, so that their fonts load and their first draws are made a widget a
/// frame: not all in the program's first frame (under the splash), nor all when the cover goes.
/// Call between BeginDrawing and EndDrawing, after the 3D pass; it allocates nothing per frame.
/// </summary>
internal sealed class WidgetRenderer
{
    private readonly UiFonts _fonts;
    private readonly TextPainter _text;
    private readonly ButtonPainter _buttons;
    private readonly ImagePainter _images = new();
    private readonly ImmediateGuiPainter _immediate;
    private int _underCover = -1;

    /// <param name="fontPath">The regular face (a TTF); a "-Bold" file beside it is used for buttons and hints.</param>
    /// <param name="atlasCache">Where rasterised sizes of the font are kept between runs.</param>
    public WidgetRenderer(string fontPath, FontAtlasCache atlasCache)
    {
        _fonts = new UiFonts(fontPath, atlasCache);
        _text = new TextPainter(_fonts);
        _buttons = new ButtonPainter(_text);
        _immediate = new ImmediateGuiPainter(_text);
    }

    /// <summary>The shipped interface font, next to the program.</summary>
    public static string DefaultFontPath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf");

    /// <summary>Time spent building font atlases so far.</summary>
    internal TimeSpan FontLoadTime => _fonts.LoadTime;

    public void Draw(World world, int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return;
        }
        var window = new Vector2(windowWidth, windowHeight);
        var ui = world.Ui;
        var canvas = CanvasTransform.For(window, ui.Scale);
        ui.RefreshKeyHints();
        var widgets = ui.Widgets;
        var shownFrom = Math.Max(0, WindowCover.LastIn(widgets));
        if (shownFrom > 0)
        {
            // None in the program's first frame, which only has to reach the screen.
            if (_underCover >= 0)
            {
                DrawWidget(widgets[_underCover % shownFrom], canvas, window);
            }
            _underCover = (_underCover + 1) % shownFrom;
        }
        for (var i = shownFrom; i < widgets.Count; i++)
        {
            DrawWidget(widgets[i], canvas, window);
        }
        var commands = ui.GuiCommands;
        for (var i = 0; i < commands.Count; i++)
        {
            _immediate.Draw(commands[i], canvas);
        }
        _images.EndFrame();
    }

    public void Unload()
    {
        _images.Unload();
        _fonts.Unload();
    }

    private void DrawWidget(Widget widget, CanvasTransform canvas, Vector2 window)
    {
        switch (widget)
        {
            case Panel panel:
                Paint.RoundedRect(Backdrop(panel, canvas, window), panel.CornerRadius * canvas.Scale, Paint.ToRaylib(panel.Color));
                break;
            case Button button:
                _buttons.Draw(button, canvas);
                break;
            case Image image:
                _images.Draw(image, image.Sprite is null ? Backdrop(image, canvas, window) : Paint.ToWindow(canvas, image.CanvasRect));
                break;
            case RawImage raw:
                _images.Draw(raw, Paint.ToWindow(canvas, raw.CanvasRect));
                break;
            case Text text:
                DrawText(text, canvas);
                break;
            case Slider slider:
                ControlPainter.DrawSlider(slider, canvas);
                break;
            case Joystick stick:
                ControlPainter.DrawJoystick(stick, canvas);
                break;
            default:
                break;
        }
    }

    private void DrawText(Text text, CanvasTransform canvas)
    {
        var style = new TextStyle(text.FontSize * canvas.Scale, Paint.ToRaylib(text.Color), text.Align,
            Effect: text.Outline ? TextEffect.Outline : TextEffect.None);
        _text.Draw(text.Value, Paint.ToWindow(canvas, text.CanvasRect), style);
    }

    /// <summary>The widget's window rectangle, reaching on to the window's edges as <see cref="BackdropReach"/> says.</summary>
    private static Rectangle Backdrop(Widget widget, CanvasTransform canvas, Vector2 window)
    {
        var c = widget.CanvasRect;
        var r = BackdropReach.InWindow(c, canvas.ToWindow(c), window);
        return new Rectangle(r.X, r.Y, r.Width, r.Height);
    }
}
