using Raylib_cs;

namespace Chorecraft.Desktop.Ui;

/// <summary>One font loaded at one pixel size, with a quick codepoint-to-glyph lookup for measuring.</summary>
internal sealed unsafe class FontAtlas : IGlyphAdvances
{
    private readonly int[] _latin = new int[256];
    private readonly Dictionary<int, int> _others = [];
    private readonly int _fallback;

    public FontAtlas(Font font, bool owned)
    {
        Font = font;
        Owned = owned;
        Array.Fill(_latin, -1);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var codepoint = font.Glyphs[i].Value;
            if (codepoint is >= 0 and < 256)
            {
                _latin[codepoint] = i;
            }
            else
            {
                _others[codepoint] = i;
            }
        }
        _fallback = _latin['?'] >= 0 ? _latin['?'] : 0;
    }

    public Font Font { get; }

    /// <summary>False for raylib's built-in font, which must not be unloaded.</summary>
    public bool Owned { get; }

    /// <summary>How far a codepoint moves the pen, as a fraction of the font size (raylib's own rule).</summary>
    public float Advance(int codepoint)
    {
        var i = codepoint is >= 0 and < 256 ? _latin[codepoint] : _others.GetValueOrDefault(codepoint, -1);
        if (i < 0)
        {
            i = _fallback;
        }
        var advance = Font.Glyphs[i].AdvanceX;
        return (advance == 0 ? Font.Recs[i].Width : advance) / Font.BaseSize;
    }
}
