using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Chorecraft.Desktop.Ui;

/// <summary>Turns a raylib font into a <see cref="FontAtlasPicture"/> and back, the glyph arrays in raylib's own memory so that <c>UnloadFont</c> frees them.</summary>
internal static unsafe class FontAtlasTexture
{
    /// <summary>The font's atlas as it is on the graphics card (read back once, when a cache file is made).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // a loop over every pixel, run at start-up before tiering would optimise it
    public static FontAtlasPicture Capture(Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            var pixels = (byte*)image.Data;
            var coverage = new byte[image.Width * image.Height];
            for (var i = 0; i < coverage.Length; i++)
            {
                coverage[i] = pixels[(2 * i) + 1];
            }
            var glyphs = new AtlasGlyph[font.GlyphCount];
            for (var i = 0; i < glyphs.Length; i++)
            {
                var g = font.Glyphs[i];
                var r = font.Recs[i];
                glyphs[i] = new AtlasGlyph(g.Value, g.OffsetX, g.OffsetY, g.AdvanceX, r.X, r.Y, r.Width, r.Height);
            }
            return new FontAtlasPicture(font.BaseSize, font.GlyphPadding, glyphs, image.Width, image.Height, coverage);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A font drawn from the picture, as <c>LoadFontEx</c> would have made it (without per-glyph images, which text drawing does not use).</summary>
    public static Font Upload(FontAtlasPicture picture)
    {
        var count = picture.Glyphs.Length;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (var i = 0; i < count; i++)
        {
            var g = picture.Glyphs[i];
            glyphs[i] = new GlyphInfo { Value = g.Codepoint, OffsetX = g.OffsetX, OffsetY = g.OffsetY, AdvanceX = g.AdvanceX };
            recs[i] = new Rectangle(g.X, g.Y, g.Width, g.Height);
        }
        var texture = CoverageTexture.Upload(picture.Coverage.Span, picture.Width, picture.Height);
        return new Font
        {
            BaseSize = picture.Size,
            GlyphCount = count,
            GlyphPadding = picture.Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }
}
