/*
 * Converts an atlas picture to one little-endian byte array and back. Write and Read must mirror
 * each other field by field, since nothing in the data labels its fields. Read first has Check
 * compare the header with the caller's key and the length with what the header implies, then
 * parses the glyph records, and treats what remains as coverage. The Put, Int, Long and Float
 * helpers each shorten the span they are given, so the order of calls is the file layout.
 */
using System.Buffers.Binary;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// The cache file of one font atlas: a header naming the font file's length and time, the size and
/// the glyphs' codepoints it was made for, then the glyphs and the coverage picture. A file is
/// untrusted: <see cref="Read"/> checks every field and the exact length before using any of it.
/// </summary>
internal static class FontAtlasFile
{
    /// <summary>No atlas the game makes comes near this; a larger file is not read at all.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Limits each side of the picture in pixels, and serves as the bound for glyph offsets and
    /// advances too.
    /// </summary>
    public const int MaxSide = 4096;

    /// <summary>
    /// Raise this whenever the layout changes: Check then refuses older files, and FontAtlasCache
    /// rebuilds them.
    /// </summary>
    private const int Version = 1;
    /// <summary>
    /// Magic, version, font length, font time, then size, padding, glyph count, width and height:
    /// 48 bytes. A field added to Write must be added here and in Check.
    /// </summary>
    private const int HeaderBytes = 8 + 4 + 8 + 8 + 4 + 4 + 4 + 4 + 4;
    private const int MaxPadding = 64;
    /// <summary>
    /// Four ints and four floats, 32 bytes for each glyph.
    /// </summary>
    private const int GlyphBytes = 8 * 4;

    private static readonly byte[] Magic = "CCATLAS\0"u8.ToArray();

    /// <summary>
    /// The glyphs must stand in the order of the key's codepoints, and the coverage must hold width
    /// times height bytes, or Read will refuse the result.
    /// </summary>
    public static byte[] Write(FontAtlasKey key, FontAtlasPicture picture)
    {
        var bytes = new byte[HeaderBytes + (picture.Glyphs.Length * GlyphBytes) + picture.Coverage.Length];
        var at = bytes.AsSpan();
        Magic.CopyTo(at);
        at = at[Magic.Length..];
        // The argument's type picks the overload and so the bytes written: 4 for int and float, 8
        // for long. Changing a field's type in the key or glyph record changes the format.
        Put(ref at, Version);
        Put(ref at, key.FontLength);
        Put(ref at, key.FontWrittenTicks);
        Put(ref at, key.Size);
        Put(ref at, picture.Padding);
        Put(ref at, picture.Glyphs.Length);
        Put(ref at, picture.Width);
        Put(ref at, picture.Height);
        foreach (var g in picture.Glyphs)
        {
            Put(ref at, g.Codepoint);
            Put(ref at, g.OffsetX);
            Put(ref at, g.OffsetY);
            Put(ref at, g.AdvanceX);
            Put(ref at, g.X);
            Put(ref at, g.Y);
            Put(ref at, g.Width);
            Put(ref at, g.Height);
        }
        picture.Coverage.Span.CopyTo(at);
        return bytes;
    }

    /// <summary>
    /// The picture, or null with <paramref name="fault"/> saying in a few words what is wrong with the file.
    /// The picture's coverage is the end of <paramref name="file"/> itself, not a copy.
    /// </summary>
    public static FontAtlasPicture? Read(byte[] file, FontAtlasKey key, out string fault)
    {
        // This has to come first: it proves the length and ties the glyph count to the key, so the
        // array below has a known size and the reads cannot run past the end.
        fault = Check(file, key, out var padding, out var glyphCount, out var width, out var height);
        if (fault.Length > 0)
        {
            return null;
        }
        ReadOnlySpan<byte> at = file.AsSpan(HeaderBytes);
        var glyphs = new AtlasGlyph[glyphCount];
        for (var i = 0; i < glyphCount; i++)
        {
            // C# evaluates arguments from left to right, so the reads follow the order in which
            // Write put the fields.
            var g = new AtlasGlyph(Int(ref at), Int(ref at), Int(ref at), Int(ref at), Float(ref at), Float(ref at), Float(ref at), Float(ref at));
            if (g.Codepoint != key.Codepoints[i])
            {
                fault = "made for other characters";
                return null;
            }
            // The rectangle test is a negated "all hold" so that NaN, for which every comparison
            // is false, is refused as well. In a picture 512 wide, X 500 with Width 20 ends at 520
            // and fails.
            if (!(g.X >= 0f && g.Y >= 0f && g.Width >= 0f && g.Height >= 0f && g.X + g.Width <= width && g.Y + g.Height <= height)
                || Math.Abs(g.OffsetX) > MaxSide || Math.Abs(g.OffsetY) > MaxSide || Math.Abs(g.AdvanceX) > MaxSide)
            {
                fault = $"glyph {i} lies outside the picture";
                return null;
            }
            glyphs[i] = g;
        }
        // Only coverage is left in the span now, so the difference in lengths is its start: with
        // 10 glyphs, 48 + 320 = 368. The picture shares the array, so the caller must not change
        // it afterwards.
        return new FontAtlasPicture(key.Size, padding, glyphs, width, height, file.AsMemory(file.Length - at.Length));
    }

    /// <summary>
    /// Returns an empty string when the header fits the key. The out values are to be used only
    /// then, as an early return leaves some at zero.
    /// </summary>
    private static string Check(ReadOnlySpan<byte> bytes, FontAtlasKey key, out int padding, out int glyphCount, out int width, out int height)
    {
        padding = glyphCount = width = height = 0;
        // The length test guards the slice beside it and all the header reads below.
        if (bytes.Length < HeaderBytes || !bytes[..Magic.Length].SequenceEqual(Magic))
        {
            return "not a font atlas file";
        }
        var at = bytes[Magic.Length..];
        if (Int(ref at) != Version)
        {
            return "another format version";
        }
        // A mismatch stops the reads midway, which does no harm as the method returns; a match
        // consumes all three fields.
        if (Long(ref at) != key.FontLength || Long(ref at) != key.FontWrittenTicks || Int(ref at) != key.Size)
        {
            return "made from another font or size";
        }
        padding = Int(ref at);
        glyphCount = Int(ref at);
        width = Int(ref at);
        height = Int(ref at);
        if (glyphCount != key.Codepoints.Length)
        {
            return "made for other characters";
        }
        if (padding is < 0 or > MaxPadding)
        {
            return "glyph border out of range";
        }
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
        {
            return "picture size out of range";
        }
        // An exact match refuses both cut-off and extended files. For 95 glyphs and a 256 by 128
        // picture, 48 + 3040 + 32768 = 35856 bytes are due.
        var expected = HeaderBytes + ((long)glyphCount * GlyphBytes) + ((long)width * height);
        return bytes.Length == expected ? "" : $"{bytes.Length} bytes where {expected} were due";
    }

    /// <summary>
    /// The span is passed by ref so that the caller's own position moves on.
    /// </summary>
    private static void Put(ref Span<byte> at, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(at, value);
        at = at[4..];
    }

    private static void Put(ref Span<byte> at, long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(at, value);
        at = at[8..];
    }

    private static void Put(ref Span<byte> at, float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(at, value);
        at = at[4..];
    }

    /// <summary>
    /// Counterpart of Put for int: reads at the front, then drops those 4 bytes.
    /// </summary>
    private static int Int(ref ReadOnlySpan<byte> at)
    {
        var value = BinaryPrimitives.ReadInt32LittleEndian(at);
        at = at[4..];
        return value;
    }

    private static long Long(ref ReadOnlySpan<byte> at)
    {
        var value = BinaryPrimitives.ReadInt64LittleEndian(at);
        at = at[8..];
        return value;
    }

    private static float Float(ref ReadOnlySpan<byte> at)
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(at);
        at = at[4..];
        return value;
    }
}
