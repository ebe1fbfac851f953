using System.Runtime.CompilerServices;
using Chorecraft.Desktop.Rendering;
using Raylib_cs;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// A font atlas's coverage on the graphics card, as raylib's text drawing reads it: white, with the
/// coverage as alpha. Kept as one channel whose lookups read back as that, so the picture goes up as
/// it is, half the bytes of the two-channel image raylib itself makes and with no copy to widen it.
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int SwizzleR = 0x8E42;
    private const int SwizzleG = 0x8E43;
    private const int SwizzleB = 0x8E44;
    private const int SwizzleA = 0x8E45;
    private const int Red = 0x1903;
    private const int One = 1;

    public static Texture2D Upload(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var texParameteri = GlFunction.TexParameteri();
        if (texParameteri is null)
        {
            return TwoChannels(coverage, width, height);
        }
        uint id;
        fixed (byte* pixels = coverage)
        {
            id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedGrayscale, 1);
        }
        Rlgl.EnableTexture(id);
        texParameteri(GlFunction.Texture2D, SwizzleR, One);
        texParameteri(GlFunction.Texture2D, SwizzleG, One);
        texParameteri(GlFunction.Texture2D, SwizzleB, One);
        texParameteri(GlFunction.Texture2D, SwizzleA, Red);
        Rlgl.DisableTexture();
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>Where the swizzle cannot be set: the white-and-coverage image raylib's own fonts use.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // a loop over every pixel, run at start-up before tiering would optimise it
    private static Texture2D TwoChannels(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var pixels = (byte*)Raylib.MemAlloc((uint)(coverage.Length * 2));
        for (var i = 0; i < coverage.Length; i++)
        {
            pixels[2 * i] = 255;
            pixels[(2 * i) + 1] = coverage[i];
        }
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }
}
