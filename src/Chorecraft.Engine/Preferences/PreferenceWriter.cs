using Chorecraft.Engine.Storage;

namespace Chorecraft.Engine.Preferences;

/// <summary>
/// Writes the preference file on a thread of its own for the life of its store, so that a save in a
/// frame neither waits for the disk nor allocates: the caller hands over a copy of the values (into a
/// dictionary kept for it) and the thread writes the newest copy it was given. A copy handed over while
/// a write runs replaces any waiting one, so the file always ends with the latest values.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly object _lastGate = new();
    private readonly Func<IReadOnlyDictionary<string, int>, WriteResult> _write;
    private readonly WriterThread _thread;
    private WriteResult _last = WriteResult.Written;
    private Dictionary<string, int> _waiting = new(StringComparer.Ordinal);
    private Dictionary<string, int> _writing = new(StringComparer.Ordinal);

    /// <param name="write">Writes one copy of the values; runs on the writer's thread and never throws.</param>
    public PreferenceWriter(Func<IReadOnlyDictionary<string, int>, WriteResult> write)
    {
        _write = write;
        _thread = new WriterThread("Preference writer", TakeWaiting, WriteTaken);
    }

    /// <summary>Copies <paramref name="values"/> for the thread to write.</summary>
    public void HandOver(Dictionary<string, int> values) =>
        _thread.HandOver((Writer: this, Values: values), static state =>
        {
            var waiting = state.Writer._waiting;
            waiting.Clear();
            foreach (var (key, value) in state.Values)
            {
                waiting[key] = value;
            }
            return true;
        });

    /// <summary>How the latest finished write went.</summary>
    public WriteResult Last
    {
        get
        {
            lock (_lastGate)
            {
                return _last;
            }
        }
    }

    /// <summary>Waits until every copy handed over is written (or failed); false when the disk took longer.</summary>
    public bool Flush(TimeSpan timeout) => _thread.Flush(timeout);

    /// <summary>Writes what is still waiting (a few seconds at most), then ends the thread.</summary>
    public void Dispose() => _thread.Dispose();

    private void TakeWaiting() => (_waiting, _writing) = (_writing, _waiting);

    private void WriteTaken()
    {
        var result = _write(_writing);
        lock (_lastGate)
        {
            _last = result;
        }
    }
}

/// <summary>How one write of the preference file went: written, failed (with why), or refused as a second copy of the game.</summary>
internal readonly record struct WriteResult(bool Failed, bool Refused, string? Reason)
{
    public static WriteResult Written => default;
}
