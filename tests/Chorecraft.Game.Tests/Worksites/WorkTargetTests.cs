using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;
using Chorecraft.Game.effects;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.Tests.Worksites;

public sealed class WorkTargetTests
{
    [Fact]
    public void Two_scoops_2_s_apart_sink_the_hole_raise_the_heap_and_then_end_the_digging()
    {
        var game = WorksiteWorld.Level(4);
        var hole = game.Named("MudHole1");
        var heap = game.Named("MudHeap1");
        hole.GetComponent<MudDig>()!.i = 2;
        var shovel = game.Tool("Shovel");
        game.Hold(CharacterState.Digging);
        game.Body.IsKinematic = true;
        // The button is switched off by hand so that finding it on again later proves the end of
        // the digging enabled it.
        game.Named("WalkForward").GetComponent<Engine.UI.Button>()!.Interactable = false;
        var holeY = hole.Transform.Position.Y;
        var heapY = heap.Transform.Position.Y;
        var level = game.Controller.levelWin;

        game.Strike(shovel, "MudHole1", new Vector3(0f, 0.1f, 0f));
        Assert.Equal(holeY - 0.05f, hole.Transform.Position.Y, 4);
        Assert.True(game.Named("ShovelMud").ActiveSelf);
        // With the 0.1 s of Strike, the shovel is empty by about 0.95 s. The heap is still
        // unchanged at about 1.15 s and has risen by 0.23 at about 1.25 s.
        game.Seconds(0.85f);
        Assert.False(game.Named("ShovelMud").ActiveSelf);
        game.Seconds(0.2f);
        Assert.Equal(heapY, heap.Transform.Position.Y, 4);
        game.Seconds(0.1f);
        Assert.Equal(heapY + 0.23f, heap.Transform.Position.Y, 4);
        Assert.Equal(level, game.Controller.levelWin);

        game.Seconds(0.7f);
        game.Strike(shovel, "MudHole1", new Vector3(0f, 0.1f, 0f));
        Assert.Equal(holeY - 0.1f, hole.Transform.Position.Y, 4);
        // The level's count falls with the second scoop itself, but the crafter keeps digging
        // until that scoop has reached the heap about 1.2 s later.
        Assert.Equal(level - 1, game.Controller.levelWin);
        game.Seconds(1.05f);
        Assert.Equal(CharacterState.Digging, game.Crafter.charState);
        game.Seconds(0.15f);
        Assert.Equal(heapY + 0.46f, heap.Transform.Position.Y, 4);
        Assert.Equal(CharacterState.Shovel, game.Crafter.charState);
        Assert.False(hole.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(game.Interactable("WalkForward"));
        // The ending comes in stages: the hole's picture goes and walking is enabled first, the
        // body is released within the next second, and the hole object is removed within 0.4 s
        // after that.
        Assert.True(game.Body.IsKinematic);
        game.Seconds(1f);
        Assert.False(game.Body.IsKinematic);
        Assert.NotNull(game.World.Find("MudHole1"));
        game.Seconds(0.4f);
        Assert.Null(game.World.FindIncludingInactive("MudHole1"));
    }

    [Fact]
    public void A_rake_that_stays_in_a_heap_counts_one_stroke_until_it_comes_out_again()
    {
        var game = WorksiteWorld.Level(12);
        var heap = game.Named("DeadGrassHeap1");
        var rake = game.Tool("Rake");
        var width = heap.Transform.LocalScale.X;

        rake.Transform.Position = heap.Transform.Position + new Vector3(0f, 0.7f, 0f);
        // The rake rests in the heap for a whole second, so counting per frame instead of per
        // entry would give far more than one stroke.
        game.Seconds(1f);
        Assert.Equal(1, heap.GetComponent<DeadGrassVanished>()!.Strokes);
        // A stroke narrows the heap by 0.1 across and leaves its height alone.
        Assert.Equal(width - 0.1f, heap.Transform.LocalScale.X, 4);
        Assert.Equal(1f, heap.Transform.LocalScale.Y, 4);

        rake.Transform.Position = new Vector3(0f, -50f, 0f);
        // These frames let physics notice that the rake has left; without an exit the next strike
        // would not be a new entry.
        game.Frames(3);
        game.Strike(rake, "DeadGrassHeap1", new Vector3(0f, 0.7f, 0f));
        Assert.Equal(2, heap.GetComponent<DeadGrassVanished>()!.Strokes);
    }

    [Fact]
    public void Of_two_heaps_only_the_second_puts_the_rake_away_and_brings_out_the_bucket()
    {
        var game = WorksiteWorld.Level(12);
        Assert.Equal(3, game.Controller.levelWin);
        var rake = game.Tool("Rake");

        game.Hold(CharacterState.Raking);
        RakeAway(game, rake, "DeadGrassHeap1");
        Assert.Equal(2, game.Controller.levelWin);
        Assert.Equal(CharacterState.Rake, game.Crafter.charState);
        Assert.False(game.Shown("DeadGrassBucket"));
        Assert.Equal(0, game.LogCount("Bucket On Hogae1"));

        // The first heap left the crafter in Rake, so the raking state is set again before the
        // second.
        game.Hold(CharacterState.Raking);
        RakeAway(game, rake, "DeadGrassHeap2");
        // One piece of work remains after both heaps, which is why the bucket and the compost
        // appear but the win dialog does not.
        Assert.Equal(1, game.Controller.levelWin);
        Assert.Equal(1, game.LogCount("Bucket On Hogae1"));
        Assert.Equal(CharacterState.Idle, game.Crafter.charState);
        Assert.True(game.Shown("DeadGrassBucket"));
        Assert.True(game.Shown("Compost"));
        Assert.False(game.Shown("levelComplete"));
    }

    [Fact]
    public void A_rock_takes_its_blows_then_breaks_and_a_late_blow_only_sounds()
    {
        var game = WorksiteWorld.Level(5);
        var pick = game.Tool("Axe");
        game.Hold(CharacterState.PickAxing);
        var level = game.Controller.levelWin;

        for (var blow = 0; blow < 3; blow++)
        {
            game.Strike(pick, "QuarryRock1", new Vector3(0f, 0.3f, 0f));
        }
        // The slice takes the last character of each line, which is enough because the counts here
        // are single digits. The order shows a countdown from 2 to 0.
        Assert.Equal(["2", "1", "0"], game.Fixture.Log.Where(l => l.StartsWith("How Many Hits", StringComparison.Ordinal)).Select(l => l[^1..]));
        Assert.Equal(level - 1, game.Controller.levelWin);
        Assert.True(game.Shown("QuarryRockPieces1"));
        Assert.False(game.Named("QuarryRock1").GetComponent<MeshRenderer>()!.Enabled);
        Assert.Equal(CharacterState.PickAxe, game.Crafter.charState);

        game.Fixture.Audio.Events.Clear();
        // The broken rock is invisible but still in the world, so it can be hit again. That blow
        // logs -1 and sounds, but must not lower levelWin a second time.
        game.Strike(pick, "QuarryRock1", new Vector3(0f, 0.3f, 0f));
        Assert.Equal(1, game.LogCount("How Many Hits Are More Required: -1"));
        Assert.Equal(level - 1, game.Controller.levelWin);
        Assert.Contains("play RockFall 1", game.Fixture.Audio.Events);
        game.Seconds(2f);
        Assert.True(game.Shown("QuarryCrystal1") && game.Shown("QuarryDampPatch1"));
        Assert.Null(game.World.FindIncludingInactive("QuarryRock1"));
    }

    [Theory]
    [InlineData(5, "How Many Hits Are More Required: ")] // a late blow
    [InlineData(5, "LevelWinvalue :::")] // a target finished after the level's work
    [InlineData(4, "Value For hit Mud required...")] // a late scoop
    public void The_lines_of_counts_gone_below_zero_are_made_ahead_like_the_others(int level, string text)
    {
        var game = WorksiteWorld.Level(level);
        var lines = game.World.Shared<Chorecraft.Game.shell.level.CountLines>();

        foreach (var count in new[] { 3, 0, -1, -2 })
        {
            Assert.Equal(text + count.ToString(System.Globalization.CultureInfo.InvariantCulture), lines.For(text, count));
            // Same compares references, so asking twice must return one stored string and not
            // build an equal one each time.
            Assert.Same(lines.For(text, count), lines.For(text, count));
        }
    }

    [Fact]
    public void A_missing_held_pick_axe_only_skips_readying_its_collider()
    {
        var game = WorksiteWorld.Level(5);
        game.Controls.a = 1;
        game.Hold(CharacterState.PickAxe);
        game.StandBefore("QuarryRock1", 0.7f);
        // The zone readies the pick-axe about 4 s after the work starts, so 4.1 s is just past
        // that step. The missing tool is logged and the crafter still reaches PickAxing.
        game.Seconds(4.1f);
        Assert.Equal(1, game.LogCount("PickAxe Collider Active"));
        Assert.Equal(1, game.LogCount("No PickAxe with a box collider to ready"));
        Assert.Equal(CharacterState.PickAxing, game.Crafter.charState);
    }

    [Theory]
    [InlineData("Sickle", "GrassCut 0.5")]
    [InlineData("Axe", "WoodHit 1")]
    public void Grass_sounds_like_the_tool_that_cuts_it(string tool, string sound)
    {
        var game = WorksiteWorld.Level(0);
        var blade = game.Tool(tool);
        // Cleared after the tool is made, so the exact list below holds the sounds of this one
        // strike.
        game.Fixture.Audio.Events.Clear();

        game.Strike(blade, "MeadowGrass1", new Vector3(0f, 0.55f, 0f));
        Assert.Equal(["play " + sound], game.Fixture.Audio.Events.Where(e => e.StartsWith("play ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, "ForestBush1", "ForestBranches1", true)]
    [InlineData(0, "ForestBush1", "ForestBranches1", false)]
    [InlineData(3, "ForestTree1", "ForestLogs1", true)]
    [InlineData(1, "ForestTree1", "ForestLogs1", false)]
    public void What_is_cut_stays_only_on_its_own_level(int level, string target, string leftBehind, bool stays)
    {
        var game = WorksiteWorld.Level(level, mode: 1);
        var axe = game.Tool("Axe");
        for (var blow = 0; blow < 4; blow++)
        {
            game.Strike(axe, target, new Vector3(0f, 1f, 0f));
        }
        // The remains appear in every case, including the wrong level. After 1.5 s the target is
        // gone from all of them, and the remains last just where the level is the target's own: 1
        // for the bush, 3 for the tree.
        Assert.True(game.Shown(leftBehind));
        game.Seconds(1.5f);
        Assert.Null(game.World.FindIncludingInactive(target));
        Assert.Equal(stays, game.World.FindIncludingInactive(leftBehind) is not null);
    }

    /// <summary>
    /// The last number is how far the hit really lowers the target: 0.05 for the mud hole, 0 for
    /// the others. The rake's heap would not fit here, because a stroke changes its real scale.
    /// </summary>
    [Theory]
    [InlineData(0, "MeadowGrass1", "Sickle", 0.55f, 0f)]
    [InlineData(1, "ForestBush1", "Axe", 1f, 0f)]
    [InlineData(3, "ForestTree1", "Axe", 1f, 0f)]
    [InlineData(4, "MudHole1", "Shovel", 0.1f, 0.05f)]
    [InlineData(5, "QuarryRock1", "Axe", 0.3f, 0f)]
    [InlineData(6, "QuarryStone1", "Hammer", 0.2f, 0f)]
    public void A_counted_hit_squashes_only_the_picture_which_then_comes_back_to_rest(
        int level, string name, string toolTag, float reach, float sinks)
    {
        var game = WorksiteWorld.Level(level);
        var target = game.Named(name);
        var look = target.GetComponent<MeshRenderer>()!;
        var tool = game.Tool(toolTag);
        var position = target.Transform.Position;
        var scale = target.Transform.LocalScale;
        var collider = target.GetComponent<Collider>()!;
        var hitBox = (collider.Enabled, collider.Bounds.Size);
        var sounds = game.Fixture.Audio.Events.Count(e => e.StartsWith("play ", StringComparison.Ordinal));

        // The tool is moved by hand because Strike runs six frames before returning. The loop
        // stops on the first frame with a squash, or after five frames, and then the assertion
        // reports it.
        tool.Transform.Position = position + new Vector3(0f, reach, 0f);
        var frames = 0;
        while (look.VisualScale == Vector3.One && frames++ < 5)
        {
            game.Frames(1);
        }
        Assert.True(look.VisualScale.Y < 1f && look.VisualScale.X > 1f, $"no squash: {look.VisualScale}");
        Assert.Equal(position - new Vector3(0f, sinks, 0f), target.Transform.Position);
        Assert.Equal(scale, target.Transform.LocalScale);
        // The collider's state and size are compared too, so a squash that leaked into the hit box
        // would change what later blows can reach.
        Assert.Equal(hitBox, (collider.Enabled, collider.Bounds.Size));

        tool.Transform.Position = new Vector3(0f, -50f, 0f);
        game.Seconds(HitSquash.Duration);
        Assert.Equal(Vector3.One, look.VisualScale);
        Assert.Equal(scale, target.Transform.LocalScale);
        // Exactly one more sound than before shows that the contact counted as one hit, even
        // though the tool stayed inside for several frames.
        Assert.Equal(sounds + 1, game.Fixture.Audio.Events.Count(e => e.StartsWith("play ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0, "MeadowGrass1", "Sickle", 0.55f, "GrassCut 0.5")]
    [InlineData(1, "ForestBush1", "Axe", 1f, "WoodHit 1")]
    [InlineData(3, "ForestTree1", "Axe", 1f, "WoodHit 1")]
    [InlineData(4, "MudHole1", "Shovel", 0.1f, "Dig 1")]
    [InlineData(5, "QuarryRock1", "Axe", 0.3f, "RockFall 1")]
    [InlineData(6, "QuarryStone1", "Hammer", 0.2f, "RockHit 1")]
    [InlineData(12, "DeadGrassHeap1", "Rake", 0.7f, "GrassCut 0.5")]
    public void Every_kind_of_target_answers_a_counted_hit_with_a_sound_a_burst_and_a_squash(
        int level, string name, string toolTag, float reach, string sound)
    {
        var game = WorksiteWorld.Level(level);
        var target = game.Named(name);
        var look = target.GetComponent<MeshRenderer>()!;
        var tool = game.Tool(toolTag);
        // The number of earlier events is kept so that Skip ignores them, and a sound from before
        // the hit cannot satisfy the check.
        var heard = game.Fixture.Audio.Events.Count;
        Assert.Empty(BurstsNear(game, target));

        tool.Transform.Position = target.Transform.Position + new Vector3(0f, reach, 0f);
        var frames = 0;
        while (look.VisualScale == Vector3.One && frames++ < 5)
        {
            game.Frames(1);
        }
        // One more frame is stepped before the burst is looked for, since the loop may end on the
        // very frame of the hit.
        game.Frames(1);

        Assert.True(look.VisualScale.Y < 1f, $"no squash: {look.VisualScale}");
        Assert.Contains("play " + sound, game.Fixture.Audio.Events.Skip(heard));
        Assert.Single(BurstsNear(game, target));
    }

    /// <summary>Bursts in flight within a step of the target, seen from above.</summary>
    private static List<PooledBurst> BurstsNear(WorksiteWorld game, Engine.Core.GameObject target)
    {
        // Height is left out, so a burst well above the target still counts, while one a unit or
        // more away on the ground does not.
        var at = new Vector2(target.Transform.Position.X, target.Transform.Position.Z);
        return game.World.FindObjectsOfType<PooledBurst>()
            .Where(b => b.GameObject.GetComponent<ParticleEmitter>() is not null)
            .Where(b => Vector2.Distance(at, new Vector2(b.Transform.Position.X, b.Transform.Position.Z)) < 1f)
            .ToList();
    }

    private static void RakeAway(WorksiteWorld game, Engine.Core.GameObject rake, string heap)
    {
        // Six strokes finish a heap. Each Strike takes the rake out again, so each counts, and the
        // wait afterwards lets the delayed ending play out before the caller checks the state.
        for (var stroke = 0; stroke < 6; stroke++)
        {
            game.Strike(rake, heap, new Vector3(0f, 0.7f, 0f));
        }
        game.Seconds(2.1f);
    }
}
