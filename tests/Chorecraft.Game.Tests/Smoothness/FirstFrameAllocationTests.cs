using Chorecraft.Game.shell;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.Tests.Shell;

namespace Chorecraft.Game.Tests.Smoothness;

/// <summary>
/// What the level's first frame would make (the navigation grid, the pond's render target, the animals'
/// voices) is made behind the loading bar: that frame allocates little, a counted byte count, not a time.
/// </summary>
public sealed class FirstFrameAllocationTests
{
    // The starts of every component take a few hundred kilobytes; the grid alone took seven megabytes.
    private const long Bound = 1 << 20;

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    [InlineData(13, 0)]
    public void The_first_frame_after_the_bar_allocates_under_a_megabyte(int level, int mode)
    {
        var menu = ShellWorld.Open(GameSetup.FirstScene, (PrefKeys.UnlockLevel, level), (PrefKeys.SelectedLevelNum, level), (PrefKeys.Mode, mode));
        menu.Frames(1);
        menu.World.FindObjectOfType<MainMenuHandler>()!.GoToGamePlay();
        for (var i = 0; i < 600 && menu.World.Scenes.ActiveScene == GameSetup.FirstScene; i++)
        {
            menu.Frames(1);
        }
        Assert.Equal("GamePlay", menu.World.Scenes.ActiveScene);

        var before = GC.GetAllocatedBytesForCurrentThread();
        menu.Frames(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Contains(menu.Log, l => l.StartsWith("How Many Cuttings", StringComparison.Ordinal));
        Assert.True(allocated < Bound, $"the first frame allocated {allocated} bytes");
    }
}
