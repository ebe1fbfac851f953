/*
 * Opens the gameplay scene and checks that its small effects are really in place and running.
 * Playing brings the game to the point where the objective is closed; the tests then look up
 * objects by name, let time pass, and compare. Keys go through Tap.
 */
using System.Numerics;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects;
using Chorecraft.Game.shell;
using Chorecraft.Game.Tests.Shell;

namespace Chorecraft.Game.Tests.Effects;

public sealed class GameplayEffectsTests
{
    private static ShellWorld Playing()
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, 3), (PrefKeys.Mode, 1), (PrefKeys.UnlockLevel, 14));
        game.Frames(1);
        game.Click("CloseObjective");
        game.Frames(1);
        return game;
    }

    [Fact]
    public void The_yard_has_its_flickering_lantern_turning_windmill_merged_fence_and_detailed_trees()
    {
        var game = Playing();
        var w = game.World;

        var lantern = w.Find("LanternLight")!;
        Assert.Equal(LightKind.Point, lantern.GetComponent<Light>()!.Kind);
        Assert.True(lantern.GetComponent<LightFlickering>()!.smooth > 0f);

        var sails = w.Find("WindmillSails")!;
        // The direction from the sails to the world origin, flattened to the ground; the dot
        // product above 0.999 allows the Right axis to stray by about 2.5 degrees.
        var toYard = Vector3.Normalize(-sails.Transform.Position with { Y = 0f });
        Assert.True(Vector3.Dot(sails.Transform.Right, toYard) > 0.999f, "the sails face the yard");
        var before = sails.Transform.Rotation;
        game.Seconds(1f);
        Assert.NotEqual(before, sails.Transform.Rotation);

        var fence = w.Find("MeadowFence")!;
        Assert.Single(fence.Transform.Children, c => c.GameObject.Name == CombineMeshes.CombinedName);

        var trees = w.FindObjectsOfType<LODcontrol>();
        // Nine at the forest edge, three on the pond's far shore.
        Assert.Equal(12, trees.Count);
        // Exactly one detail model per tree may be active, so neither a gap nor two overlapping
        // models passes.
        Assert.All(trees, t => Assert.Equal(1, t.lodModels.Count(m => m!.ActiveSelf)));
        Assert.DoesNotContain(game.Log, l => l.StartsWith("LODcontrol", StringComparison.Ordinal));
    }

    [Fact]
    public void F3_shows_and_hides_the_frame_rate_line()
    {
        var game = Playing();
        // Find gives null while the line is off, and the same lookup is used again after the
        // second tap.
        Assert.Null(game.World.Find("FrameRate"));
        Tap(game, Key.F3);
        game.Seconds(0.6f);
        Assert.StartsWith(":FPS = ", game.TextOf("FrameRate"), StringComparison.Ordinal);
        Tap(game, Key.F3);
        Assert.Null(game.World.Find("FrameRate"));
    }

    private static void Tap(ShellWorld game, Key key)
    {
        // Press and release each get a frame, so the next tap counts as a new press.
        game.Fixture.Input.Hold(key);
        game.Frames(1);
        game.Fixture.Input.Release(key);
        game.Frames(1);
    }
}
