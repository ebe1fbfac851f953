using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.shell;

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
        var preferences = new MemoryPreferenceStore(new Dictionary<string, int> { [PrefKeys.SelectedLevelNum] = 0, [PrefKeys.Mode] = 1 });
        var world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), preferences));
        GameSetup.Install(world);
        world.Scenes.LoadNow(scene);
        world.Step(FrameTime);
        world.Find("CloseObjective")?.GetComponent<Engine.UI.Button>()?.Click();
        for (var i = 0; i < 600; i++)
        {
            world.Step(FrameTime);
        }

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
}
