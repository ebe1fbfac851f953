using Chorecraft.Desktop.Platform;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// Reads, on a worker while the window opens, the cached atlas files that the last start's first frame
/// drew with, so that the first frame only sends them to the graphics card. Their names are kept in a
/// list beside them, rewritten when a first frame uses others (a new window size, a new font). The list
/// is untrusted: only plain atlas file names in the folder are read, a few, and no more bytes in all
/// than one atlas may have.
/// </summary>
internal sealed class FontAtlasReadAhead
{
    public const string ListName = "first-frame.txt";

    public const int MaxFiles = 8;

    private const int MaxListBytes = 4096;
    private const string AtlasExtension = ".atlas";

    private readonly string _folder;
    private readonly Action<string> _log;
    private readonly Task<(string[] Listed, Dictionary<string, byte[]> Files)> _reading;
    private readonly List<string> _used = [];
    private bool _firstFrameDrawn;

    private FontAtlasReadAhead(string folder, Action<string> log)
    {
        _folder = folder;
        _log = log;
        _reading = StartThread.Run("font read-ahead", ReadListed);
    }

    /// <summary>Starts reading the listed files of <paramref name="folder"/>.</summary>
    public static FontAtlasReadAhead Begin(string folder, Action<string> log) => new(folder, log);

    /// <summary>The bytes read ahead for the atlas file at <paramref name="path"/>, once; null when it was not listed or not readable.</summary>
    public byte[]? Take(string path)
    {
        return _reading.Result.Files.Remove(Path.GetFullPath(path), out var bytes) ? bytes : null;
    }

    /// <summary>Notes that the atlas file at <paramref name="path"/> was drawn with, if the first frame is not yet drawn.</summary>
    public void Used(string path)
    {
        var name = Path.GetFileName(path);
        if (!_firstFrameDrawn && _used.Count < MaxFiles && !_used.Contains(name))
        {
            _used.Add(name);
        }
    }

    /// <summary>Ends the list at the first frame, and writes it when it differs from the one read (a few bytes, rarely).</summary>
    public void FirstFrameDrawn()
    {
        if (_firstFrameDrawn)
        {
            return;
        }
        _firstFrameDrawn = true;
        var (listed, files) = _reading.Result;
        files.Clear();
        if (!listed.SequenceEqual(_used))
        {
            WriteList();
        }
    }

    private (string[], Dictionary<string, byte[]>) ReadListed()
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var listed = List();
        var budget = (long)FontAtlasFile.MaxBytes;
        foreach (var name in listed)
        {
            try
            {
                var file = new FileInfo(Path.Combine(_folder, name));
                if (file.Exists && file.Length <= budget)
                {
                    budget -= file.Length;
                    files[file.FullName] = File.ReadAllBytes(file.FullName);
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Read again when it is needed, which says what is wrong with it.
            }
        }
        return (listed, files);
    }

    private string[] List()
    {
        try
        {
            var list = new FileInfo(Path.Combine(_folder, ListName));
            if (!list.Exists || list.Length > MaxListBytes)
            {
                return [];
            }
            return [.. File.ReadAllLines(list.FullName).Where(IsAtlasName).Distinct(StringComparer.Ordinal).Take(MaxFiles)];
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>A plain file name of this folder: no folder part, no way out of it.</summary>
    private static bool IsAtlasName(string name) =>
        name.Length > AtlasExtension.Length && name.EndsWith(AtlasExtension, StringComparison.Ordinal)
        && Path.GetFileName(name) == name && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !name.StartsWith('.');

    private void WriteList()
    {
        var path = Path.Combine(_folder, ListName);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            File.WriteAllLines(temporary, _used);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log($"font atlas list not written to '{_folder}' ({ex.Message}): the first frame reads its fonts itself");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // The next write replaces it.
            }
        }
    }
}
