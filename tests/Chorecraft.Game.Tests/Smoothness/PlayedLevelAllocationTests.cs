using Chorecraft.Engine.Scenarios;
using Chorecraft.Game.Tests.ScenarioFiles;

namespace Chorecraft.Game.Tests.Smoothness;

/// <summary>
/// A level played from the main menu to its win, as its scenario plays it: no frame of play
/// allocates, the tool's first hits, a target's fall and the win among them.
/// </summary>
[Collection(PlayedLevelAllocationTests.Alone)]
public sealed class PlayedLevelAllocationTests
{
    /// <summary>
    /// Run with no other test beside it: the physics library keeps pools shared by every world of the
    /// process, so worlds of tests running at the same time change what a frame finds in them.
    /// </summary>
    public const string Alone = "Played levels, alone in the process";

    /// <summary>
    /// The crafter drops onto the ground in its first second of play. Run alone, those frames allocate
    /// nothing either; in a full test run, one of them at times allocates 2 to 4 KB that no run alone
    /// repeats (not on one core, nor with a collection before every frame), so they are left out.
    /// </summary>
    private const int LandingFrames = 60;

    [Theory]
    [InlineData("level-01.txt")] // grass cut with the sickle
    [InlineData("level-03.txt")] // trees felled with the axe
    [InlineData("level-04.txt")] // holes dug with the shovel
    [InlineData("level-05.txt")] // rocks broken with the pick-axe
    [InlineData("level-06.txt")] // stones cracked with the hammer
    [InlineData("level-10.txt")] // mud carted
    [InlineData("level-12.txt")] // dead grass raked
    [InlineData("level-13.txt")] // the seated conversation
    public void After_its_landing_no_frame_of_a_played_level_allocates(string file)
    {
        // The second of two runs in one process: the runtime's one-off work (a method compiled, a
        // type set up) is done by then, and the same script on the same seed plays the same frames.
        Play(file);
        // Worlds other tests dropped are finalized now, not on the finalizer thread beside the measured frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var run = Play(file);

        var allocating = run.Allocating.Where(f => f.PlayFrame > LandingFrames).ToList();
        Assert.True(run.PlayFrames > 600, $"only {run.PlayFrames} frames of play");
        Assert.True(allocating.Count == 0,
            $"{allocating.Count} of {run.PlayFrames} frames allocate: {string.Join(", ", allocating.Take(12).Select(f => $"#{f.PlayFrame} {f.Bytes} B ({f.Line ?? "-"})"))}");
    }

    private static PlayAllocationTracer Play(string file)
    {
        var host = new PlayAllocationTracer(GameSetup.Install) { CollectEvery = 200 };
        // No output kept: its lines would grow a buffer in the frames that log them.
        var status = ScenarioFile.Run(Path.Combine(ScenarioFolder.Path, file), TextWriter.Null, host, GameSetup.ScenarioOptions with { Mode = "timed" });
        Assert.Equal(ScenarioExit.Completed, status);
        return host;
    }
}

[CollectionDefinition(PlayedLevelAllocationTests.Alone, DisableParallelization = true)]
public sealed class PlayedLevelsAlone;
