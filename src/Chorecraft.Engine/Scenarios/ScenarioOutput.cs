using System.Globalization;
using Chorecraft.Engine.Logging;
using Chorecraft.Engine.Time;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Writes the run's lines as <c>FRAME SECONDS KIND TEXT</c>: the frame number and unscaled seconds
/// (three decimals) of the world's clock, 0 and 0.000 before it starts. Kinds: LOG (an engine log
/// line as written), VAL (<c>EXPR = value</c>), SCN (the runner's notes), EXC (an exception).
/// </summary>
internal sealed class ScenarioOutput(TextWriter writer)
{
    public const string Log = "LOG";
    public const string Value = "VAL";
    public const string Note = "SCN";
    public const string Exception = "EXC";

    private string? _faultLine;
    private char[] _line = new char[256];

    public Clock? Clock { get; set; }

    public int FaultCount { get; private set; }

    public void Write(string kind, string text)
    {
        var frame = Clock?.FrameCount ?? 0;
        var seconds = Clock?.UnscaledTime ?? 0;
        // Composed in a kept buffer: the game's log lines come in the middle of its frames, whose
        // allocations a run may be counting.
        var room = 48 + kind.Length + text.Length;
        if (_line.Length < room)
        {
            _line = new char[room * 2];
        }
        var span = _line.AsSpan();
        frame.TryFormat(span, out var at, default, CultureInfo.InvariantCulture);
        span[at++] = ' ';
        seconds.TryFormat(span[at..], out var written, "0.000", CultureInfo.InvariantCulture);
        at += written;
        span[at++] = ' ';
        kind.CopyTo(span[at..]);
        at += kind.Length;
        span[at++] = ' ';
        text.CopyTo(span[at..]);
        at += text.Length;
        writer.WriteLine(_line, 0, at);
    }

    /// <summary>Shows the world's log: faults as EXC, every other line as LOG.</summary>
    public void Listen(EngineLog log)
    {
        log.OnFault(OnFault);
        log.OnLine(OnLine);
    }

    /// <summary>An exception that no component call caught (a scene build, the host's frame).</summary>
    public void Crash(string where, System.Exception exception)
    {
        FaultCount++;
        Write(Exception, OneLine($"{exception.GetType().Name} in {where}: {exception.Message}"));
    }

    private void OnFault(ComponentFault fault)
    {
        FaultCount++;
        // The log writes the same fault as a line right after telling its fault listeners: show it once.
        _faultLine = OneLine(fault.ToString());
        Write(Exception, _faultLine);
    }

    private void OnLine(string line)
    {
        if (line == _faultLine)
        {
            _faultLine = null;
            return;
        }
        Write(Log, line);
    }

    private static string OneLine(string text) =>
        text.Replace("\r\n", " ", StringComparison.Ordinal).Replace('\n', ' ').Replace('\r', ' ');
}
