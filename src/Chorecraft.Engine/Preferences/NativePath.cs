using System.Text;

namespace Chorecraft.Engine.Preferences;

/// <summary>A path as libc takes it: UTF-8 bytes ending in a zero.</summary>
internal static class NativePath
{
    public static byte[] NullTerminated(string path)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(path) + 1];
        Encoding.UTF8.GetBytes(path, bytes);
        return bytes;
    }
}
