/*
 * Plays the lumber level and the seated-talk level and checks what shows, and when. Each test
 * starts a fresh level, gives commands through Controls and moves simulated time on with Seconds,
 * so every check describes a chosen instant after a command. Where the crafter is not brought to
 * the chair, the test makes its body kinematic by hand, so that its release at the end can be
 * observed.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Worksites;

public sealed class LumberAndSeatTests
{
    [Fact]
    public void The_fourth_plank_wins_the_level_and_the_third_does_not()
    {
        var game = WorksiteWorld.Level(2);
        var gc = game.Controls;
        for (var plank = 1; plank <= 4; plank++)
        {
            gc.GetLumber();
            game.Seconds(1.7f);
            Assert.True(gc.LumberDestination!.ActiveSelf);
            gc.LumberPutDown();
            Assert.Equal(plank, gc.lumberValue);
            // LogCount covers the whole level so far, so 0 in the first three rounds and 1 in the
            // fourth show that the line is written once, with the fourth plank.
            Assert.Equal(plank == 4 ? 1 : 0, game.LogCount("Lumbervalue:::...4"));
            Assert.Equal(0, game.LogCount("Lumbervalue:::...3"));
            // After plank n only entry n may be on: plank 2 expects false, false, true, false.
            // After the fourth, no index from 0 to 3 matches, so all entries must be off.
            Assert.Equal([.. Enumerable.Range(0, 4).Select(i => i == plank)], gc.LumberArray.Select(o => o.ActiveSelf));
            game.Seconds(1.3f);
        }
        game.Seconds(1f);
        Assert.True(game.Shown("levelComplete"));
        Assert.Equal(4, game.Named("LumberStack").Transform.Children.Count(c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void Seated_the_lines_change_at_6_8_13_and_16_s_the_crafter_stands_at_24_s_and_the_level_is_won_at_28_s()
    {
        var game = WorksiteWorld.Level(13);
        var gc = game.Controls;
        // Set by hand because the crafter is not moved to the chair here; without it the closing
        // assert that the body is free again would prove nothing.
        game.Body.IsKinematic = true;
        gc.GetSit();
        Assert.Equal(CharacterState.Sit, game.Crafter.charState);

        var elapsed = 0f;
        // Takes times counted from the sit command and runs only the difference, so calls must
        // come in rising order: At(6.05f) after At(5.95f) runs 0.1 s.
        void At(float seconds)
        {
            game.Seconds(seconds - elapsed);
            elapsed = seconds;
        }
        // Gives null when no line shows and throws when more than one does, so each call also
        // checks that the lines do not overlap.
        string? Line() => new[] { "FishMan", "CrafterMan", "FishMan1", "CrafterMan1" }.SingleOrDefault(game.Shown);

        At(5.95f);
        Assert.Null(Line());
        Assert.False(game.Named("PondChair").GetComponent<Engine.Rendering.MeshRenderer>()!.Enabled);
        // Each change is looked for 0.05 s after its time, which leaves room for frame steps. The
        // second step must stop short of the next change: from 6 s it goes to 7.9 s, before the
        // line at 8 s.
        foreach (var (time, line) in new[] { (6f, "FishMan"), (8f, "CrafterMan"), (13f, "FishMan1"), (16f, "CrafterMan1"), (21f, null) })
        {
            At(time + 0.05f);
            Assert.Equal(line, Line());
            At(time + 1.9f);
        }
        At(23.95f);
        Assert.Equal(CharacterState.Sit, game.Crafter.charState);
        Assert.True(game.Crafter.isPaused);
        At(24.05f);
        Assert.Equal(CharacterState.Idle, game.Crafter.charState);
        Assert.False(game.Crafter.isPaused);
        Assert.True(game.Named("PondChair").GetComponent<Engine.Rendering.MeshRenderer>()!.Enabled);
        // The checks at 27.95 s and 28.05 s close in on the win from both sides, so it may be
        // neither early nor late by more than 0.05 s.
        At(27.95f);
        Assert.True(game.Shown("PondChair"));
        Assert.Equal(LevelOutcome.Open, game.Controller.Outcome);
        At(28.05f);
        Assert.False(game.Shown("PondChair"));
        Assert.Equal(LevelOutcome.Won, game.Controller.Outcome);
        Assert.False(game.Body.IsKinematic);
    }

    [Fact]
    public void From_the_chair_the_fisherman_shows_clear_of_the_action_bar_before_and_while_seated()
    {
        var game = WorksiteWorld.Level(13, mode: 1);
        game.StandAt(game.Named("PondChair").Transform.Position);
        game.Seconds(1.5f);
        Assert.True(game.Shown("GetSitButton"));
        AssertFishermanInView(game);

        game.Controls.GetSit();
        game.Seconds(6.5f);
        Assert.True(game.Shown("SitMoreAnims"));
        AssertFishermanInView(game);
    }

    /// <summary>Corners of the seated fisherman's body, from his stool to his hat, fall on screen and outside every shown action row.</summary>
    private static void AssertFishermanInView(WorksiteWorld game)
    {
        var camera = game.World.FindObjectsOfType<Camera>().Single(c => c.IsMain);
        var fisherman = game.Named("PondFisherman").Transform;
        var panels = new List<Panel>();
        game.Named("ActionBar").GetComponentsInChildren(panels);
        // Only visible panels directly under ActionBar count as rows; panels nested deeper are
        // passed over.
        var rows = panels
            .Where(p => p.Visible && p.Transform.Parent?.GameObject.Name == "ActionBar")
            .Select(p => p.CanvasRect)
            .ToList();
        // With no rows the DoesNotContain check below would pass for any point.
        Assert.NotEmpty(rows);
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            foreach (var (y, z) in new[] { (0.1f, -0.2f), (0.1f, 0.6f), (0.8f, -0.2f), (0.8f, 0.6f), (1.55f, 0f) })
            {
                var screen = camera.WorldToScreenPoint(fisherman.TransformPoint(new Vector3(x, y, z)));
                // The point is brought into canvas coordinates because the rows' CanvasRect values
                // and the 1280 by 720 limits are in that space, not in screen pixels.
                var point = game.World.Ui.ToCanvas(new Vector2(screen.X, screen.Y));
                Assert.InRange(point.X, 0f, 1280f);
                Assert.InRange(point.Y, 0f, 720f);
                Assert.DoesNotContain(rows, r => r.Contains(point));
            }
        }
    }

    [Fact]
    public void Without_a_chair_the_talk_still_stands_the_crafter_up_frees_it_and_wins()
    {
        var game = WorksiteWorld.Level(13);
        game.World.Destroy(game.Named("PondChair"));
        game.Frames(1);
        game.Body.IsKinematic = true;

        game.Controls.GetSit();
        // Runs past the 28 s at which the talk wins the level, so the whole sequence has played
        // out.
        game.Seconds(30f);
        Assert.Equal(3, game.LogCount("Nothing tagged Chair"));
        Assert.Equal(CharacterState.Idle, game.Crafter.charState);
        Assert.False(game.Body.IsKinematic);
        Assert.True(game.Shown("levelComplete"));
    }

    [Fact]
    public void Eating_works_only_seated_and_shows_the_food_from_0_2_to_1_1_s()
    {
        var game = WorksiteWorld.Level(13);
        game.Controls.SitEat();
        Assert.False(game.Crafter.isPaused);

        game.Controls.GetSit();
        game.Seconds(1.3f);
        game.Controls.SitEat();
        // Counted from the second SitEat, the checks fall at 0.15 s (hidden), 0.25 s (shown) and
        // 1.15 s (hidden), on either side of the food's start at 0.2 s and end at 1.1 s.
        game.Seconds(0.15f);
        Assert.False(game.Named("Food").ActiveSelf);
        game.Seconds(0.1f);
        Assert.True(game.Named("Food").ActiveSelf && game.Named("Chair").ActiveSelf);
        game.Seconds(0.9f);
        Assert.False(game.Named("Food").ActiveSelf);
        // The end of the meal must not end the sitting, so the crafter is still paused.
        Assert.True(game.Crafter.isPaused);
    }
}
