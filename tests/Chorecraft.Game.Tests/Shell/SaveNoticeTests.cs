/*
 * Checks that the main menu warns the player when another open store already holds the preferences
 * file, and stays quiet otherwise. The first test builds its world by hand because it needs a real
 * file store, while the second uses the usual ShellWorld.
 */
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.Tests.Shell;

/// <summary>A copy of the game that cannot save its progress says so on the main menu, over the splash and after it.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "chorecraft-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after each test, once its stores are closed; the banner-free test never creates the
    /// folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_copy_shows_a_banner_that_its_progress_will_not_be_saved()
    {
        var path = Path.Combine(_folder, "Chorecraft", "preferences.txt");
        // Opened first and kept open for the whole test, so the second store finds the file taken.
        using var first = new FilePreferenceStore(path);
        using var second = new FilePreferenceStore(path);
        var world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), second));
        var log = new List<string>();
        world.Log.OnLine(log.Add);
        GameSetup.Install(world);
        world.Scenes.LoadNow("MainMenu");

        // Six seconds at 60 frames each outlast the five-second splash, so the banner is checked
        // both over it and after it.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            world.Step(1f / 60);
            var banner = world.Find("SaveNoticeText")?.GetComponent<Text>();
            Assert.True(banner is { Visible: true }, $"no banner at frame {frame}");
            Assert.Equal("Progress will not be saved: another copy of Chorecraft is running.", banner.Value);
        }
        Assert.Equal(1, log.Count(l => l.Contains("in use by another copy of the game", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_copy_that_saves_shows_no_banner()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        Assert.False(menu.Active("SaveNotice"));
    }
}
