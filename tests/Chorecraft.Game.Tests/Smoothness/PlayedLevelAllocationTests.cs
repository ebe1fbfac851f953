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
    /// Run with no other test beside it: the physics library's steps of every world in the process share
    /// one lock, which worlds of other tests stepping at the same time would contend for.
    /// </summary>
    public const string Alone = "Played levels, alone in the process";

    [Theory]
    [InlineData("level-01.txt")] // grass cut with the sickle
    [InlineData("level-03.txt")] // trees felled with the axe
    [InlineData("level-04.txt")] // holes dug with the shovel
    [InlineData("level-05.txt")] // rocks broken with the pick-axe
    [InlineData("level-06.txt")] // stones cracked with the hammer
    [InlineData("level-10.txt")] // mud carted
    [InlineData("level-12.txt")] // dead grass raked
    [InlineData("level-13.txt")] // the seated conversation
    public void No_frame_of_a_played_level_allocates(string file)
    {
        // The runtime's one-off work (a method compiled, a type set up) is left to a first run; the
        // same script on the same seed then plays the same frames. What a frame of play allocates, it
        // allocates in every run: only a frame that allocates in both of two runs counts. A busy machine
        // at times adds a few KB to one frame of one run (the crafter's landing, mostly), which no
        // second run repeats.
        Play(file);
        var first = Measured(file);
        var second = Measured(file);

        var allocating = second.Allocating.Where(f => first.Allocating.Any(g => g.PlayFrame == f.PlayFrame)).ToList();
        Assert.True(second.PlayFrames > 600, $"only {second.PlayFrames} frames of play");
        Assert.True(allocating.Count == 0,
            $"{allocating.Count} of {second.PlayFrames} frames allocate in both runs: {string.Join(", ", allocating.Take(12).Select(f => $"#{f.PlayFrame} {f.Bytes} B ({f.Line ?? "-"})"))}");
    }

    private static PlayAllocationTracer Measured(string file)
    {
        // Worlds other tests dropped are finalized now, not on the finalizer thread beside the measured frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Play(file);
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
