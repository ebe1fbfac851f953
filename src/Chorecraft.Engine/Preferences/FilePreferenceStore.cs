namespace Chorecraft.Engine.Preferences;

/// <summary>
/// The player's preferences in one file, written atomically, so that a crash, a damaged file or a
/// second copy of the game never loses them.
/// </summary>
/// <remarks>
/// The player's preferences in one file (format: <see cref="PreferenceFileFormat"/>), replaced
/// atomically on every save that has something new to write. Only the run that holds the lock
/// beside the file writes it; a second copy of the game reads it and never saves. A damaged file
/// never stops the game: the store keeps every good line, keeps the original aside as "NAME.bad-N"
/// and logs one line. A failed save logs one line, keeps the values in memory and is tried again
/// at the next save. The file is written on a thread of the store's own (<see cref="PreferenceWriter"/>):
/// <see cref="Save"/> waits for it, <see cref="SaveInBackground"/> (the world's save after a frame)
/// does not, and neither allocates on the calling thread.
/// </remarks>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>A larger file is not a preference file; it is kept aside unread.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly List<string> _unsentLines = [];
    /// <summary>How long a waiting save or the closing flush waits for the disk.</summary>
    private static readonly TimeSpan SaveWait = TimeSpan.FromSeconds(5);

    private readonly OwnerLock _lock;
    private readonly PreferenceWriter _writer;
    private Action<string>? _log;
    private bool _lastSaveFailed;
    private bool _dirty;

    /// <summary>Opens the store at <paramref name="path"/>; log lines go to <paramref name="log"/>, or wait for <see cref="UseLog"/>.</summary>
    public FilePreferenceStore(string path, Action<string>? log = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
        _lock = new OwnerLock(LockFileFor(Path));
        Open();
        _writer = new PreferenceWriter(WriteFile);
    }

    /// <summary>The player's own store, in the user's data directory.</summary>
    public static FilePreferenceStore ForCurrentUser(Action<string>? log = null) =>
        new(PreferenceLocation.DefaultFile(), log);

    public string Path { get; }

    /// <summary>A value changed since the last save, or the last write failed and waits to be tried again.</summary>
    public bool IsDirty => _dirty || (ReadOnlyNotice is null && _writer.Last.Failed);

    public string? ReadOnlyNotice { get; private set; }

    private bool CanWrite => ReadOnlyNotice is null;

    /// <summary>"preferences.lock" beside "preferences.txt".</summary>
    public static string LockFileFor(string path) =>
        System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, System.IO.Path.GetFileNameWithoutExtension(path) + ".lock");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }
        _values[key] = value;
        _dirty = true;
    }

    /// <summary>Writes the values and waits until they are on disk (a few seconds at most).</summary>
    public void Save()
    {
        SaveInBackground();
        Flush();
    }

    /// <summary>Hands the values to the writer's thread and returns at once; an earlier write's failure is logged now.</summary>
    public void SaveInBackground()
    {
        TakeWriteOutcome();
        if (!IsDirty || ReadOnlyNotice is not null)
        {
            return;
        }
        _writer.HandOver(_values);
        _dirty = false;
    }

    /// <summary>Waits until every value handed over is on disk (a few seconds at most).</summary>
    public void Flush()
    {
        _writer.Flush(SaveWait);
        TakeWriteOutcome();
    }

    /// <summary>Sends log lines to <paramref name="log"/> from now on, starting with any written before.</summary>
    public void UseLog(Action<string> log)
    {
        _log = log;
        foreach (var line in _unsentLines)
        {
            log(line);
        }
        _unsentLines.Clear();
    }

    /// <summary>Writes what is still waiting, then lets the next run own the file.</summary>
    public void Dispose()
    {
        _writer.Dispose();
        TakeWriteOutcome();
        _lock.Dispose();
    }

    /// <summary>On the writer's thread: one copy of the values to disk. Only the run that holds the lock writes.</summary>
    private WriteResult WriteFile(IReadOnlyDictionary<string, int> values)
    {
        try
        {
            if (!_lock.TryTake())
            {
                return new WriteResult(Failed: false, Refused: true, null);
            }
            DurableFile.Replace(Path, PreferenceFileFormat.Write(values));
            return WriteResult.Written;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new WriteResult(Failed: true, Refused: false, ex.Message);
        }
    }

    /// <summary>On the caller's thread: what the last write came to, told once per run of failures.</summary>
    private void TakeWriteOutcome()
    {
        var last = _writer.Last;
        if (last.Refused)
        {
            RefuseAsSecondCopy();
            return;
        }
        if (!last.Failed)
        {
            _lastSaveFailed = false;
            return;
        }
        // Stays dirty, so the world tries again next frame; one line per run of failures.
        if (!_lastSaveFailed)
        {
            Write($"Preferences not saved to '{Path}' ({last.Reason}); the values stay in memory");
        }
        _lastSaveFailed = true;
    }

    private void Open()
    {
        bool owner;
        try
        {
            owner = _lock.TryTake();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // No lock file can be made (the folder cannot be created): saves will fail and say so,
            // and each one tries the lock again first.
            owner = true;
        }
        if (!owner)
        {
            RefuseAsSecondCopy();
        }
        else
        {
            RemoveInterruptedSave();
        }
        Load();
    }

    private void Load()
    {
        if (Directory.Exists(Path))
        {
            Refuse("a folder stands where the preference file belongs",
                $"Preferences file '{Path}' is a directory; starting from defaults, progress cannot be saved");
            return;
        }
        var file = new FileInfo(Path);
        if (!file.Exists)
        {
            return; // first start
        }
        if (file.Length > MaxFileBytes)
        {
            Write($"Preferences file '{Path}' is too large to be a preference file ({file.Length} bytes); starting from defaults, {SetAside(keepInPlace: false)}");
            return;
        }
        if (file.Attributes.HasFlag(FileAttributes.ReadOnly))
        {
            Refuse("the preference file is read-only", $"Preferences file '{Path}' is read-only; progress cannot be saved");
        }
        byte[] bytes;
        try
        {
            bytes = ReadCapped();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Write($"Preferences file '{Path}' could not be read ({ex.Message}); starting from defaults, {SetAside(keepInPlace: false)}");
            return;
        }
        if (PreferenceFileFormat.Read(bytes, _values) is not { } damage)
        {
            return;
        }
        var kept = _values.Count == 0 ? "starting from defaults" : $"keeping {_values.Count} good values";
        // With good values read, the original stays until the first save replaces it, so that a
        // crash before that save loses nothing.
        var salvaged = _values.Count > 0;
        Write($"Preferences file '{Path}' is damaged ({damage.Summary}); {kept}, {SetAside(keepInPlace: salvaged)}");
        _dirty = salvaged && CanWrite;
    }

    // The length was checked, but the file may have grown since: never read past the cap.
    private byte[] ReadCapped()
    {
        using var stream = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[Math.Min(stream.Length, MaxFileBytes)];
        stream.ReadExactly(buffer);
        return buffer;
    }

    private string SetAside(bool keepInPlace)
    {
        if (!CanWrite)
        {
            return "the file is left as it is";
        }
        try
        {
            var aside = keepInPlace ? DurableFile.CopyAside(Path) : DurableFile.MoveAside(Path);
            return $"kept as '{aside}'";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"it could not be moved aside ({ex.Message})";
        }
    }

    private void RemoveInterruptedSave()
    {
        try
        {
            File.Delete(DurableFile.TemporaryFor(Path));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next save writes over it, or says why it cannot.
        }
    }

    private void RefuseAsSecondCopy() =>
        Refuse("another copy of Chorecraft is running",
            $"Preferences file '{Path}' is in use by another copy of the game; this copy reads it but never saves");

    private void Refuse(string why, string line)
    {
        if (ReadOnlyNotice is not null)
        {
            return;
        }
        ReadOnlyNotice = $"Progress will not be saved: {why}.";
        Write(line);
    }

    private void Write(string line)
    {
        if (_log is null)
        {
            _unsentLines.Add(line);
        }
        else
        {
            _log(line);
        }
    }
}
