using System.Text;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// Breaks a text into lines that fit a width, greedily at spaces (a word longer than the line
/// overflows it) and at line breaks. Widths are in units of the font size, so one layout serves
/// any size. Buffers grow to the longest text seen and are reused.
/// </summary>
internal sealed class TextLayout
{
    private int[] _codepoints = new int[128];
    private float[] _advances = new float[128];
    private int[] _lineStarts = new int[8];
    private int[] _lineEnds = new int[8];
    private float[] _lineWidths = new float[8];

    public int LineCount { get; private set; }

    /// <summary>Width of the widest line, in font sizes.</summary>
    public float Width { get; private set; }

    public int Length { get; private set; }

    public int[] Codepoints => _codepoints;

    public int LineStart(int line) => _lineStarts[line];

    public int LineLength(int line) => _lineEnds[line] - _lineStarts[line];

    public float LineWidth(int line) => _lineWidths[line];

    /// <summary>Decodes the text; tabs count as spaces and carriage returns are dropped.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        Length = 0;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var rune, out var used);
            text = text[used..];
            var codepoint = rune.Value;
            if (codepoint == '\r')
            {
                continue;
            }
            Grow(ref _codepoints, Length + 1);
            _codepoints[Length++] = codepoint == '\t' ? ' ' : codepoint;
        }
    }

    public void Measure(IGlyphAdvances glyphs)
    {
        Grow(ref _advances, Length);
        for (var i = 0; i < Length; i++)
        {
            _advances[i] = _codepoints[i] == '\n' ? 0f : glyphs.Advance(_codepoints[i]);
        }
    }

    /// <summary>Lines no wider than <paramref name="maxWidth"/> font sizes (infinity: break at line breaks only).</summary>
    public void Wrap(float maxWidth)
    {
        LineCount = 0;
        Width = 0f;
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthBeforeSpace = 0f;
        for (var i = 0; i < Length; i++)
        {
            var c = _codepoints[i];
            if (c == '\n')
            {
                AddLine(start, i, width);
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            var advance = _advances[i];
            if (c == ' ')
            {
                lastSpace = i;
                widthBeforeSpace = width;
            }
            else if (width + advance > maxWidth && lastSpace >= start)
            {
                AddLine(start, lastSpace, widthBeforeSpace);
                width -= widthBeforeSpace + _advances[lastSpace];
                start = lastSpace + 1;
                lastSpace = -1;
            }
            width += advance;
        }
        AddLine(start, Length, width);
    }

    private void AddLine(int start, int end, float width)
    {
        // Spaces at the end of a line take no room.
        while (end > start && _codepoints[end - 1] == ' ')
        {
            end--;
            width -= _advances[end];
        }
        Grow(ref _lineStarts, LineCount + 1);
        Grow(ref _lineEnds, LineCount + 1);
        Grow(ref _lineWidths, LineCount + 1);
        _lineStarts[LineCount] = start;
        _lineEnds[LineCount] = end;
        _lineWidths[LineCount] = width;
        LineCount++;
        Width = MathF.Max(Width, width);
    }

    private static void Grow<T>(ref T[] buffer, int needed)
    {
        if (buffer.Length < needed)
        {
            Array.Resize(ref buffer, Math.Max(needed, buffer.Length * 2));
        }
    }
}
