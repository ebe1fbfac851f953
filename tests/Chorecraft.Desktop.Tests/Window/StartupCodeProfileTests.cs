using Chorecraft.Desktop.Window;

namespace Chorecraft.Desktop.Tests.Window;

/// <summary>The note of the start's compiled methods, kept in the cache folder for the next start, whatever was there.</summary>
public sealed class StartupCodeProfileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-profile-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableTheory]
    [InlineData(0)] // none yet
    [InlineData(3000)] // damaged: the runtime ignores it
    [InlineData(StartupCodeProfile.MaxBytes + 1)] // too large to be ours: deleted unread
    public void A_start_leaves_a_profile_of_its_own_whatever_the_cache_held(long bytesBefore)
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);
        var data = Path.Combine(_folder, "data");
        var profile = Path.Combine(data, "Chorecraft", StartupCodeProfile.FileName);
        if (bytesBefore > 0)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
            var junk = new byte[bytesBefore];
            new Random(7).NextBytes(junk);
            File.WriteAllBytes(profile, junk);
        }

        var run = ProgramLauncher.Run(data, "--scene", "MainMenu", "--frames", "2");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.Contains(StartupReport.Prefix, run.Output, StringComparison.Ordinal);
        var size = new FileInfo(profile).Length;
        Assert.InRange(size, 1, StartupCodeProfile.MaxBytes);
        Assert.NotEqual(bytesBefore, size);
    }
}
