using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>
/// A save past the process's file-size limit (ulimit -f) would end the program with SIGXFSZ. The
/// crash probe runs under a real limit of 1 KiB, with a store that needs several: each save must
/// fail with one log line and leave the program running and the old file whole.
/// </summary>
public sealed class FileSizeLimitTests : IDisposable
{
    private const int KeyCount = 100;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_save_past_the_file_size_limit_is_one_not_saved_line_and_the_program_goes_on()
    {
        var path = _folder.PreferencesFile;
        using (var store = new FilePreferenceStore(path))
        {
            store.SetInt("Coins", 100);
            store.Save();
        }
        var before = File.ReadAllBytes(path);

        // The runtime's write-xor-execute mode maps code through a file, which the limit would refuse.
        using var child = CrashProbe.Start(path, KeyCount, saves: 3, shellPrefix: "export DOTNET_EnableWriteXorExecute=0 && ulimit -f 1");
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = await child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync();

        Assert.True(child.ExitCode == 0, $"exit status {child.ExitCode}: {errors}");
        Assert.Equal(["begin 1", "begin 2", "begin 3"], (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Preferences not saved to '{path}' (the file would be ", line, StringComparison.Ordinal);
        Assert.Contains("past the file-size limit of 1024 bytes", line, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(path));
    }
}
