using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// Times the program's start from process start and prints once, at the first frame on screen, the
/// total and the phases. A phase is the time since the mark before it on the same thread; the main
/// thread's phases add up to the total, a worker's are listed after them with the worker's name.
/// </summary>
internal sealed class StartupReport
{
    public const string Prefix = "first frame presented after ";

    /// <summary>Start of the line that lists the phases: "name ms" pairs, comma-separated.</summary>
    public const string PhasesPrefix = "start-up phases: ";

    /// <summary>The phase from process start to the program's own first line.</summary>
    public const string RuntimePhase = "runtime";

    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly Lock _gate = new();
    private readonly List<(string Name, double Milliseconds)> _main = [];
    private readonly List<(string Name, double Milliseconds)> _workers = [];
    private double _lastMark;
    private bool _reported;

    /// <summary>Starts the report; what came before this call counts as the runtime's start.</summary>
    public StartupReport() => Mark(RuntimePhase);

    /// <summary>Ends the main thread's phase named <paramref name="phase"/> now.</summary>
    public void Mark(string phase)
    {
        var now = SinceProcessStart();
        lock (_gate)
        {
            _main.Add((phase, now - _lastMark));
        }
        _lastMark = now;
    }

    /// <summary>The marks of a worker started now, listed as "<paramref name="worker"/> phase".</summary>
    public Lane Worker(string worker) => new(this, worker, SinceProcessStart());

    /// <summary>
    /// Once: ends the main thread's last phase, <paramref name="lastPhase"/>, with <paramref name="part"/>
    /// of it listed on its own as <paramref name="partName"/>, and prints the total and the phases.
    /// </summary>
    public void FirstFramePresented(string lastPhase, string partName, TimeSpan part)
    {
        if (_reported)
        {
            return;
        }
        var now = SinceProcessStart();
        var partMs = Math.Clamp(part.TotalMilliseconds, 0, now - _lastMark);
        lock (_gate)
        {
            _main.Add((partName, partMs));
        }
        _lastMark += partMs;
        FirstFramePresented(lastPhase);
    }

    /// <summary>Once: ends the main thread's last phase and prints the total and the phases.</summary>
    public void FirstFramePresented(string lastPhase)
    {
        if (_reported)
        {
            return;
        }
        _reported = true;
        Mark(lastPhase);
        Console.WriteLine(Lines());
    }

    private string Lines()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{Prefix}{_lastMark:0} ms\n{PhasesPrefix}");
        lock (_gate)
        {
            var i = 0;
            foreach (var (name, milliseconds) in _main.Concat(_workers))
            {
                text.Append(CultureInfo.InvariantCulture, $"{(i++ == 0 ? "" : ", ")}{name} {milliseconds:0.0}");
            }
        }
        return text.ToString();
    }

    private double SinceProcessStart() => (DateTime.UtcNow - _processStart).TotalMilliseconds;

    /// <summary>One worker's marks; use it on that worker only.</summary>
    internal sealed class Lane(StartupReport report, string worker, double started)
    {
        private double _lastMark = started;

        public void Mark(string phase)
        {
            var now = report.SinceProcessStart();
            lock (report._gate)
            {
                report._workers.Add(($"{worker} {phase}", now - _lastMark));
            }
            _lastMark = now;
        }
    }
}
