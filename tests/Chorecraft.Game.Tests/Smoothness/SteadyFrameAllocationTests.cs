using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Smoothness;

/// <summary>Once a scene has settled, its frames allocate nothing: a counted byte count, not a time.</summary>
public sealed class SteadyFrameAllocationTests
{
    private const float FrameTime = 1f / 60;

    [Theory]
    [InlineData("GamePlay")]
    [InlineData("MainMenu")]
    [InlineData("Ranch")]
    [InlineData("Water")]
    [InlineData("Garden")]
    [InlineData("Range")]
    public void A_settled_scene_allocates_nothing_per_frame(string scene)
    {
        // The untimed mode keeps every level's work site standing, as much as a frame ever holds.
        var world = Settled(scene, level: 0, mode: 1);

        // A full collection now and then, as a busy machine has: caches the runtime holds weakly
        // (an enum's names, say) are dropped and would be built again by a frame that leans on them.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            if (i % 100 == 50)
            {
                GC.Collect();
            }

            world.Step(FrameTime);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    [InlineData(8, 0)]
    public void After_a_win_no_frame_allocates_but_the_win_dialogs_opening(int level, int mode)
    {
        var world = Settled("GamePlay", level, mode);
        var controller = world.FindObjectOfType<gameplaycontroller>()!;
        controller.levelWin = 0;
        world.Step(FrameTime);
        Assert.Equal(LevelOutcome.Won, controller.Outcome);

        // Seven seconds: the wait before the dialog, the dialog, the advertisement shown and gone.
        // The dialog's frame and the next, which reports the win, are the ones left to allocate.
        var allocating = new List<(int Frame, long Bytes)>(420);
        var dialogFrame = -1;
        for (var frame = 1; frame <= 420; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(FrameTime);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            dialogFrame = dialogFrame < 0 && controller.WaitingFlag ? frame : dialogFrame;
            if (bytes > 0 && (dialogFrame < 0 || frame > dialogFrame + 1))
            {
                allocating.Add((frame, bytes));
            }
        }

        Assert.True(dialogFrame > 0, "the win dialog showed");
        Assert.Empty(allocating);
    }

    private static World Settled(string scene, int level, int mode)
    {
        var preferences = new MemoryPreferenceStore(new Dictionary<string, int>
        {
            [PrefKeys.SelectedLevelNum] = level,
            [PrefKeys.Mode] = mode,
            [PrefKeys.UnlockLevel] = level,
        });
        var world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), preferences));
        GameSetup.Install(world);
        world.Scenes.LoadNow(scene);
        world.Step(FrameTime);
        world.Find("CloseObjective")?.GetComponent<Engine.UI.Button>()?.Click();
        for (var i = 0; i < 600; i++)
        {
            world.Step(FrameTime);
        }
        return world;
    }
}
