using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>
/// A child process saves preferences in a tight loop and is killed (SIGKILL on Linux) once a save
/// it announced has begun. Whatever moment the kill hits, the file must read back whole: all keys
/// from one save, no older than the last save known to have finished, and the killed run's lock
/// must not keep the next start from owning the file.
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
        // -1: no save has finished yet, which a kill during the very first save may leave.
        var lastSeen = -1;
        for (var kill = 0; kill < Kills; kill++)
        {
            // Kill while save number `saves` of this run is under way (or just after it): every save
            // before it has finished, so the file holds that save's value or a later one.
            var saves = random.Next(1, 4);
            var begun = RunAndKillDuringSave(path, saves, random.Next(0, 3));
            var finished = saves == 1 ? lastSeen : begun - 1;

            var log = new List<string>();
            using (var store = new FilePreferenceStore(path, log.Add))
            {
                Assert.Empty(log);
                Assert.Null(store.ReadOnlyNotice);
                var values = Enumerable.Range(0, KeyCount).Select(k => store.GetInt(KeyName(k), -1)).Distinct().ToList();
                Assert.True(values.Count == 1, $"after kill {kill}: keys hold {values.Count} different values");
                Assert.True(values[0] >= finished, $"after kill {kill}: {values[0]}, older than the finished save {finished}");
                lastSeen = values[0];
            }
            // Opening removed what an interrupted save left behind.
            Assert.DoesNotContain("preferences.txt.tmp", _folder.FilesBesidePreferences());
        }
    }

    /// <summary>Returns the value of the save during which the child was killed.</summary>
    private static int RunAndKillDuringSave(string path, int saves, int spinMilliseconds)
    {
        using var child = CrashProbe.Start(path, KeyCount);
        return (int)KillDuringWrite.Run(child, saves, spinMilliseconds);
    }

    private static string KeyName(int k) => $"key {k} = \"{k}\"";
}
