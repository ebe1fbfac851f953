using System.Runtime.InteropServices;
using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>OpenGL functions that raylib's own API does not reach, found where raylib's loader left them.</summary>
internal static unsafe class GlFunction
{
    /// <summary>GL_TEXTURE_2D, the target of every texture the game makes.</summary>
    public const int Texture2D = 0x0DE1;

    /// <summary>
    /// The address of GL function <paramref name="name"/>, or 0 when the context does not offer it.
    /// <paramref name="openGl11"/>: a function of OpenGL 1.1, which every system GL library exports
    /// itself; later ones are only taken from raylib's loader, which asked the context for them.
    /// </summary>
    public static nint Find(string name, bool openGl11 = false)
    {
        // raylib's GL loader keeps each address it found in a variable of its own library.
        if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_" + name, out var slot)
            && *(nint*)slot != 0)
        {
            return *(nint*)slot;
        }
        if (!openGl11)
        {
            return 0;
        }
        var system = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(system, out var gl) && NativeLibrary.TryGetExport(gl, name, out var function) ? function : 0;
    }

    /// <summary><c>glTexParameteri</c>, or null when it cannot be found.</summary>
    public static delegate* unmanaged<int, int, int, void> TexParameteri() =>
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri", openGl11: true);
}
