/*
 * Follows stones on level 7 from the pile, through the carry, to the place where they are laid, by
 * calling the GUIControls commands directly and checking three parallel rows. StonesArray is the
 * pile, StoneDestination the markers and DropStonesArray the delivered pieces. A take-up and a
 * put-down each change some state at once and the rest after a delay, so the tests step time
 * between commands. The last test compares the put-down sounds of several carrying levels.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Worksites;

public sealed class StoneCarryTests
{
    /// <summary>
    /// Turns a row into its own active flags, so one assertion checks every position and catches an
    /// extra object as well as a missing one.
    /// </summary>
    private static bool[] ShownOf(GameObject[] row) => [.. row.Select(o => o.ActiveSelf)];

    [Fact]
    public void The_first_stone_leaves_the_pile_shows_its_marker_and_is_laid_there_after_the_put_down()
    {
        var game = WorksiteWorld.Level(7);
        var gc = game.Controls;

        gc.GetBoxPickUp();
        Assert.Equal(0, gc.b);
        Assert.Equal(CharacterState.Box, game.Crafter.charState);
        // The swap from pile to marker is bracketed between 0.65 s and 0.75 s after the take-up,
        // although the crafter's state changes at once.
        game.Seconds(0.65f);
        Assert.True(gc.StonesArray[0].ActiveSelf);
        Assert.False(gc.StoneDestination[0].ActiveSelf);
        game.Seconds(0.1f);
        Assert.False(gc.StonesArray[0].ActiveSelf);
        Assert.Equal([true, false, false], ShownOf(gc.StoneDestination));

        game.Seconds(1f);
        gc.BoxPutDown();
        Assert.Equal(1, gc.StoneValue);
        Assert.Equal(CharacterState.Idle, game.Crafter.charState);
        Assert.Equal([false, true, false], ShownOf(gc.StonesArray));
        // Counted from the put-down, the piece appears between 0.45 s and 0.55 s and the marker
        // goes between 1.45 s and 1.55 s, so both are visible for about a second.
        game.Seconds(0.45f);
        Assert.False(gc.DropStonesArray[0].ActiveSelf);
        game.Seconds(0.1f);
        Assert.Equal([true, false, false], ShownOf(gc.DropStonesArray));
        game.Seconds(0.9f);
        Assert.True(gc.StoneDestination[0].ActiveSelf);
        game.Seconds(0.1f);
        Assert.False(gc.StoneDestination[0].ActiveSelf);
    }

    [Fact]
    public void The_third_stone_wins_the_level_and_a_fourth_is_carried_past_the_rows_without_winning_again()
    {
        var game = WorksiteWorld.Level(7);
        var gc = game.Controls;
        for (var stone = 0; stone < 3; stone++)
        {
            gc.GetBoxPickUp();
            // The 1.3 s outlasts the swap at about 0.7 s, and the 1.6 s below outlasts the
            // marker's removal at about 1.5 s, so no stone starts while the last is unfinished.
            game.Seconds(1.3f);
            gc.BoxPutDown();
            game.Seconds(1.6f);
        }
        Assert.Equal(1, game.LogCount("Lumbervalue:::...3"));
        Assert.Equal([false, false, false], ShownOf(gc.StonesArray));
        Assert.Equal([true, true, true], ShownOf(gc.DropStonesArray));
        game.Seconds(1f);
        Assert.True(game.Shown("levelComplete"));

        // The rows hold three entries, so a fourth stone would use index 3. The carry must still
        // end in Idle, with the missing objects logged as skipped instead of an exception.
        gc.GetBoxPickUp();
        game.Seconds(1.3f);
        gc.BoxPutDown();
        game.Seconds(1.6f);
        Assert.Equal((3, 4), (gc.b, gc.StoneValue));
        Assert.Equal(CharacterState.Idle, game.Crafter.charState);
        Assert.Equal(0, game.LogCount("Lumbervalue:::...4"));
        // Its marker is missing twice (to show, then to hide), its delivered piece once.
        Assert.Equal(2, game.LogCount("No stone marker at index 3: skipped"));
        Assert.Equal(1, game.LogCount("No delivered stone at index 3: skipped"));
        Assert.Equal(1, game.LogCount("Nothing tagged Stone to hide"));
    }

    [Fact]
    public void A_thrown_stone_delivers_nothing_and_the_next_stone_takes_the_second_marker()
    {
        var game = WorksiteWorld.Level(7);
        var gc = game.Controls;
        gc.GetBoxPickUp();
        game.Seconds(1.3f);

        gc.BoxThrow();
        game.Seconds(2f);
        Assert.Equal((0, 0), (gc.b, gc.StoneValue));
        Assert.True(game.Shown("GetBoxButton"));
        Assert.False(game.Shown("BoxMoreAnims"));
        // The thrown stone's marker stays lit. It is still on after the next delivery, which fills
        // position 1 and leaves position 0 of the delivered row empty.
        Assert.True(gc.StoneDestination[0].ActiveSelf);
        Assert.Equal([false, false, false], ShownOf(gc.DropStonesArray));

        gc.GetBoxPickUp();
        game.Seconds(1.3f);
        gc.BoxPutDown();
        game.Seconds(1.6f);
        Assert.Equal((1, 1), (gc.b, gc.StoneValue));
        Assert.Equal([false, true, false], ShownOf(gc.DropStonesArray));
        Assert.Equal([true, false, false], ShownOf(gc.StoneDestination));
        Assert.Equal([false, true, false], ShownOf(gc.StonesArray));
    }

    [Theory]
    [InlineData(7, "GetBoxPickUp", "BoxPutDown", "RockFall")]
    [InlineData(8, "GetBoxPickUp_1", "BoxPutDown_1", null)]
    [InlineData(9, "GetBoxPickUp_2", "BoxPutDown_2", null)]
    [InlineData(2, "GetLumber", "LumberPutDown", "WoodFall")]
    public void Only_stones_and_lumber_sound_when_put_down(int level, string takeUp, string putDown, string? sound)
    {
        var game = WorksiteWorld.Level(level);
        Run(game, takeUp);
        game.Seconds(1.7f);
        // Clearing here drops the take-up's sounds, so the list below holds what the put-down
        // played. It is compared whole, so a second sound would fail too.
        game.Fixture.Audio.Events.Clear();

        Run(game, putDown);
        game.Frames(2);
        var played = game.Fixture.Audio.Events.Where(e => e.StartsWith("play ", StringComparison.Ordinal)).ToList();
        Assert.Equal(sound is null ? [] : [$"play {sound} 1"], played);
    }

    /// <summary>
    /// The command is found by name because the test data carries names. It must be a public method
    /// without parameters, and an unknown name fails with a null reference.
    /// </summary>
    private static void Run(WorksiteWorld game, string command) => typeof(tools.GUIControls).GetMethod(command)!.Invoke(game.Controls, null);
}
