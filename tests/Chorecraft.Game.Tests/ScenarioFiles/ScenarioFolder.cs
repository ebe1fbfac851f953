/*
 * Finds the scenarios folder by climbing from the test binaries to the directory that holds
 * Chorecraft.sln, whatever the working directory is.
 */
namespace Chorecraft.Game.Tests.ScenarioFiles;

/// <summary>The repository's scenarios/ folder, found from the test binaries upward.</summary>
internal static class ScenarioFolder
{
    /// <summary>
    /// This field hides System.IO.Path inside the class, hence the full names.
    /// </summary>
    public static readonly string Path = System.IO.Path.Combine(RepositoryRoot(), "scenarios");

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Chorecraft.sln")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"no Chorecraft.sln above {AppContext.BaseDirectory}");
    }
}
