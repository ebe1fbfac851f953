namespace Chorecraft.Engine.Preferences;

/// <summary>
/// Only one program run may write the preference file: it holds an exclusive lock on a file beside
/// it (flock on Linux, a sharing lock on Windows). The system drops the lock when the process ends,
/// however it ends, so a killed run never blocks the next start.
/// </summary>
internal sealed class OwnerLock(string path) : IDisposable
{
    private FileStream? _held;

    public string Path { get; } = path;

    /// <summary>True when this run holds the lock, false when another does; other failures throw.</summary>
    public bool TryTake()
    {
        if (_held is not null)
        {
            return true;
        }
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            _held = new FileStream(Path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException ex) when (HeldElsewhere(ex))
        {
            return false;
        }
    }

    public void Dispose()
    {
        _held?.Dispose();
        _held = null;
    }

    // .NET reports the refused lock as the raw errno on Unix (EWOULDBLOCK) and as a sharing or lock
    // violation on Windows.
    private static bool HeldElsewhere(IOException ex)
    {
        if (OperatingSystem.IsWindows())
        {
            return (ex.HResult & 0xFFFF) is 32 or 33;
        }
        return ex.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }
}
