namespace Chorecraft.Engine.Preferences;

/// <summary>
/// Replaces a file so that a crash or power cut at any moment leaves either the old or the new
/// contents, never a mix: write a temporary file beside it, flush it to disk, rename it over the
/// old one, then flush the directory so that the rename itself is on disk.
/// </summary>
internal static class DurableFile
{
    public static void Replace(string path, byte[] contents)
    {
        var directory = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(directory);
        var temporary = TemporaryFor(path);
        FileSizeLimit.Check(contents.Length);
        // FileShare.None: a second program run saving at the same moment fails instead of interleaving.
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        DirectorySync.Flush(directory);
    }

    /// <summary>Where <see cref="Replace"/> writes before the rename; one left behind is from an interrupted save.</summary>
    public static string TemporaryFor(string path) => path + ".tmp";

    /// <summary>Renames a damaged file to the first free "NAME.bad-N"; returns the new path.</summary>
    public static string MoveAside(string path) => SetAside(path, static (from, to) => File.Move(from, to, overwrite: false));

    /// <summary>Copies a damaged file to the first free "NAME.bad-N", leaving it in place; returns the copy's path.</summary>
    public static string CopyAside(string path) => SetAside(path, static (from, to) => File.Copy(from, to, overwrite: false));

    private static string SetAside(string path, Action<string, string> keep)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{path}.bad-{n}";
            if (File.Exists(aside) || Directory.Exists(aside))
            {
                continue;
            }
            keep(path, aside);
            return aside;
        }
    }
}
