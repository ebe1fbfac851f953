namespace Chorecraft.Engine.Storage;

/// <summary>
/// A thread of its own, for the life of a store, that does the store's slow writes so that the frame
/// that asked for them neither waits for the disk nor allocates. The store hands work over under the
/// thread's lock (into buffers it keeps for that); the thread takes all that waits in one go, under
/// the lock, and writes it outside the lock while more can be handed over.
/// </summary>
public sealed class WriterThread : IDisposable
{
    private readonly object _gate = new();
    private readonly Action _take;
    private readonly Action _write;
    private readonly Thread _thread;
    private long _handedOver;
    private long _finished;
    private bool _stopping;

    /// <param name="name">The thread's name, as a debugger shows it.</param>
    /// <param name="take">Under the lock: moves the waiting work to the thread's side.</param>
    /// <param name="write">Outside the lock: writes what <paramref name="take"/> moved; never throws.</param>
    public WriterThread(string name, Action take, Action write)
    {
        _take = take;
        _write = write;
        _thread = new Thread(Run) { IsBackground = true, Name = name };
        _thread.Start();
    }

    /// <summary>
    /// Runs <paramref name="add"/> under the lock and, when it answers true (the work fitted), wakes the
    /// thread. A static lambda and a value-type state keep this free of allocation.
    /// </summary>
    public bool HandOver<TState>(TState state, Func<TState, bool> add)
    {
        lock (_gate)
        {
            if (!add(state))
            {
                return false;
            }
            _handedOver++;
            Monitor.PulseAll(_gate);
            return true;
        }
    }

    /// <summary>
    /// Waits until everything handed over is written (or failed); false when the disk took longer. At
    /// most two writes stand between a caller and its work (one running, the next waiting), so each
    /// is given <paramref name="timeout"/>.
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
                _take();
                taken = _handedOver;
            }
            _write();
            lock (_gate)
            {
                _finished = taken;
                Monitor.PulseAll(_gate);
            }
        }
    }
}
