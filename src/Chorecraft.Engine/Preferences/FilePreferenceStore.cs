namespace Chorecraft.Engine.Preferences;

/// <summary>
/// The player's preferences in one file (format: <see cref="PreferenceFileFormat"/>), replaced
/// atomically on every save. A damaged or unreadable file never stops the game: the store starts
/// from the defaults, keeps the bad file aside as "NAME.bad-N" and logs one line. A failed save
/// logs one line, keeps the values in memory and is tried again at the next save.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly List<string> _unsentLines = [];
    private Action<string>? _log;
    private bool _lastSaveFailed;

    /// <summary>Opens the store at <paramref name="path"/>; log lines go to <paramref name="log"/>, or wait for <see cref="UseLog"/>.</summary>
    public FilePreferenceStore(string path, Action<string>? log = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
        Load();
    }

    /// <summary>The player's own store, in the user's data directory.</summary>
    public static FilePreferenceStore ForCurrentUser(Action<string>? log = null) =>
        new(PreferenceLocation.DefaultFile(), log);

    public string Path { get; }

    public bool IsDirty { get; private set; }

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
        IsDirty = true;
    }

    public void Save()
    {
        try
        {
            DurableFile.Replace(Path, PreferenceFileFormat.Write(_values));
            IsDirty = false;
            _lastSaveFailed = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Stays dirty, so the world tries again next frame; one line per run of failures.
            if (!_lastSaveFailed)
            {
                Write($"Preferences not saved to '{Path}' ({ex.Message}); the values stay in memory");
            }
            _lastSaveFailed = true;
        }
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

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(Path))
            {
                return; // first start
            }
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            SetAside($"could not be read ({ex.Message})");
            return;
        }
        if (!PreferenceFileFormat.TryRead(bytes, _values, out var problem))
        {
            _values.Clear();
            SetAside($"is damaged ({problem})");
        }
    }

    private void SetAside(string what)
    {
        string kept;
        try
        {
            kept = $"kept as '{DurableFile.MoveAside(Path)}'";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            kept = $"it could not be moved aside ({ex.Message})";
        }
        Write($"Preferences file '{Path}' {what}; starting from defaults, {kept}");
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
