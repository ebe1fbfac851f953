/*
 * Tests the grazing animal's cycle of searching, walking, grazing and returning home, using a
 * GrazingWorld at 50 frames a second. Durations are therefore counted in frames, and long runs
 * have a frame limit so that an animal that never reaches the awaited state fails an assertion
 * instead of hanging.
 */
using System.Numerics;
using Chorecraft.Game.creatures.grazing;

namespace Chorecraft.Game.Tests.Creatures;

public sealed class GrazingAnimalTests
{
    [Fact]
    public void An_animal_dragged_11_units_from_home_walks_back_and_grazes_within_4_at_double_walk_speed_for_a_cow()
    {
        var w = new GrazingWorld(new Vector3(10f, 0f, 10f));
        w.Frames(1);
        // Warping from x = 10 to x = 21 puts the animal 11 units from home at once, without a walk
        // there.
        w.Agent.Warp(new Vector3(21f, 0f, 10f));

        var sawWalkAtDouble = false;
        var sawBackHome = false;
        // The loop ends at the first graze or after 1000 frames, 20 seconds. What happens on the
        // way is gathered in flags, because the walk and BackHome are over by the time it ends.
        for (var i = 0; i < 50 * 20 && w.Animal.state != FSM.State.Idle; i++)
        {
            w.Frames(1);
            sawWalkAtDouble |= w.Clips.IsPlayingClip(GrazingClips.Walk) && w.Clips.Speed == 2f;
            sawBackHome |= w.Animal.state == FSM.State.BackHome;
        }

        Assert.True(sawBackHome);
        Assert.Equal(FSM.State.Idle, w.Animal.state);
        Assert.True(w.Animal.idling);
        Assert.Equal(w.Animal.homePosition, w.Agent.Destination);
        Assert.InRange(w.FromHome, 0f, FSM.HomeReach);
        Assert.True(sawWalkAtDouble);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1f)]
    public void An_animal_standing_still_plays_eat_also_in_search_between_roaming_choices(bool cow, float eatPlayback)
    {
        // Home at the origin: the first destination, the zero vector, is where it already stands.
        var w = new GrazingWorld(Vector3.Zero, cow);
        w.Frames(10);

        Assert.Equal(FSM.State.Search, w.Animal.state);
        Assert.Equal(0f, w.Animal.speed);
        Assert.True(w.Clips.IsPlayingClip(GrazingClips.Eat));
        // A cow also eats at normal speed; its doubled playback applies to the walk.
        Assert.Equal(eatPlayback, w.Clips.Speed);
    }

    [Fact]
    public void The_first_graze_lasts_5_s_and_later_ones_the_configured_reset()
    {
        var w = new GrazingWorld(new Vector3(5f, 0f, 5f));
        // The reset is set before the first frame, yet the first graze still lasts 5 s: the new
        // value counts from the second graze on.
        w.Animal.idleTimeReset = 2f;
        var grazes = new List<int>();
        var run = 0;
        for (var i = 0; i < 50 * 60 && grazes.Count < 3; i++)
        {
            w.Frames(1);
            // Counts consecutive idling frames and records the run once it ends, so a graze cut
            // off by the frame limit is not counted.
            if (w.Animal.idling)
            {
                run++;
            }
            else if (run > 0)
            {
                grazes.Add(run);
                run = 0;
            }
        }

        Assert.True(grazes.Count >= 3, $"grazes seen: {grazes.Count}");
        // 5 s at 50 frames a second are 250 frames and 2 s are 100, with one frame of tolerance
        // either way.
        Assert.InRange(grazes[0], 249, 251);
        Assert.InRange(grazes[1], 99, 101);
        Assert.InRange(grazes[2], 99, 101);
    }

    [Fact]
    public void A_roaming_choice_with_no_walkable_point_keeps_the_destination_and_writes_one_line()
    {
        var w = new GrazingWorld(new Vector3(3f, 0f, 3f), ground: false);
        // Twenty seconds leave room for repeated choices, so a single line shows that the failure
        // is not reported each time.
        w.Frames(50 * 20);

        Assert.Equal(Vector3.Zero, w.Animal.target);
        Assert.Equal(Vector3.Zero, w.Agent.Destination);
        Assert.Equal(1, w.Fixture.Log.Count(l => l == FSM.NoWalkablePointLine));
    }
}
