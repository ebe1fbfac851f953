using Chorecraft.Desktop.Platform;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// Keeps rasterised font atlases on disk, in $XDG_CACHE_HOME/Chorecraft/fonts (or ~/.cache/...), so
/// that a start after the first reads each atlas instead of rasterising the font again. A cached file
/// that is damaged, foreign or too large is rebuilt and replaced, after one log line; one that cannot be
/// written leaves the atlas built and says so once. With a <see cref="FontAtlasReadAhead"/>, the files
/// it read ahead are taken from it, and the files used are noted in it.
/// </summary>
internal sealed class FontAtlasCache(string folder, Action<string> log, FontAtlasReadAhead? readAhead = null)
{
    private bool _writeFailureTold;

    public string Folder => folder;

    public static string DefaultFolder() => Path.Combine(CacheFolder.Default(), "fonts");

    /// <summary>Where the game's own lines about the cache go: it is opened before the game's log.</summary>
    public static void Log(string line) => Console.Error.WriteLine(line);

    public static string DefaultFolder(Func<string, string?> environment, string home) => Path.Combine(CacheFolder.For(environment, home), "fonts");

    /// <summary>The file for one font file and size.</summary>
    public string PathFor(string fontPath, int size) => Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(fontPath)}-{size}.atlas");

    /// <summary>The cached atlas for the key, or the one <paramref name="build"/> makes, which is then cached.</summary>
    public FontAtlasPicture Load(string fontPath, FontAtlasKey key, Func<FontAtlasPicture> build)
    {
        var path = PathFor(fontPath, key.Size);
        readAhead?.Used(path);
        if (readAhead?.Take(path) is { } early && FontAtlasFile.Read(early, key, out _) is { } readEarly)
        {
            return readEarly;
        }
        if (Read(path, key) is { } cached)
        {
            return cached;
        }
        var picture = build();
        Write(path, key, picture);
        return picture;
    }

    private FontAtlasPicture? Read(string path, FontAtlasKey key)
    {
        string fault;
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                return null;
            }
            if (file.Length > FontAtlasFile.MaxBytes)
            {
                fault = $"{file.Length} bytes, more than a font atlas can be";
            }
            else if (FontAtlasFile.Read(File.ReadAllBytes(path), key, out fault) is { } picture)
            {
                return picture;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            fault = ex.Message;
        }
        log($"font atlas cache '{path}' unusable ({fault}): rebuilt");
        return null;
    }

    private void Write(string path, FontAtlasKey key, FontAtlasPicture picture)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temporary, FontAtlasFile.Write(key, picture));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (!_writeFailureTold)
            {
                _writeFailureTold = true;
                log($"font atlas cache not written to '{folder}' ({ex.Message}): fonts are rasterised at every start");
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next write replaces it.
        }
    }
}
