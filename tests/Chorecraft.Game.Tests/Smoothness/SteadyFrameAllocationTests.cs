using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.platform;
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
        // Two settled worlds: what a steady frame allocates, every such frame does, so both would show
        // it. A one-off of the machine (the physics library's lock first waited on while another test's
        // world steps, 1.9 KB) shows in one of them only.
        var first = SteadyBytes(scene);
        var second = SteadyBytes(scene);

        Assert.True(Math.Min(first, second) == 0, $"300 settled frames allocate {first} B and {second} B");
    }

    private static long SteadyBytes(string scene)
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
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    [InlineData(8, 0)]
    public void After_the_wins_first_frame_no_frame_allocates(int level, int mode)
    {
        // Two runs of the same win: a frame counts only when it allocates in both, so a one-off
        // allocation of the runtime (a method recompiled, say) cannot fail the test.
        var first = AllocatingFramesAfterAWin(level, mode);
        var second = AllocatingFramesAfterAWin(level, mode);

        var inBoth = first.Where(f => second.Any(s => s.Frame == f.Frame)).ToList();
        Assert.True(inBoth.Count == 0, $"frames allocating in both runs: {string.Join(", ", inBoth)}");
    }

    private static List<(int Frame, long Bytes)> AllocatingFramesAfterAWin(int level, int mode)
    {
        var world = Settled("GamePlay", level, mode);
        var controller = world.FindObjectOfType<gameplaycontroller>()!;
        controller.levelWin = 0;
        world.Step(FrameTime);
        Assert.Equal(LevelOutcome.Won, controller.Outcome);

        // Eleven seconds: the celebration, the dialog, the report of the win, the advertisement it
        // earns shown and closed. Only the win's own frame, just stepped, may allocate, and the
        // frames that save the preferences (the unlock, the stars): the store writes them out then.
        var preferences = (MemoryPreferenceStore)world.Preferences;
        var saves = preferences.SaveCount;
        var savingFrames = 0;
        int dialogAt = -1, advertAt = -1;
        var allocating = new List<(int Frame, long Bytes)>(660);
        for (var frame = 1; frame <= 660; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(FrameTime);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var saved = preferences.SaveCount != saves;
            saves = preferences.SaveCount;
            savingFrames += saved ? 1 : 0;
            if (bytes > 0 && !saved)
            {
                allocating.Add((frame, bytes));
            }
            dialogAt = dialogAt < 0 && controller.WaitingFlag ? frame : dialogAt;
            advertAt = advertAt < 0 && world.Find(HouseAd.Name) is not null ? frame : advertAt;
        }

        Assert.InRange(savingFrames, 1, 2);
        Assert.True(dialogAt > 0 && advertAt > dialogAt, $"dialog at {dialogAt}, advertisement at {advertAt}");
        Assert.Null(world.Find(HouseAd.Name));
        return allocating;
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
        // The desktop makes every sound on a worker at start-up; a first play would otherwise make it.
        world.Shared<Sounds>().SynthesiseAll();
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
