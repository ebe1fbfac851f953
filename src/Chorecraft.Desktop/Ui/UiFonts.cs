using System.Diagnostics;
using Raylib_cs;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// The interface font in two weights. Each is rasterised at pixel sizes in steps of 12.5 %, loaded
/// when first needed, and text picks the step just above its size and draws slightly scaled down
/// with bilinear filtering: crisp at every window size, and a resize loads at most a few new sizes.
/// Each size is rasterised once per machine and then read from the <see cref="FontAtlasCache"/>.
/// </summary>
internal sealed class UiFonts
{
    private const float SmallestSize = 10f;
    private const float Step = 1.125f;
    private const int LargestSize = 240;

    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly string? _regularPath;
    private readonly string? _boldPath;
    private readonly Dictionary<int, FontAtlas> _regular = [];
    private readonly Dictionary<int, FontAtlas> _bold = [];
    private readonly Stopwatch _loading = new();
    private readonly FontAtlasCache _cache;
    private FontAtlas? _builtIn;

    public UiFonts(string regularPath, FontAtlasCache cache)
    {
        _cache = cache;
        if (File.Exists(regularPath))
        {
            _regularPath = regularPath;
            var bold = Path.Combine(Path.GetDirectoryName(regularPath) ?? "", Path.GetFileNameWithoutExtension(regularPath) + "-Bold.ttf");
            _boldPath = File.Exists(bold) ? bold : regularPath;
        }
        else
        {
            Console.Error.WriteLine($"interface font '{regularPath}' not found: using raylib's built-in font");
        }
    }

    /// <summary>Time spent so far loading atlases, rasterised or read from the cache.</summary>
    public TimeSpan LoadTime => _loading.Elapsed;

    public FontAtlas At(float pixelSize, bool bold)
    {
        var path = bold ? _boldPath : _regularPath;
        if (path is null)
        {
            return _builtIn ??= new FontAtlas(Raylib.GetFontDefault(), owned: false);
        }
        var size = SizeStepFor(pixelSize);
        var cache = bold ? _bold : _regular;
        if (!cache.TryGetValue(size, out var atlas))
        {
            _loading.Start();
            atlas = Load(path, size);
            _loading.Stop();
            cache[size] = atlas;
        }
        return atlas;
    }

    public void Unload()
    {
        foreach (var atlas in _regular.Values.Concat(_bold.Values))
        {
            if (atlas.Owned)
            {
                Raylib.UnloadFont(atlas.Font);
            }
        }
        _regular.Clear();
        _bold.Clear();
    }

    /// <summary>The smallest loaded step at or above the size, so that glyphs are only ever scaled down.</summary>
    internal static int SizeStepFor(float pixelSize)
    {
        if (pixelSize <= SmallestSize)
        {
            return (int)SmallestSize;
        }
        var k = (int)MathF.Ceiling(MathF.Log(pixelSize / SmallestSize) / MathF.Log(Step) - 1e-4f);
        return Math.Min((int)MathF.Ceiling(SmallestSize * MathF.Pow(Step, k) - 1e-3f), LargestSize);
    }

    private FontAtlas Load(string path, int size)
    {
        Font? rasterised = null;
        var picture = _cache.Load(path, FontAtlasKey.For(path, size, Codepoints), () =>
        {
            rasterised = Raylib.LoadFontEx(path, size, Codepoints, Codepoints.Length);
            return FontAtlasTexture.Capture(rasterised.Value);
        });
        var font = rasterised ?? FontAtlasTexture.Upload(picture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font, owned: true);
    }

    /// <summary>Latin-1 and the few symbols the game's texts and key hints use.</summary>
    private static int[] BuildCodepoints()
    {
        var symbols = new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC,
            0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713, 0x2715 };
        return [.. Enumerable.Range(32, 95), .. Enumerable.Range(160, 96), .. symbols];
    }
}
