namespace Chorecraft.Engine.Logging;

/// <summary>
/// The world's log: single lines, in the order written. Listeners (tests, the scenario runner,
/// the desktop console) see every line as it is written.
/// </summary>
public sealed class EngineLog
{
    private readonly List<Action<string>> _lineListeners = [];
    private readonly List<Action<ComponentFault>> _faultListeners = [];
    private readonly List<Action<string>> _errorListeners = [];

    /// <summary>Writes one line; line breaks in the text are folded so that one call stays one line.</summary>
    public void Write(string line)
    {
        if (line.Contains('\n', StringComparison.Ordinal) || line.Contains('\r', StringComparison.Ordinal))
        {
            line = line.Replace("\r\n", " ", StringComparison.Ordinal).Replace('\n', ' ').Replace('\r', ' ');
        }
        foreach (var listener in _lineListeners)
        {
            listener(line);
        }
    }

    /// <summary>Reports an exception thrown by one engine call into a component, as one line.</summary>
    public void Fault(string componentType, string method, Exception exception)
    {
        var fault = new ComponentFault(componentType, method, exception);
        foreach (var listener in _faultListeners)
        {
            listener(fault);
        }
        Write(fault.ToString());
    }

    /// <summary>
    /// Writes one line that says the code asked for something that is not there (a misspelt name):
    /// play goes on, but a test that sees it fails.
    /// </summary>
    public void Error(string message)
    {
        var line = "Error: " + message;
        foreach (var listener in _errorListeners)
        {
            listener(line);
        }
        Write(line);
    }

    public void OnLine(Action<string> listener) => _lineListeners.Add(listener);

    /// <summary>Listens to the lines written by <see cref="Error"/>, as they are written.</summary>
    public void OnError(Action<string> listener) => _errorListeners.Add(listener);

    public void OnFault(Action<ComponentFault> listener) => _faultListeners.Add(listener);
}

/// <summary>An exception that escaped a component call; the loop went on without it.</summary>
public sealed record ComponentFault(string ComponentType, string Method, Exception Exception)
{
    public override string ToString() =>
        $"{Exception.GetType().Name} in {ComponentType}.{Method}: {Exception.Message}";
}
