using Chorecraft.Game.Tests.Worksites;
using Xunit;

namespace Chorecraft.Game.Tests.Smoothness;

/// <summary>The level's colliders go to the simulation while the scene loads, so "Let's go!" starts without a hitch.</summary>
public sealed class FirstStepTests
{
    public static TheoryData<int, int> Levels()
    {
        var data = new TheoryData<int, int>();
        for (var level = 0; level < 15; level++)
        {
            data.Add(level, level % 2);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheFirstStepsAttachNoShapes(int level, int mode)
    {
        var game = WorksiteWorld.Loaded(level, mode);
        var loaded = game.World.Physics.ShapesAttached;
        Assert.True(loaded > 0, "the scene's colliders are attached by the load");

        game.Frames(1);
        game.Controller.CloseObjective();
        game.Frames(10);

        Assert.Equal(loaded, game.World.Physics.ShapesAttached);
    }
}
