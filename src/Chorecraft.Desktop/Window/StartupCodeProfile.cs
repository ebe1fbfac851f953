using System.Runtime;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// Has the runtime note which methods a start compiles, and at the next start compile them on a
/// background thread ahead of their first call, so that the main thread's first frame waits on no
/// compiler (the precompiled code leaves out generic code over the framework's own types). The note
/// is a cache file: a damaged one is only ignored by the runtime, and one too large to be ours is
/// deleted first.
/// </summary>
internal static class StartupCodeProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>A start's profile is some 30 KB.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>Starts the profile in <paramref name="folder"/>; without a folder it can write, the start is only slower.</summary>
    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length > MaxBytes)
            {
                file.Delete();
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"start-up code profile not kept in '{folder}' ({ex.Message}): each start compiles its own code");
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
