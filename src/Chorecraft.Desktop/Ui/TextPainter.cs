/*
 * Lays out text and draws it line by line through raylib, optionally with an outline or a shadow.
 * Text first goes into the shared TextLayout as codepoints, is then measured with the font atlas
 * for its size, and is wrapped; DrawLines reads the result. Measuring and wrapping must be
 * repeated whenever the size changes, while the codepoints can stay. Both MeasureLine and Draw
 * overwrite that layout, so one instance serves one text at a time.
 */
using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.UI;
using Raylib_cs;

namespace Chorecraft.Desktop.Ui;

internal enum TextEffect
{
    None,
    Outline,
    Shadow,
}

/// <summary>How a text sits in its box. Sizes are in window pixels.</summary>
internal readonly record struct TextStyle(
    float Size,
    Color Color,
    TextAlign Align = TextAlign.Center,
    bool Bold = false,
    TextEffect Effect = TextEffect.None,
    bool CenterVertically = true,
    bool ShrinkToFit = false);

/// <summary>Draws wrapped, aligned text into a box without allocating: codepoints go straight to raylib.</summary>
internal sealed unsafe class TextPainter
{
    private const float LineSpacing = 1.15f;
    private const float SmallestShrink = 0.55f;

    private readonly UiFonts _fonts;
    private readonly TextLayout _layout = new();
    private char[] _compose = new char[64];

    public TextPainter(UiFonts fonts) => _fonts = fonts;

    /// <summary>Width of one line of text in pixels.</summary>
    public float MeasureLine(ReadOnlySpan<char> text, float size, bool bold)
    {
        var atlas = _fonts.At(size, bold);
        _layout.SetText(text);
        _layout.Measure(atlas);
        // Infinite width breaks at line breaks only, so text that contains some yields the width
        // of its widest line.
        _layout.Wrap(float.PositiveInfinity);
        return _layout.Width * size;
    }

    public void Draw(ReadOnlySpan<char> text, Rectangle box, in TextStyle style)
    {
        if (text.IsEmpty || style.Size < 1f || style.Color.A == 0)
        {
            return;
        }
        _layout.SetText(text);
        var size = style.Size;
        var atlas = Layout(box, size, style.Bold);
        if (style.ShrinkToFit)
        {
            // Each pass takes off a tenth, but never goes below the floor: from 20 the sizes are
            // 18, 16.2, 14.58, 13.12, 11.81 and then 11, which ends the loop. Text that still does
            // not fit is drawn at that size and overflows.
            while (!Fits(box, size) && size > style.Size * SmallestShrink)
            {
                size = MathF.Max(size * 0.9f, style.Size * SmallestShrink);
                atlas = Layout(box, size, style.Bold);
            }
        }
        DrawLines(atlas, box, size, style);
    }

    /// <summary>The text directly followed by the number, formatted into a reused buffer.</summary>
    public void Draw(string text, float number, Rectangle box, in TextStyle style)
    {
        var needed = text.Length + 32; // the longest float is 14 characters
        if (_compose.Length < needed)
        {
            // The old contents need not be kept, because the text is copied in right after.
            _compose = new char[needed * 2];
        }
        text.AsSpan().CopyTo(_compose);
        number.TryFormat(_compose.AsSpan(text.Length), out var written, default, CultureInfo.InvariantCulture);
        Draw(_compose.AsSpan(0, text.Length + written), box, style);
    }

    private FontAtlas Layout(Rectangle box, float size, bool bold)
    {
        var atlas = _fonts.At(size, bold);
        _layout.Measure(atlas);
        // The layout works in font sizes, so a 200 pixel box at size 20 gives a limit of 10. A box
        // without width turns wrapping off.
        _layout.Wrap(box.Width > 0f ? box.Width / size : float.PositiveInfinity);
        return atlas;
    }

    /// <summary>
    /// Half a pixel of slack keeps tiny rounding differences from causing another shrink.
    /// </summary>
    private bool Fits(Rectangle box, float size) =>
        _layout.Width * size <= box.Width + 0.5f && BlockHeight(size) <= box.Height + 0.5f;

    /// <summary>
    /// Line spacing counts only between lines: three lines at size 20 take 20 + 2 * 23 = 66 pixels.
    /// </summary>
    private float BlockHeight(float size) => size + ((_layout.LineCount - 1) * size * LineSpacing);

    private void DrawLines(FontAtlas atlas, Rectangle box, float size, in TextStyle style)
    {
        var font = atlas.Font;
        var y = style.CenterVertically ? box.Y + ((box.Height - BlockHeight(size)) * 0.5f) : box.Y;
        var offset = MathF.Max(1f, MathF.Round(size / 18f));
        // The alpha follows the text's own, so the effect fades along with it; an opaque 255 gives
        // 216.
        var dark = new Color((byte)12, (byte)10, (byte)8, (byte)(style.Color.A * 0.85f));
        // Raylib gets raw pointers into this array, so it stays pinned until the last line is
        // drawn.
        fixed (int* codepoints = _layout.Codepoints)
        {
            for (var line = 0; line < _layout.LineCount; line++)
            {
                var width = _layout.LineWidth(line) * size;
                var x = style.Align switch
                {
                    TextAlign.Left => box.X,
                    TextAlign.Right => box.X + box.Width - width,
                    _ => box.X + ((box.Width - width) * 0.5f),
                };
                // Glyphs start on whole pixels, but y itself stays unrounded, so rounding does not
                // add up over many lines.
                var at = new Vector2(MathF.Round(x), MathF.Round(y));
                var first = codepoints + _layout.LineStart(line);
                var count = _layout.LineLength(line);
                if (style.Effect == TextEffect.Outline)
                {
                    // Eight dark copies, one for each neighbouring offset, go down before the
                    // coloured text so that they show only around its edges.
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            if (dx != 0 || dy != 0)
                            {
                                Raylib.DrawTextCodepoints(font, first, count, at + (new Vector2(dx, dy) * offset), size, 0f, dark);
                            }
                        }
                    }
                }
                else if (style.Effect == TextEffect.Shadow)
                {
                    Raylib.DrawTextCodepoints(font, first, count, at + new Vector2(offset, offset), size, 0f, dark);
                }
                Raylib.DrawTextCodepoints(font, first, count, at, size, 0f, style.Color);
                y += size * LineSpacing;
            }
        }
    }
}
