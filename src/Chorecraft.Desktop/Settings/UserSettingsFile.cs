namespace Chorecraft.Desktop.Settings;

/// <summary>
/// The player's text settings: "key = value" lines in $XDG_CONFIG_HOME/Chorecraft/settings (or
/// ~/.config/Chorecraft/settings); "#" starts a comment line. A missing, unreadable or oversized
/// file gives no settings; lines without "=" are ignored.
/// </summary>
internal static class UserSettingsFile
{
    public const string FolderName = "Chorecraft";
    public const string FileName = "settings";

    private const int MaxBytes = 64 * 1024;

    public static string DefaultPath() => DefaultPath(Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string DefaultPath(Func<string, string?> environment, string home)
    {
        // XDG: a relative XDG_CONFIG_HOME is invalid and ignored.
        var configHome = environment("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(configHome) || !Path.IsPathRooted(configHome))
        {
            configHome = Path.Combine(home, ".config");
        }
        return Path.Combine(configHome, FolderName, FileName);
    }

    public static IReadOnlyDictionary<string, string> Read(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length <= MaxBytes ? Parse(File.ReadAllText(path)) : new Dictionary<string, string>();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new Dictionary<string, string>();
        }
    }

    public static Dictionary<string, string> Parse(string text)
    {
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (line.StartsWith('#') || equals <= 0)
            {
                continue;
            }
            settings[line[..equals].Trim()] = line[(equals + 1)..].Trim();
        }
        return settings;
    }
}
