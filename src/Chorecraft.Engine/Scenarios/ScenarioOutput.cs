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

    public Clock? Clock { get; set; }

    public int FaultCount { get; private set; }

    public void Write(string kind, string text)
    {
        var frame = Clock?.FrameCount ?? 0;
        var seconds = Clock?.UnscaledTime ?? 0;
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frame} {seconds:0.000} {kind} {text}"));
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
