namespace Chorecraft.Engine.Preferences;

/// <summary>A store that lives in memory only: tests and headless runs.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public MemoryPreferenceStore(IReadOnlyDictionary<string, int>? initial = null)
    {
        if (initial is not null)
        {
            foreach (var (key, value) in initial)
            {
                _values[key] = value;
            }
        }
    }

    /// <summary>How often <see cref="Save"/> ran.</summary>
    public int SaveCount { get; private set; }

    private readonly Dictionary<string, int> _saved = new(StringComparer.Ordinal);

    /// <summary>The values as of the last save: what a crash right now would leave on disk. Kept in one dictionary, refilled by each save.</summary>
    public IReadOnlyDictionary<string, int> Saved => _saved;

    public bool IsDirty { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        _values[key] = value;
        IsDirty = true;
    }

    public void Save()
    {
        SaveCount++;
        // Refilled in place, so that a save in play allocates nothing.
        _saved.Clear();
        foreach (var (key, value) in _values)
        {
            _saved[key] = value;
        }
        IsDirty = false;
    }
}
