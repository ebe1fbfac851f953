using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// Times the program's start, phase by phase from process start, and prints once, at the first
/// frame on screen, the total and the phases (each phase is the time since the mark before it).
/// </summary>
internal sealed class StartupReport
{
    public const string Prefix = "first frame presented after ";

    /// <summary>Start of the line that lists the phases: "name ms" pairs, comma-separated.</summary>
    public const string PhasesPrefix = "start-up phases: ";

    /// <summary>The phase from process start to the program's own first line.</summary>
    public const string RuntimePhase = "runtime";

    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly List<(string Name, double Milliseconds)> _phases = [];
    private double _lastMark;
    private bool _reported;

    /// <summary>Starts the report; what came before this call counts as the runtime's start.</summary>
    public StartupReport() => Mark(RuntimePhase);

    /// <summary>Ends the phase named <paramref name="phase"/> now.</summary>
    public void Mark(string phase)
    {
        var now = SinceProcessStart();
        _phases.Add((phase, now - _lastMark));
        _lastMark = now;
    }

    /// <summary>
    /// Once: ends the last phase, <paramref name="lastPhase"/>, with <paramref name="part"/> of it listed on
    /// its own as <paramref name="partName"/>, and prints the total to the first frame and the phases.
    /// </summary>
    public void FirstFramePresented(string lastPhase, string partName, TimeSpan part)
    {
        if (_reported)
        {
            return;
        }
        _reported = true;
        var now = SinceProcessStart();
        var partMs = Math.Clamp(part.TotalMilliseconds, 0, now - _lastMark);
        _phases.Add((partName, partMs));
        _phases.Add((lastPhase, now - _lastMark - partMs));
        _lastMark = now;
        Console.WriteLine(Lines());
    }

    /// <summary>Once: ends the last phase and prints the total to the first frame and the phases.</summary>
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
        for (var i = 0; i < _phases.Count; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? "" : ", ")}{_phases[i].Name} {_phases[i].Milliseconds:0.0}");
        }
        return text.ToString();
    }

    private double SinceProcessStart() => (DateTime.UtcNow - _processStart).TotalMilliseconds;
}
