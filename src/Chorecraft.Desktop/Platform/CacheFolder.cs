namespace Chorecraft.Desktop.Platform;

/// <summary>The game's folder for what it can rebuild: $XDG_CACHE_HOME/Chorecraft, or ~/.cache/Chorecraft.</summary>
internal static class CacheFolder
{
    public const string Name = "Chorecraft";

    public static string Default() => For(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string For(Func<string, string?> environment, string home)
    {
        // XDG: a relative XDG_CACHE_HOME is invalid and ignored.
        var cacheHome = environment("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(cacheHome) || !Path.IsPathRooted(cacheHome))
        {
            cacheHome = Path.Combine(home, ".cache");
        }
        return Path.Combine(cacheHome, Name);
    }
}
