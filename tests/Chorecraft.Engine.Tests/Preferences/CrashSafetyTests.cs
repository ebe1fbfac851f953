using System.Diagnostics;
using System.Globalization;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>
/// A child process saves preferences in a tight loop and is killed (SIGKILL on Linux) at random
/// moments. Whatever moment the kill hits, the file must read back whole: all keys from one save.
/// </summary>
public sealed class CrashSafetyTests : IDisposable
{
    private const int KeyCount = 48;
    private const int Kills = 50;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_writer_killed_at_any_moment_leaves_the_old_or_the_new_values_never_a_mix()
    {
        var random = new Random(7031);
        var path = _folder.PreferencesFile;
        // -1: no save has finished yet, which a kill right at the start may leave.
        var lastSeen = -1;
        for (var kill = 0; kill < Kills; kill++)
        {
            RunAndKill(path, TimeSpan.FromMilliseconds(random.Next(0, 30)));

            var log = new List<string>();
            var store = new FilePreferenceStore(path, log.Add);
            Assert.Empty(log);
            var values = Enumerable.Range(0, KeyCount).Select(k => store.GetInt(KeyName(k), -1)).Distinct().ToList();
            Assert.True(values.Count == 1, $"after kill {kill}: keys hold {values.Count} different values");
            Assert.True(values[0] >= lastSeen, $"after kill {kill}: {values[0]} went back from {lastSeen}");
            lastSeen = values[0];
        }
        // The kills hit a writer that was busy saving, not one that had not started.
        Assert.True(lastSeen > Kills, $"only {lastSeen} saves in {Kills} runs");
    }

    private static void RunAndKill(string path, TimeSpan delay)
    {
        using var child = Process.Start(ProbeStart(path))!;
        try
        {
            // The probe prints its first line once it loaded the file and starts saving.
            Assert.Equal("saving", child.StandardOutput.ReadLine());
            Thread.Sleep(delay);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
        var errors = child.StandardError.ReadToEnd();
        Assert.True(errors.Length == 0, errors);
    }

    private static ProcessStartInfo ProbeStart(string path)
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "Chorecraft.PrefsCrashProbe.dll");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(path);
        start.ArgumentList.Add(KeyCount.ToString(CultureInfo.InvariantCulture));
        return start;
    }

    // The test host runs under the dotnet executable; the SDK also names it in DOTNET_HOST_PATH.
    private static string DotnetHost()
    {
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk))
        {
            return fromSdk;
        }
        var self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    private static string KeyName(int k) => $"key {k} = \"{k}\"";
}
