namespace Chorecraft.Engine.Preferences;

/// <summary>Where the player's preference file lives: the user's data directory, as XDG defines it on Linux.</summary>
public static class PreferenceLocation
{
    public const string FolderName = "Chorecraft";

    public const string FileName = "preferences.txt";

    /// <summary>$XDG_DATA_HOME/Chorecraft/preferences.txt, or ~/.local/share/Chorecraft/preferences.txt.</summary>
    public static string DefaultFile() => DefaultFile(Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The same, from the given environment and home directory.</summary>
    public static string DefaultFile(Func<string, string?> environment, string home)
    {
        // XDG: a relative XDG_DATA_HOME is invalid and ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            dataHome = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(dataHome, FolderName, FileName);
    }
}
