/*
 * Exercises the crafter's item, pause and state-change routines by stepping simulated time and
 * reading the outcome. Each test builds its own CrafterWorld, passes a routine to StartRoutine,
 * advances with Frames or Seconds, and then checks ShownItems, isPaused or charState. Tests of a
 * single routine call Settled first, because the held items start out active and a check made
 * before they are hidden would see them all. Several tests overlap two routines to pin down that
 * each runs to its own end and the last one to finish decides.
 */
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Character;

public class HeldItemRoutineTests
{
    [Fact]
    public void All_items_are_hidden_on_the_frame_after_the_crafter_starts()
    {
        var w = new CrafterWorld();
        w.Frames(1);
        // The count guards the set-up: it proves the items really were visible, so the empty list
        // one frame later comes from the crafter and not from missing objects.
        Assert.Equal(19, w.ShownItems().Count());
        w.Frames(1);
        Assert.Empty(w.ShownItems());
        Assert.Equal(CharacterState.Idle, w.Crafter.charState);
    }

    [Theory]
    [InlineData("none", new string[0])]
    [InlineData("axe", new[] { "Axe" })]
    [InlineData("hammer", new[] { "Hammer" })]
    [InlineData("fishingpole", new[] { "FishingPole" })]
    [InlineData("shovel", new[] { "Shovel" })]
    [InlineData("box", new[] { "Carry" })]
    [InlineData("food", new[] { "Food" })]
    [InlineData("drink", new[] { "Drink" })]
    [InlineData("saw", new[] { "Saw" })]
    [InlineData("pickaxe", new[] { "PickAxe" })]
    [InlineData("sickle", new[] { "Sickle" })]
    [InlineData("rake", new[] { "Rake" })]
    [InlineData("chair", new[] { "Chair" })]
    [InlineData("chaireat", new[] { "Food", "Chair" })]
    [InlineData("chairdrink", new[] { "Drink", "Chair" })]
    [InlineData("ladder", new[] { "Ladder" })]
    [InlineData("pushpull", new[] { "PushPull" })]
    [InlineData("lumber", new[] { "Lumber" })]
    [InlineData("sphere", new[] { "Sphere" })]
    [InlineData("cart", new[] { "Cart" })]
    [InlineData("paintbrush", new[] { "Paintbrush" })]
    [InlineData("spear", new[] { "Spear" })]
    public void Each_item_name_shows_exactly_its_objects(string item, string[] shown)
    {
        var w = new CrafterWorld().Settled();
        // Showing the box first means each case must also clear what was there: "axe" has to
        // remove Carry, and "none" has to leave nothing.
        w.Crafter.StartRoutine(w.Crafter._ShowItem("box", 0f));
        w.Frames(2);
        w.Crafter.StartRoutine(w.Crafter._ShowItem(item, 0.2f));
        w.Seconds(0.3f);

        // Both sides are sorted because ShownItems yields in SceneNames order, which need not
        // match the order written in a case.
        Assert.Equal(shown.Order(), w.ShownItems().Order());
    }

    /// <summary>
    /// Names match exactly: the first case differs from "hammer" only in its capital, the second
    /// only in a trailing space. The saw must stay visible, so an unmatched name may not hide the
    /// current item either.
    /// </summary>
    [Theory]
    [InlineData("Hammer")]
    [InlineData("hammer ")]
    [InlineData("bucket")]
    public void An_unknown_name_changes_nothing(string item)
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.StartRoutine(w.Crafter._ShowItem("saw", 0f));
        w.Frames(2);
        w.Crafter.StartRoutine(w.Crafter._ShowItem(item, 0f));
        w.Frames(3);

        Assert.Equal(["Saw"], w.ShownItems());
    }

    [Fact]
    public void Of_two_overlapping_shows_the_later_ending_one_decides()
    {
        var w = new CrafterWorld().Settled();
        // "none" is due at 0.7 s; "hammer" starts at 0.1 s and is due at 0.6 s. The checks fall at
        // 0.55 s (nothing yet), 0.65 s (hammer) and 0.75 s (hidden again by the routine that
        // started first).
        w.Crafter.StartRoutine(w.Crafter._ShowItem("none", 0.7f));
        w.Seconds(0.1f);
        w.Crafter.StartRoutine(w.Crafter._ShowItem("hammer", 0.5f));

        w.Seconds(0.45f);
        Assert.Empty(w.ShownItems());
        w.Seconds(0.1f);
        Assert.Equal(["Hammer"], w.ShownItems());
        w.Seconds(0.1f);
        Assert.Empty(w.ShownItems());
    }

    [Fact]
    public void A_wait_of_zero_shows_the_item_on_the_next_frame()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.StartRoutine(w.Crafter._ShowItem("rake", 0f));
        Assert.Empty(w.ShownItems());
        w.Frames(1);
        Assert.Equal(["Rake"], w.ShownItems());
    }

    [Fact]
    public void The_first_of_two_overlapping_pauses_to_end_frees_the_crafter_early()
    {
        var w = new CrafterWorld().Settled();
        // The pauses end at 1.0 s and 1.5 s. At 1.1 s the first has already cleared the flag
        // although the second is still waiting; setting the flag by hand then shows that the
        // second clears it too, before 1.6 s.
        w.Crafter.StartRoutine(w.Crafter._MovePause(1f));
        w.Seconds(0.5f);
        w.Crafter.StartRoutine(w.Crafter._MovePause(1f));
        Assert.True(w.Crafter.isPaused);

        w.Seconds(0.6f);
        Assert.False(w.Crafter.isPaused);
        w.Crafter.isPaused = true;
        w.Seconds(0.5f);
        Assert.False(w.Crafter.isPaused);
    }

    [Fact]
    public void A_later_state_change_wins_over_what_happened_meanwhile()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.charState = CharacterState.Hammer;
        // The change to Idle is due at 0.4 s. Kneel, set at 0.2 s, survives the check at 0.35 s
        // but is overwritten by 0.45 s, as the routine does not give way to a newer state.
        w.Crafter.StartRoutine(w.Crafter._ChangeCharacterState(0.4f, CharacterState.Idle));
        w.Seconds(0.2f);
        w.Crafter.charState = CharacterState.Kneel;
        w.Seconds(0.15f);
        Assert.Equal(CharacterState.Kneel, w.Crafter.charState);

        w.Seconds(0.1f);
        Assert.Equal(CharacterState.Idle, w.Crafter.charState);
    }

    [Fact]
    public void Game_time_held_still_holds_every_routine_at_its_wait()
    {
        var w = new CrafterWorld().Settled();
        // Waits count scaled time: a full second of stepping at scale 0 uses up none of the 0.2 s,
        // and the routine resumes once the scale is 1 again.
        w.World.Clock.TimeScale = 0f;
        w.Crafter.StartRoutine(w.Crafter._ShowItem("axe", 0.2f));
        w.Seconds(1f);
        Assert.Empty(w.ShownItems());

        w.World.Clock.TimeScale = 1f;
        w.Seconds(0.3f);
        Assert.Equal(["Axe"], w.ShownItems());
    }
}
