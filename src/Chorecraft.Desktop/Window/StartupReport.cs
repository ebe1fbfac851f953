using System.Diagnostics;

namespace Chorecraft.Desktop.Window;

/// <summary>Prints, once, how long the program took from process start to its first frame on screen.</summary>
internal static class StartupReport
{
    public const string Prefix = "first frame presented after ";

    public static void FirstFramePresented()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var milliseconds = (DateTime.UtcNow - started).TotalMilliseconds;
        Console.WriteLine($"{Prefix}{milliseconds:0} ms");
    }
}
