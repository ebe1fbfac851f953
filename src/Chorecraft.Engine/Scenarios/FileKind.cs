using System.Runtime.InteropServices;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Tells a regular file from a folder, a pipe, a device or a socket without opening it. .NET names
/// only folders, so Linux asks the kernel (statx, whose record has one layout on every machine).
/// </summary>
internal static class FileKind
{
    private const int CurrentDirectory = -100;
    private const uint WantType = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RecordSize = 256;

    /// <summary>Null for a regular file (or one that cannot be looked at: opening it will say why), else what it is.</summary>
    public static string? WhyNotRegular(string path)
    {
        if (Directory.Exists(path))
        {
            return "it is a folder";
        }
        return OperatingSystem.IsLinux() ? KindOnLinux(path) : null;
    }

    private static string? KindOnLinux(string path)
    {
        var record = new byte[RecordSize];
        try
        {
            if (NativeMethods.statx(CurrentDirectory, NativePath.NullTerminated(path), 0, WantType, record) != 0)
            {
                return null;
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return (BitConverter.ToUInt16(record, ModeOffset) & TypeBits) switch
        {
            0x8000 => null,
            0x4000 => "it is a folder",
            0x1000 => "it is a pipe, not a regular file",
            0x2000 or 0x6000 => "it is a device, not a regular file",
            0xC000 => "it is a socket, not a regular file",
            _ => "it is not a regular file",
        };
    }

    private static class NativeMethods
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int directory, byte[] path, int flags, uint mask, byte[] record);
    }
}
