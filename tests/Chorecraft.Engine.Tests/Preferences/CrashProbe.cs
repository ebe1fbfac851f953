using System.Diagnostics;
using System.Globalization;

namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>Starts the crash probe (a program that saves preferences in a loop) as a child process.</summary>
internal static class CrashProbe
{
    public static Process Start(string path, int keyCount, int? saves = null, string? shellPrefix = null)
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "Chorecraft.PrefsCrashProbe.dll");
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (shellPrefix is null)
        {
            start.FileName = DotnetHost.Path();
        }
        else
        {
            // bash sets the limits, then becomes the program itself: "$0" "$@" is the dotnet command line.
            start.FileName = "bash";
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add($"{shellPrefix} && exec \"$0\" \"$@\"");
            start.ArgumentList.Add(DotnetHost.Path());
        }
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(path);
        start.ArgumentList.Add(keyCount.ToString(CultureInfo.InvariantCulture));
        if (saves is { } count)
        {
            start.ArgumentList.Add(count.ToString(CultureInfo.InvariantCulture));
        }
        return Process.Start(start) ?? throw new InvalidOperationException("the crash probe did not start");
    }
}
