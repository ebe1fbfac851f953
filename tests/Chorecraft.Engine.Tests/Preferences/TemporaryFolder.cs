namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>A fresh folder under the system's temporary directory, deleted with everything in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public TemporaryFolder() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "chorecraft-tests", Guid.NewGuid().ToString("N"));

    public string PreferencesFile => Path.Combine(Root, "Chorecraft", "preferences.txt");

    /// <summary>Names of the files in the preferences folder, sorted.</summary>
    public List<string> FilesBesidePreferences()
    {
        var folder = Path.GetDirectoryName(PreferencesFile)!;
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToList()
            : [];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
