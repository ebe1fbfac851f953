namespace Chorecraft.Desktop.Ui;

/// <summary>Where one glyph sits in the atlas and how it moves the pen, in pixels of the atlas's size.</summary>
internal readonly record struct AtlasGlyph(int Codepoint, int OffsetX, int OffsetY, int AdvanceX, float X, float Y, float Width, float Height);

/// <summary>
/// A font rasterised at one pixel size: its glyphs, the blank border kept around each glyph's
/// rectangle, and the coverage picture (one byte a pixel, row by row).
/// </summary>
internal sealed record FontAtlasPicture(int Size, int Padding, AtlasGlyph[] Glyphs, int Width, int Height, ReadOnlyMemory<byte> Coverage);

/// <summary>What a cached atlas must have been made from: the font file as it is now, the size and the codepoints.</summary>
internal readonly record struct FontAtlasKey(long FontLength, long FontWrittenTicks, int Size, int[] Codepoints)
{
    public static FontAtlasKey For(string fontPath, int size, int[] codepoints)
    {
        var font = new FileInfo(fontPath);
        return new FontAtlasKey(font.Length, font.LastWriteTimeUtc.Ticks, size, codepoints);
    }
}
