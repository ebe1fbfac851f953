/*
 * Checks how the stored multisampling preference, read by WindowStartSettings, ends up in the
 * flags the game window is created with.
 */
using Chorecraft.Desktop.Window;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.shell.settings;
using Raylib_cs;

namespace Chorecraft.Desktop.Tests.Window;

public sealed class WindowStartSettingsTests
{
    /// <summary>
    /// Only 0 and 1 are valid; 5 and -1 fall back to the default, which is off.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, false)]
    [InlineData(-1, false)]
    public void The_window_is_made_with_the_stored_multisampling_and_a_bad_value_takes_the_default(int stored, bool multisampled)
    {
        var prefs = new MemoryPreferenceStore(new Dictionary<string, int> { [PlayerSettings.Multisampling.Key] = stored });

        var flags = GameWindow.Flags(vsync: true, WindowStartSettings.Multisample(prefs));

        Assert.Equal(multisampled, flags.HasFlag(ConfigFlags.Msaa4xHint));
        // HasFlag with two flags combined is true only when both are set.
        Assert.True(flags.HasFlag(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow));
    }

    [Fact]
    public void Without_a_store_a_scenario_window_takes_the_default_no_multisampling() =>
        Assert.False(WindowStartSettings.Multisample(null));
}
