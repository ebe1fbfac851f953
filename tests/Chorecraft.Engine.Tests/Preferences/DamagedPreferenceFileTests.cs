using System.Text;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

public sealed class DamagedPreferenceFileTests : IDisposable
{
    private const string GoodFile = "chorecraft-preferences 1\nCoins=100\nSoundStatus=1\nunlockLevel=12\nend 3\n";

    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var data = new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "garbage", [0x00, 0xFF, 0x13, 0x37, 0x8A, 0x0A, 0x3D] },
            { "other text", Encoding.ASCII.GetBytes("{\"Coins\": 100}") },
            { "count disagrees", Encoding.ASCII.GetBytes(GoodFile.Replace("end 3", "end 4", StringComparison.Ordinal)) },
            { "value too large", Encoding.ASCII.GetBytes(GoodFile.Replace("=100", "=2147483648", StringComparison.Ordinal)) },
            { "key twice", Encoding.ASCII.GetBytes(GoodFile.Replace("SoundStatus", "Coins", StringComparison.Ordinal)) },
            { "bad escape", Encoding.ASCII.GetBytes(GoodFile.Replace("Coins", "Co\\x", StringComparison.Ordinal)) },
            { "text after the end", Encoding.ASCII.GetBytes(GoodFile + "Coins=5\n") },
        };
        // Cut short at every length but the whole file (a lost final newline still holds every value).
        var good = Encoding.ASCII.GetBytes(GoodFile);
        for (var length = 1; length < good.Length - 1; length++)
        {
            data.Add($"truncated to {length}", good[..length]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_defaults_is_kept_aside_and_logged_once(string what, byte[] contents)
    {
        _ = what;
        var path = Write(contents);

        var store = new FilePreferenceStore(path, _log.Add);

        Assert.False(store.HasKey("Coins"));
        Assert.False(store.HasKey("unlockLevel"));
        Assert.Single(_log);
        Assert.StartsWith($"Preferences file '{path}' is damaged (", _log[0], StringComparison.Ordinal);
        Assert.EndsWith($"starting from defaults, kept as '{path}.bad-1'", _log[0], StringComparison.Ordinal);
        Assert.Equal(contents, File.ReadAllBytes(path + ".bad-1"));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_file_missing_only_its_last_newline_still_reads()
    {
        var path = Write(Encoding.ASCII.GetBytes(GoodFile.TrimEnd('\n')));
        var store = new FilePreferenceStore(path, _log.Add);
        Assert.Equal(12, store.GetInt("unlockLevel"));
        Assert.Empty(_log);
    }

    [Fact]
    public void After_a_damaged_file_the_game_saves_a_good_one_and_keeps_every_bad_one()
    {
        var path = Write(Encoding.ASCII.GetBytes("first bad"));
        new FilePreferenceStore(path, _log.Add).Save();
        Write(Encoding.ASCII.GetBytes("second bad"));
        var store = new FilePreferenceStore(path, _log.Add);
        store.SetInt("Coins", 200);
        store.Save();

        Assert.Equal(200, new FilePreferenceStore(path, _log.Add).GetInt("Coins"));
        Assert.Equal(2, _log.Count);
        Assert.Equal(["preferences.txt", "preferences.txt.bad-1", "preferences.txt.bad-2"], _folder.FilesBesidePreferences());
        Assert.Equal("second bad", File.ReadAllText(path + ".bad-2"));
    }

    private string Write(byte[] contents)
    {
        var path = _folder.PreferencesFile;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
        return path;
    }
}
