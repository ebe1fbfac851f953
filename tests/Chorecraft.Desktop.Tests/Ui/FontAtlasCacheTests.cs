/*
 * Checks that FontAtlasCache stores a built atlas on disk, returns it on a later load, and builds
 * anew when the file cannot be used. Each test calls Load, which passes the cache a key and the
 * Build callback; _builds counts how often that callback ran and _log collects the cache's
 * messages. Cache makes a new instance over the same folder, so a second Load stands for a second
 * program start and can find the atlas only on disk.
 */
using System.Buffers.Binary;
using Chorecraft.Desktop.Ui;

namespace Chorecraft.Desktop.Tests.Ui;

public sealed class FontAtlasCacheTests : IDisposable
{
    private static readonly int[] Codepoints = ['A', 'B', 'C'];

    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-atlas-").FullName;
    private readonly List<string> _log = [];
    private int _builds;

    public FontAtlasCacheTests()
    {
        FontPath = Path.Combine(_folder, "Face.ttf");
        // The bytes need not form a real font, because Build makes up the glyphs. The length
        // matters: another test changes it to make the key differ.
        File.WriteAllBytes(FontPath, new byte[1234]);
    }

    private string FontPath { get; }

    /// <summary>
    /// Worked out anew at each use, so a font file rewritten during a test gives a different key.
    /// </summary>
    private FontAtlasKey Key => FontAtlasKey.For(FontPath, 20, Codepoints);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_built_atlas_is_read_back_on_the_next_start_without_rasterising_again()
    {
        var built = Load(Cache());
        var again = Load(Cache());

        Assert.Equal(1, _builds);
        Assert.Equal(built.Glyphs, again.Glyphs);
        Assert.Equal(built.Coverage.ToArray(), again.Coverage.ToArray());
        Assert.Equal((built.Width, built.Height, built.Padding, built.Size), (again.Width, again.Height, again.Padding, again.Size));
        Assert.Empty(_log);
    }

    /// <summary>Each way a cache file can be damaged or belong to something else, and how a good file is spoiled so.</summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "cut short", b => b[..^7] },
        { "one byte too many", b => [.. b, 0] },
        { "empty", _ => [] },
        { "not an atlas", _ => "GIF89a and then some more bytes than a header has, padded out a little more"u8.ToArray() },
        { "another format version", b => Patched(b, 8, 99) },
        { "another font file", b => Patched(b, 12, 4321) },
        { "another size", b => Patched(b, 28, 21) },
        { "a huge glyph border", b => Patched(b, 32, 1_000_000) },
        { "more glyphs than asked for", b => Patched(b, 36, 4) },
        { "a picture wider than any", b => Patched(b, 40, int.MaxValue) },
        { "another character", b => Patched(b, 48, 'Z') },
        { "a glyph outside the picture", b => Patched(b, 48 + 16, 1e9f) },
        { "a glyph at NaN", b => Patched(b, 48 + 20, float.NaN) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_foreign_cache_file_is_rebuilt_and_replaced_after_one_log_line(string damage, Func<byte[], byte[]> spoil)
    {
        var good = Load(Cache());
        // The path depends on the font path and size alone, so a file made for other characters or
        // another version of the font would sit here too and has to be told apart by its contents.
        var path = Cache().PathFor(FontPath, 20);
        File.WriteAllBytes(path, spoil(File.ReadAllBytes(path)));

        var rebuilt = Load(Cache());

        Assert.Equal(2, _builds);
        Assert.Equal(good.Coverage.ToArray(), rebuilt.Coverage.ToArray());
        var line = Assert.Single(_log);
        Assert.Contains(path, line, StringComparison.Ordinal);
        Assert.Contains("rebuilt", line, StringComparison.Ordinal);
        // A third load must be served by the replaced file; the build count below, still 2, proves
        // it.
        Assert.Equal(good.Coverage.ToArray(), Load(Cache()).Coverage.ToArray());
        Assert.True(_builds == 2, $"after '{damage}' the replaced file was not used");
    }

    [Fact]
    public void A_cache_file_larger_than_any_atlas_is_not_read()
    {
        Load(Cache());
        // OpenWrite does not truncate, so the good atlas stays at the front and only the length is
        // wrong. The block closes the file before the next load opens it.
        using (var file = File.OpenWrite(Cache().PathFor(FontPath, 20)))
        {
            file.SetLength(FontAtlasFile.MaxBytes + 1L);
        }

        Load(Cache());

        Assert.Equal(2, _builds);
        Assert.Contains("more than a font atlas can be", Assert.Single(_log), StringComparison.Ordinal);
    }

    [Fact]
    public void A_changed_font_file_makes_its_atlas_again()
    {
        Load(Cache());
        // From 1234 to 999 bytes at the same path: the old atlas is found but no longer matches
        // the key, which costs one rebuild and one log line.
        File.WriteAllBytes(FontPath, new byte[999]);

        Load(Cache());

        Assert.Equal(2, _builds);
        Assert.Single(_log);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_gives_the_atlas_and_says_so_once()
    {
        // A folder cannot be created beneath a regular file, so each write fails. Both loads use
        // one cache instance: the atlas is built twice, as nothing was stored, but the failure is
        // logged once.
        var blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        var cache = new FontAtlasCache(Path.Combine(blocked, "fonts"), _log.Add);

        var first = Load(cache);
        Load(cache);

        Assert.Equal(2, _builds);
        Assert.Equal(3, first.Glyphs.Length);
        Assert.Contains("not written", Assert.Single(_log), StringComparison.Ordinal);
    }

    /// <summary>
    /// A relative XDG_CACHE_HOME counts as unset, and .cache under the home directory is used.
    /// </summary>
    [Theory]
    [InlineData("/xdg/cache", "/xdg/cache/Chorecraft/fonts")]
    [InlineData("relative/cache", "/home/p/.cache/Chorecraft/fonts")]
    [InlineData(null, "/home/p/.cache/Chorecraft/fonts")]
    public void The_cache_lives_in_the_users_cache_directory(string? cacheHome, string expected) =>
        Assert.Equal(expected, FontAtlasCache.DefaultFolder(name => name == "XDG_CACHE_HOME" ? cacheHome : null, "/home/p"));

    private FontAtlasCache Cache() => new(Path.Combine(_folder, "cache"), _log.Add);

    private FontAtlasPicture Load(FontAtlasCache cache) => cache.Load(FontPath, Key, Build);

    /// <summary>A small atlas: three glyphs side by side in a 12 × 4 picture.</summary>
    private FontAtlasPicture Build()
    {
        _builds++;
        // Glyphs start at x = 0, 4 and 8 and are 3 wide, so the last ends at 11, inside the width
        // of 12.
        var glyphs = Codepoints.Select((c, i) => new AtlasGlyph(c, 1, -2, 4, i * 4f, 0f, 3f, 4f)).ToArray();
        // 12 × 4 gives 48 coverage bytes. They run from 0 to 47 × 5 = 235, which fits a byte and
        // leaves no two alike, so a shifted read would show.
        return new FontAtlasPicture(20, 1, glyphs, 12, 4, Enumerable.Range(0, 48).Select(i => (byte)(i * 5)).ToArray());
    }

    /// <summary>
    /// Works on a copy, leaving the input as it was. A char argument such as 'Z' also binds to this
    /// overload and is written as a four-byte integer.
    /// </summary>
    private static byte[] Patched(byte[] bytes, int offset, int value)
    {
        var copy = bytes.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(offset), value);
        return copy;
    }

    private static byte[] Patched(byte[] bytes, int offset, float value)
    {
        var copy = bytes.ToArray();
        BinaryPrimitives.WriteSingleLittleEndian(copy.AsSpan(offset), value);
        return copy;
    }
}
