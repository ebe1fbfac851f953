/*
 * Paints one button per call, back to front: base, face, outline, icon and label, then the key
 * hint. Draw converts the canvas rectangle to window pixels and settles colours and press offset,
 * then hands the resulting body rectangle to the two helpers, so content and badge follow the face
 * as it sinks. No state is kept between calls except the shared text painter.
 */
using Chorecraft.Engine.UI;
using Raylib_cs;
using EngineColor = Chorecraft.Engine.Rendering.Color;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// A button: a rounded face on a darker base that it sinks into while held, its icon and label,
/// greyed when it cannot be used, and its key hint as a small badge over the top-right corner.
/// </summary>
internal sealed class ButtonPainter
{
    private readonly TextPainter _text;

    public ButtonPainter(TextPainter text) => _text = text;

    public void Draw(Button button, CanvasTransform canvas)
    {
        var s = canvas.Scale;
        var rect = Paint.ToWindow(canvas, button.CanvasRect);
        // At scale 1 the base shows 5 pixels; at 0.3 the 1.5 is raised to 2, so the edge stays
        // visible.
        var depth = MathF.Round(MathF.Max(2f, 5f * s));
        var radius = MathF.Min(rect.Height * 0.3f, 16f * s);
        var face = Paint.ToRaylib(button.Color);
        var label = Paint.ToRaylib(button.LabelColor);
        if (!button.Interactable)
        {
            // Greyed before the base and outline derive their shades from the face, so those turn
            // grey too.
            face = Paint.Greyed(face);
            label = Paint.Faded(label, 0.6f);
        }
        // Shortened by the depth so that face and base together fill exactly the button's
        // rectangle.
        var body = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height - depth);
        Paint.RoundedRect(new Rectangle(body.X, body.Y + depth, body.Width, body.Height), radius, Paint.Darker(face, 0.62f));
        if (button.IsHeld)
        {
            // Moved only after the base is drawn, which stays put: with depth 5 the face drops
            // 3.5, leaving 1.5 of base showing.
            body.Y += depth * 0.7f;
            face = Paint.Darker(face, 0.9f);
        }
        Paint.RoundedRect(body, radius, face);
        Paint.RoundedOutline(body, radius, MathF.Max(1f, 1.5f * s), Paint.Darker(face, 0.78f));
        DrawContent(button, body, s, label);
        if (button.KeyHint.Length > 0)
        {
            DrawKeyHint(button.KeyHint, body, s);
        }
    }

    private void DrawContent(Button button, Rectangle body, float s, Color label)
    {
        var padX = MathF.Min(12f * s, body.Width * 0.1f);
        var padY = MathF.Min(6f * s, body.Height * 0.1f);
        var inner = new Rectangle(body.X + padX, body.Y + padY, body.Width - (2f * padX), body.Height - (2f * padY));
        var tint = button.Interactable ? EngineColor.White : new EngineColor(0.8f, 0.8f, 0.8f, 0.7f);
        if (button.Icon is { } icon)
        {
            if (button.Label.Length == 0)
            {
                var side = MathF.Min(inner.Width, inner.Height) * 0.85f;
                SpritePainter.Draw(icon, new Rectangle(inner.Center.X - (side * 0.5f), inner.Center.Y - (side * 0.5f), side, side), tint);
                return;
            }
            var iconSide = inner.Height * 0.8f;
            SpritePainter.Draw(icon, new Rectangle(inner.X, inner.Center.Y - (iconSide * 0.5f), iconSide, iconSide), tint);
            // The label gets only the width left after the icon and a gap, and shrinks to fit it.
            inner.X += iconSide + (4f * s);
            inner.Width -= iconSide + (4f * s);
        }
        var size = MathF.Min(body.Height * 0.42f, 28f * s);
        _text.Draw(button.Label, inner, new TextStyle(size, label, Bold: true, ShrinkToFit: true));
    }

    private void DrawKeyHint(string hint, Rectangle body, float s)
    {
        var height = MathF.Round(Math.Clamp(body.Height * 0.36f, 18f * s, 26f * s));
        var textSize = height * 0.7f;
        // Never narrower than high, so a one-letter hint gets a round badge.
        var width = MathF.Max(height, _text.MeasureLine(hint, textSize, bold: true) + (height * 0.55f));
        // A quarter of the width overhangs the right edge: a 20-pixel round badge sticks out 5 and
        // rises 7 above the face.
        var badge = new Rectangle(MathF.Round(body.X + body.Width - (width * 0.75f)), MathF.Round(body.Y - (height * 0.35f)), width, height);
        Paint.RoundedRect(badge, height * 0.5f, Paint.Rgb(0x2B2118, 0.92f));
        Paint.RoundedOutline(badge, height * 0.5f, MathF.Max(1f, 1.5f * s), Paint.Rgb(0xFFF4D6, 0.9f));
        _text.Draw(hint, badge, new TextStyle(textSize, Paint.Rgb(0xFFF4D6), Bold: true));
    }
}
