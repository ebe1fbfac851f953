using System.Runtime.InteropServices;
using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Makes a depth texture one that GLSL's <c>sampler2DShadow</c> reads: each lookup compares with the
/// map's depth and filters the four nearest results, which raylib's own texture settings cannot ask for.
/// </summary>
internal static unsafe class DepthCompare
{
    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareFunc = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;

    /// <summary>Switches the comparison on for <paramref name="texture"/>; false when the GL function cannot be found.</summary>
    public static bool Enable(Texture2D texture)
    {
        var texParameteri = TexParameteri();
        if (texParameteri is null)
        {
            return false;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.EnableTexture(texture.Id);
        texParameteri(Texture2D, CompareMode, CompareRefToTexture);
        texParameteri(Texture2D, CompareFunc, LessOrEqual);
        Rlgl.DisableTexture();
        return true;
    }

    private static delegate* unmanaged<int, int, int, void> TexParameteri()
    {
        // raylib's GL loader keeps the address it found in a variable of its own library.
        if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glTexParameteri", out var slot)
            && *(nint*)slot != 0)
        {
            return (delegate* unmanaged<int, int, int, void>)*(nint*)slot;
        }
        // Where raylib does not export it, the system's GL library has it since OpenGL 1.1.
        var system = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(system, out var gl) && NativeLibrary.TryGetExport(gl, "glTexParameteri", out var function)
            ? (delegate* unmanaged<int, int, int, void>)function
            : null;
    }
}
