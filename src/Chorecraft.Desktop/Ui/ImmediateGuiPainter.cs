/*
 * Draws one command at a time: Draw maps its rectangle to window pixels and picks a method by
 * kind, and a kind not listed draws nothing. The methods take the canvas scale as s, for sizes
 * given in canvas units such as fonts, gaps and line widths. All text goes through the shared
 * TextPainter.
 */
using Chorecraft.Engine.UI;
using Chorecraft.Engine.UI.Immediate;
using Raylib_cs;

namespace Chorecraft.Desktop.Ui;

/// <summary>The immediate-mode panels' labels, scroll bars and toggles, over everything else.</summary>
internal sealed class ImmediateGuiPainter
{
    private readonly TextPainter _text;

    public ImmediateGuiPainter(TextPainter text) => _text = text;

    public void Draw(in GuiCommand command, CanvasTransform canvas)
    {
        var rect = Paint.ToWindow(canvas, command.Rect);
        switch (command.Kind)
        {
            case GuiCommandKind.Label:
                DrawLabel(command, rect, canvas.Scale);
                break;
            case GuiCommandKind.HorizontalScrollbar:
                DrawScrollbar(command, rect, canvas.Scale);
                break;
            case GuiCommandKind.Toggle:
                DrawToggle(command, rect, canvas.Scale);
                break;
            default:
                break;
        }
    }

    private void DrawLabel(in GuiCommand command, Rectangle rect, float s)
    {
        var style = new TextStyle(command.FontSize * s, Paint.ToRaylib(command.TextColor), command.Align,
            Effect: TextEffect.Shadow, CenterVertically: false);
        // Only null takes the plain path; a number of zero is still drawn as a number.
        if (command.Number is { } number)
        {
            _text.Draw(command.Text, number, rect, style);
        }
        else
        {
            _text.Draw(command.Text, rect, style);
        }
    }

    private static void DrawScrollbar(in GuiCommand command, Rectangle rect, float s)
    {
        var radius = rect.Height * 0.5f;
        Paint.RoundedRect(rect, radius, Paint.Rgb(0x1A1A1A, 0.7f));
        var range = command.Max - command.Min;
        // An empty range leaves just the trough and keeps the divisions below from dividing by
        // zero.
        if (range <= 0f)
        {
            return;
        }
        // The thumb's share of the bar is ThumbSize over the range, but never less than the bar's
        // height. On a 200 by 10 bar with range 0 to 100, a ThumbSize of 20 gives 40 pixels and
        // one of 2 gives 10 instead of 4.
        var width = MathF.Max(Math.Clamp(command.ThumbSize / range, 0f, 1f) * rect.Width, rect.Height);
        var x = rect.X + ((command.Value - command.Min) / range * rect.Width);
        // The thumb is held back at the right end: in that example, value 90 asks for 180 and gets
        // 160.
        var thumb = new Rectangle(MathF.Min(x, rect.X + rect.Width - width), rect.Y + s, width, rect.Height - (2f * s));
        Paint.RoundedRect(thumb, radius, command.Active ? Paint.Rgb(0xFFFFFF) : Paint.Rgb(0xC8C8C8));
    }

    private void DrawToggle(in GuiCommand command, Rectangle rect, float s)
    {
        // The box is at most 22 canvas units and centred in the row: at scale 1 a 30-pixel row
        // leaves 4 above and below.
        var side = MathF.Min(rect.Height, 22f * s);
        var box = new Rectangle(rect.X, rect.Y + ((rect.Height - side) * 0.5f), side, side);
        // Active only changes the box's shade; On alone decides the tick.
        Paint.RoundedRect(box, side * 0.2f, command.Active ? Paint.Rgb(0x3A3A3A, 0.9f) : Paint.Rgb(0x1A1A1A, 0.7f));
        Paint.RoundedOutline(box, side * 0.2f, MathF.Max(1f, s), Paint.Rgb(0xC8C8C8));
        if (command.On)
        {
            var tick = Paint.Rgb(0x8FE070);
            // The two strokes share the point at 0.42 and 0.72 of the side, so move both ends
            // together.
            Paint.Stroke(new(box.X + (side * 0.22f), box.Y + (side * 0.52f)), new(box.X + (side * 0.42f), box.Y + (side * 0.72f)), side * 0.14f, tick);
            Paint.Stroke(new(box.X + (side * 0.42f), box.Y + (side * 0.72f)), new(box.X + (side * 0.78f), box.Y + (side * 0.3f)), side * 0.14f, tick);
        }
        // The label gets what the box and a gap of 6 units leave: 172 of 200 pixels for a 22-pixel
        // box at scale 1.
        var label = new Rectangle(box.X + side + (6f * s), rect.Y, rect.Width - side - (6f * s), rect.Height);
        var style = new TextStyle(command.FontSize * s, Paint.ToRaylib(command.TextColor), TextAlign.Left, Effect: TextEffect.Shadow);
        _text.Draw(command.Text, label, style);
    }
}
