using System.Runtime.InteropServices;

namespace Chorecraft.Engine.Preferences;

/// <summary>
/// The process's limit on the size of a file it writes (ulimit -f). Writing past it sends SIGXFSZ,
/// which kills the program, so a write that would pass it is refused beforehand.
/// </summary>
internal static class FileSizeLimit
{
    private const int ResourceFileSize = 1; // RLIMIT_FSIZE on Linux and macOS

    /// <summary>Throws an <see cref="IOException"/> when a file of <paramref name="length"/> bytes may not be written.</summary>
    public static void Check(long length)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }
        if (NativeMethods.getrlimit(ResourceFileSize, out var limit) != 0)
        {
            return;
        }
        // Unlimited is the largest value, so it never refuses.
        if ((ulong)length > limit.Current)
        {
            throw new IOException($"the file would be {length} bytes, past the file-size limit of {limit.Current} bytes");
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    private static class NativeMethods
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int getrlimit(int resource, out ResourceLimit limit);
    }
}
