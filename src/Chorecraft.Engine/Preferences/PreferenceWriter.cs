namespace Chorecraft.Engine.Preferences;

/// <summary>
/// Writes the preference file on a thread of its own for the life of its store, so that a save in a
/// frame neither waits for the disk nor allocates: the caller hands over a copy of the values (into a
/// dictionary kept for it) and the thread writes the newest copy it was given. A copy handed over while
/// a write runs replaces any waiting one, so the file always ends with the latest values.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly object _gate = new();
    private readonly Func<IReadOnlyDictionary<string, int>, WriteResult> _write;
    private WriteResult _last = WriteResult.Written;
    private readonly Thread _thread;
    private Dictionary<string, int> _waiting = new(StringComparer.Ordinal);
    private Dictionary<string, int> _writing = new(StringComparer.Ordinal);
    private long _handedOver;
    private long _finished;
    private bool _stopping;

    /// <param name="write">Writes one copy of the values; runs on the writer's thread and never throws.</param>
    public PreferenceWriter(Func<IReadOnlyDictionary<string, int>, WriteResult> write)
    {
        _write = write;
        _thread = new Thread(Run) { IsBackground = true, Name = "Preference writer" };
        _thread.Start();
    }

    /// <summary>Copies <paramref name="values"/> for the thread to write.</summary>
    public void HandOver(Dictionary<string, int> values)
    {
        lock (_gate)
        {
            _waiting.Clear();
            foreach (var (key, value) in values)
            {
                _waiting[key] = value;
            }
            _handedOver++;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>How the latest finished write went.</summary>
    public WriteResult Last
    {
        get
        {
            lock (_gate)
            {
                return _last;
            }
        }
    }

    /// <summary>
    /// Waits until every copy handed over is written (or failed); false when the disk took longer. At
    /// most two writes stand between a caller and its values (one running, the newest waiting), so
    /// each is given <paramref name="timeout"/>.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        lock (_gate)
        {
            for (var wait = 0; wait < 3 && _finished < _handedOver; wait++)
            {
                Monitor.Wait(_gate, timeout);
            }
            return _finished >= _handedOver;
        }
    }

    /// <summary>Writes what is still waiting (a few seconds at most), then ends the thread.</summary>
    public void Dispose()
    {
        Flush(TimeSpan.FromSeconds(5));
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join(TimeSpan.FromSeconds(1));
    }

    private void Run()
    {
        while (true)
        {
            long taken;
            lock (_gate)
            {
                while (_finished == _handedOver && !_stopping)
                {
                    Monitor.Wait(_gate);
                }
                if (_finished == _handedOver)
                {
                    return;
                }
                (_waiting, _writing) = (_writing, _waiting);
                taken = _handedOver;
            }
            var result = _write(_writing);
            lock (_gate)
            {
                _last = result;
                _finished = taken;
                Monitor.PulseAll(_gate);
            }
        }
    }
}

/// <summary>How one write of the preference file went: written, failed (with why), or refused as a second copy of the game.</summary>
internal readonly record struct WriteResult(bool Failed, bool Refused, string? Reason)
{
    public static WriteResult Written => default;
}
