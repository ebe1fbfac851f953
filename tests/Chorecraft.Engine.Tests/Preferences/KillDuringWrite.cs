using System.Diagnostics;
using System.Globalization;

namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>Kills a probe child process once the write it announced with its n-th "begin V" line has begun.</summary>
public static class KillDuringWrite
{
    /// <summary>Returns V of the n-th "begin V" line: the write under way (or just done) when the child was killed.</summary>
    public static long Run(Process child, int writes, int spinMilliseconds)
    {
        long begun;
        try
        {
            var line = "";
            for (var i = 0; i < writes; i++)
            {
                line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the probe ended: " + child.StandardError.ReadToEnd());
            }
            Assert.StartsWith("begin ", line, StringComparison.Ordinal);
            begun = long.Parse(line["begin ".Length..], CultureInfo.InvariantCulture);
            // A short, varied pause moves the kill across the write's steps; nothing depends on its length.
            Thread.Sleep(spinMilliseconds);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
        var errors = child.StandardError.ReadToEnd();
        Assert.True(errors.Length == 0, errors);
        return begun;
    }
}
