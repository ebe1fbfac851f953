/*
 * Runs the probe's DLL, found beside the test assembly, through the dotnet host, passing the
 * database path and, if given, a report count.
 */
using System.Diagnostics;
using System.Globalization;
using Chorecraft.Engine.Tests.Preferences;

namespace Chorecraft.Desktop.Tests.GameServices;

/// <summary>Starts the game-services probe (a program that reports scores in a loop) as a child process.</summary>
internal static class GameServicesProbe
{
    /// <summary>
    /// DatabaseCrashSafetyTests repeats this id as a literal in its SQL, so change both together.
    /// </summary>
    public const string Leaderboard = "probe";

    public static Process Start(string path, int? reports = null)
    {
        var start = new ProcessStartInfo
        {
            FileName = DotnetHost.Path(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Chorecraft.GameServicesCrashProbe.dll"));
        start.ArgumentList.Add(path);
        if (reports is { } count)
        {
            start.ArgumentList.Add(count.ToString(CultureInfo.InvariantCulture));
        }
        // The caller owns the process and must read its redirected output, or a full pipe can
        // stall the child.
        return Process.Start(start) ?? throw new InvalidOperationException("the game-services probe did not start");
    }
}
