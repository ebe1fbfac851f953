/*
 * Tests the bar of action buttons: that buttons and GUIControls commands match by name, that
 * clicks and number keys run them, and how the shown rows are laid out. Each test builds its own
 * ToolsWorld and switches rows on through ActionRows, keyed by group name. A frame is stepped
 * after that, before rectangles, key hints or clicks are used.
 */
using System.Reflection;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.scenes.gameplay.crafter;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.Tests.Tools;

public class ActionBarTests
{
    /// <summary>Called by the put-downs, not by a button.</summary>
    private static readonly string[] AdvanceOperations = ["NextStoneInstance", "NextStoneInstance_1", "NextStoneInstance_2", "NextLumberInstance"];

    [Fact]
    public void Every_command_has_a_button_named_after_it()
    {
        var w = new ToolsWorld();
        var buttons = w.Parts.ActionRows.Values.SelectMany(r => r.Transform.Children).Select(c => c.GameObject.Name).ToHashSet();
        // Reflection collects the public void methods without parameters that GUIControls itself
        // declares. A new method of that shape fails this test until it gets a button of the same
        // name or joins AdvanceOperations.
        var commands = typeof(GUIControls).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => m.ReturnType == typeof(void) && m.GetParameters().Length == 0)
            .Select(m => m.Name)
            .ToList();

        var missing = commands.Except(buttons).Except(AdvanceOperations).ToList();
        Assert.True(missing.Count == 0, "no button for " + string.Join(", ", missing));
    }

    [Fact]
    public void A_button_whose_command_does_not_exist_fails_the_scene_build_naming_it()
    {
        var w = new ToolsWorld();
        // GetHammer is a real command and GetHamer a misspelt one. The message must name the bad
        // entries of both lists together and leave out the good one.
        ActionGroupEntry[] groups = [new("GetHammerButton", "Hammer", [new("GetHammer", "Take"), new("GetHamer", "Take again")])];
        ActionGroupEntry[] offered = [new("Offered", "Offered", [new("NoSuchCommand", "Nothing")])];

        var failure = Assert.Throws<InvalidOperationException>(() => ActionBarBuilder.Build(w.World, w.Controls, groups, offered));

        Assert.Equal("GUIControls has no command GetHamer, NoSuchCommand", failure.Message);
        // No button of that name is left in the world after the failed build.
        Assert.Null(w.World.Find("GetHamer"));
    }

    [Fact]
    public void Clicking_a_button_runs_its_command()
    {
        var w = new ToolsWorld();
        w.Parts.ActionRows["GetSawButton"].SetActive(true);
        w.Frames(1);

        Assert.True(w.World.Find("GetSaw")!.GetComponent<Button>()!.Click());
        Assert.Equal(CharacterState.Saw, w.State);
        Assert.True(w.Shown("SawMoreAnims"));
    }

    [Fact]
    public void Shown_rows_stack_without_covering_each_other_or_the_walk_buttons()
    {
        var w = new ToolsWorld();
        foreach (var group in new[] { "HammerMoreAnims", "GetAxeButton", "ShovelDigAttackAnims", "ChoppingMoreAnims", "GetSickleButton",
                     "FoodMoreAnims", "GetShovelButton", "WaterMoreAnims", "GetRakeButton" })
        {
            w.Parts.ActionRows[group].SetActive(true);
        }
        w.Frames(1);

        var rects = w.Parts.ActionRows.Values.Where(r => r.ActiveSelf).Select(r => r.GetComponent<Widget>()!.CanvasRect).ToList();
        rects.AddRange(w.Parts.WalkButtons.Select(b => b.CanvasRect));
        for (var i = 0; i < rects.Count; i++)
        {
            // The canvas is 1280 by 720 with y growing downwards. Rows and walk buttons must stay
            // inside it and leave the top 90 units free.
            Assert.True(rects[i].X >= 0 && rects[i].Y >= 90 && rects[i].X + rects[i].Width <= 1280 && rects[i].Y + rects[i].Height <= 720,
                $"{rects[i]} leaves the free part of the screen");
            // Starting at i + 1 compares each pair once and never a rectangle with itself.
            for (var j = i + 1; j < rects.Count; j++)
            {
                Assert.False(Overlap(rects[i], rects[j]), $"{rects[i]} covers {rects[j]}");
            }
        }
    }

    [Fact]
    public void Number_keys_click_the_shown_action_buttons_in_reading_order()
    {
        var w = new ToolsWorld();
        w.Parts.ActionRows["GetFoodButton"].SetActive(true);
        w.Frames(1);
        w.Fixture.Input.Hold(Key.Alpha1);
        w.Frames(1);
        w.Fixture.Input.Release(Key.Alpha1);
        w.Frames(1);

        Assert.Equal(CharacterState.Food, w.State);
        Assert.True(w.Shown("FoodMoreAnims"));
        // After the click the hint 1 belongs to the first button of the newly shown food row, so
        // the numbers follow what is on screen.
        Assert.Equal("1", w.World.Find("FoodEat")!.GetComponent<Button>()!.KeyHint);
    }

    [Fact]
    public void The_latest_shown_row_takes_the_corner_and_older_rows_move_up()
    {
        var w = new ToolsWorld();
        w.Parts.ActionRows["GetFoodButton"].SetActive(true);
        w.Frames(1);
        w.Parts.ActionRows["GetSawButton"].SetActive(true);
        w.Frames(2);

        var saw = w.Parts.ActionRows["GetSawButton"].GetComponent<Widget>()!.CanvasRect;
        var food = w.Parts.ActionRows["GetFoodButton"].GetComponent<Widget>()!.CanvasRect;
        // The newest row ends at 704, which is 16 units above the bottom edge of 720.
        Assert.Equal(704f, saw.Y + saw.Height);
        Assert.True(food.Y + food.Height <= saw.Y, $"food row {food} is not above saw row {saw}");
        // Numbering runs from the top down, so the older food row above gets 1 and the newer saw
        // row below gets 2.
        Assert.Equal("1", w.World.Find("GetFood")!.GetComponent<Button>()!.KeyHint);
        Assert.Equal("2", w.World.Find("GetSaw")!.GetComponent<Button>()!.KeyHint);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: a row from 600 to
    /// 650 and one starting at 650 pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
