namespace Chorecraft.Engine.Preferences;

/// <summary>
/// Saved preferences: 32-bit integers under string keys. A set is visible to every later read at
/// once; <see cref="Save"/> makes all values durable. The world starts saving a dirty store at the
/// end of every frame (<see cref="SaveInBackground"/>, written moments later without another frame)
/// and saves and waits on shutdown.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The stored value, or <paramref name="defaultValue"/> when the key is absent.</summary>
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    /// <summary>Writes every value to durable storage when one changed. Never throws; a failure is logged.</summary>
    void Save();

    /// <summary>True when a value changed since the last save.</summary>
    bool IsDirty { get; }

    /// <summary>
    /// Starts writing every value, as <see cref="Save"/> does, without waiting for the disk: the
    /// world's save after each frame. A store that writes nothing slow simply saves.
    /// </summary>
    void SaveInBackground() => Save();

    /// <summary>Waits until every value handed to the storage is durable: at the end of the run.</summary>
    void Flush()
    {
    }

    /// <summary>
    /// A sentence for the player when this run never writes the store (another copy of the game owns
    /// the file, or it cannot be written), or null when progress is saved.
    /// </summary>
    string? ReadOnlyNotice => null;

    /// <summary>
    /// Where the store writes its own log lines (a damaged file, a failed save). The world hands
    /// over its log at its first frame; lines from before that wait for it.
    /// </summary>
    void UseLog(Action<string> log)
    {
    }
}
