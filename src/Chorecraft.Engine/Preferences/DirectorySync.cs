using System.Runtime.InteropServices;

namespace Chorecraft.Engine.Preferences;

/// <summary>
/// Flushes a directory's entries to disk (fsync on the directory), so that a rename into it
/// survives a power cut. .NET has no call for this, so Linux goes through libc.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;

    public static void Flush(string directory)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        var fd = NativeMethods.open(NativePath.NullTerminated(directory), ReadOnly);
        if (fd < 0)
        {
            return; // the rename already happened; only its durability against power loss is weaker
        }
        // Some file systems refuse fsync on directories; the file itself is whole either way.
        _ = NativeMethods.fsync(fd);
        _ = NativeMethods.close(fd);
    }

    private static class NativeMethods
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open(byte[] path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}
