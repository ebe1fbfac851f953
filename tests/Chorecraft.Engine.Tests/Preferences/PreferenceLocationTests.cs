/*
 * Checks that XDG_DATA_HOME decides the place of the preferences file only when it holds an
 * absolute path; null, empty and relative values fall back to .local/share under the home folder.
 */
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Engine.Tests.Preferences;

public class PreferenceLocationTests
{
    [Theory]
    [InlineData("/data/me", "/data/me/Chorecraft/preferences.txt")]
    [InlineData(null, "/home/me/.local/share/Chorecraft/preferences.txt")]
    [InlineData("", "/home/me/.local/share/Chorecraft/preferences.txt")]
    [InlineData("relative/dir", "/home/me/.local/share/Chorecraft/preferences.txt")]
    public void The_file_lives_in_the_users_data_directory(string? xdgDataHome, string expected)
    {
        var path = PreferenceLocation.DefaultFile(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/me");
        Assert.Equal(expected, path);
    }
}
