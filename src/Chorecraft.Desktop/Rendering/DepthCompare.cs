using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Makes a depth texture one that GLSL's <c>sampler2DShadow</c> reads: each lookup compares with the
/// map's depth and filters the four nearest results, which raylib's own texture settings cannot ask for.
/// </summary>
internal static unsafe class DepthCompare
{
    private const int CompareMode = 0x884C;
    private const int CompareFunc = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;

    /// <summary>Switches the comparison on for <paramref name="texture"/>; false when the GL function cannot be found.</summary>
    public static bool Enable(Texture2D texture)
    {
        var texParameteri = GlFunction.TexParameteri();
        if (texParameteri is null)
        {
            return false;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.EnableTexture(texture.Id);
        texParameteri(GlFunction.Texture2D, CompareMode, CompareRefToTexture);
        texParameteri(GlFunction.Texture2D, CompareFunc, LessOrEqual);
        Rlgl.DisableTexture();
        return true;
    }
}
