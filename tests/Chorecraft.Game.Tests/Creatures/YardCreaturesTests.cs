/*
 * Plays whole levels through ShellWorld and checks that neither the herd nor the villager wanders
 * onto a work-site trigger, where a creature could be mistaken for something else entering it. The
 * test opens a level, closes the objective, collects creatures and triggers once, then samples
 * every position at intervals for the whole run.
 */
using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.creatures.companion;
using Chorecraft.Game.creatures.grazing;
using Chorecraft.Game.shell;
using Chorecraft.Game.Tests.Shell;

namespace Chorecraft.Game.Tests.Creatures;

public sealed class YardCreaturesTests
{
    /// <summary>Half the widest animal's body: a creature this close to a trigger could be in it.</summary>
    private const float BodyReach = 1f;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 0)]
    [InlineData(2, 0)]
    public void No_creature_ever_stands_on_a_work_site_trigger_while_a_level_runs(int level, int mode)
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, level), (PrefKeys.Mode, mode), (PrefKeys.UnlockLevel, 14));
        game.Frames(1);
        game.Click("CloseObjective");
        game.Frames(1);
        var herd = game.World.FindObjectsOfType<FSM>();
        var walkers = herd.Select(a => a.Transform).Concat(game.World.FindObjectsOfType<NPC>().Select(n => n.Transform)).ToList();
        // Gathered after the objective is closed; triggers inactive at that moment are not
        // checked.
        var triggers = game.World.FindObjectsOfType<Collider>().Where(c => c.IsTrigger && c.IsActiveAndEnabled).ToList();
        Assert.True(herd.Count >= 4);
        Assert.Contains(herd, a => !a.iamACow);
        Assert.True(herd.Count(a => a.iamACow) >= 3);
        Assert.NotEmpty(triggers);
        // The one walker beyond the herd is the villager.
        Assert.Equal(herd.Count + 1, walkers.Count);

        var farthest = 0f;
        for (var second = 0; second < 240; second++)
        {
            // Sixty frames count as one second, so the run covers four minutes, with positions
            // checked once a second and not on every frame.
            game.Frames(60);
            foreach (var animal in herd)
            {
                farthest = MathF.Max(farthest, Vector3.Distance(animal.Transform.Position, animal.homePosition));
            }
            foreach (var walker in walkers)
            {
                var at = walker.Position;
                foreach (var trigger in triggers)
                {
                    Assert.False(Near(trigger.Bounds, at), $"{walker.GameObject.Name} at {at} reached the trigger of {trigger.Name} after {second} s");
                }
            }
        }
        // Guards against an empty success: animals that never moved would also stay clear of the
        // triggers.
        Assert.True(farthest > 3f, $"the herd hardly moved: {farthest}");
        Assert.All(herd, a => Assert.InRange(Vector3.Distance(a.Transform.Position, a.homePosition), 0f, FSM.StrayDistance + 2f));
    }

    /// <summary>
    /// Compares X and Z only, so height cannot hide an overlap. With a trigger ending at x = 5, a
    /// creature at 5.9 is near and one at 6 is not.
    /// </summary>
    private static bool Near(Bounds b, Vector3 p) =>
        p.X > b.Min.X - BodyReach && p.X < b.Max.X + BodyReach && p.Z > b.Min.Z - BodyReach && p.Z < b.Max.Z + BodyReach;
}
