/*
 * Follows a villager between its work spots, and into and out of a talk with the player. Yard
 * builds the ground, four spots and the villager; the tests then step frames and read the
 * villager's public flags, its animator and the log. The villager begins at SpotC, and its later
 * spots come from occupationArr, so the length of that list decides where it can go next.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.creatures.companion;

namespace Chorecraft.Game.Tests.Creatures;

public sealed class VillagerTests
{
    private sealed class Yard
    {
        public Yard(int spotsInList, float workMin = 4f, float workMax = 4f)
        {
            var ground = Fixture.Create("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
            var spots = new GameObject[4];
            Vector3[] at = [new(-6f, 0f, 0f), new(6f, 0f, 0f), new(0f, 0f, 6f), new(0f, 0f, -6f)];
            for (var i = 0; i < 4; i++)
            {
                // Adding i to 'A' names the spots SpotA to SpotD, and the visit list is compared
                // with these names.
                spots[i] = Fixture.Create("Spot" + (char)('A' + i));
                spots[i].Transform.Position = at[i];
            }
            var go = Fixture.Create("Villager");
            var body = go.AddComponent<CharacterController>();
            body.Center = new Vector3(0f, 0.9f, 0f);
            Animator = go.AddComponent<Animator>();
            Animator.Controller = VillagerAnimatorController.Build();
            Npc = go.AddComponent<NPC>();
            (Npc.occupationA, Npc.occupationB, Npc.occupationC, Npc.occupationD) = (spots[0], spots[1], spots[2], spots[3]);
            // All four spots are assigned above, but only the first spotsInList are open to
            // choice: 2 leaves A and B, 0 gives an empty array.
            Npc.occupationArr = spots[..spotsInList];
            // Equal minimum and maximum take the chance out of the length of a stay, so it can be
            // asserted.
            Npc.timeForWorkMin = workMin;
            Npc.timeForWorkMax = workMax;
        }

        public FixtureWorld Fixture { get; } = new(fps: 50);

        public NPC Npc { get; }

        public Animator Animator { get; }
    }

    [Fact]
    public void Started_at_C_it_then_alternates_between_A_and_B_with_root_motion_on_at_B_and_4_s_per_stay()
    {
        var yard = new Yard(spotsInList: 2);
        var visits = new List<(string Spot, int Frames)>();
        var frames = 0;
        for (var i = 0; i < 50 * 90 && visits.Count < 5; i++)
        {
            yard.Fixture.StepFrames(1);
            // Idling frames are counted while a stay lasts; the first frame after it records the
            // visit. By then prevOccupation names the spot just left.
            if (yard.Npc.idling)
            {
                frames++;
            }
            else if (frames > 0)
            {
                visits.Add((yard.Npc.prevOccupation!.Name, frames));
                frames = 0;
            }
            if (yard.Npc.doingActionB)
            {
                Assert.True(yard.Animator.ApplyRootMotion);
            }
            if (yard.Npc.doingActionA)
            {
                Assert.False(yard.Animator.ApplyRootMotion);
            }
        }

        // C is not in the list, so the villager does not return there. With two spots and no
        // immediate repeat, A and B must alternate.
        Assert.Equal(["SpotC", "SpotA", "SpotB", "SpotA", "SpotB"], visits.Select(v => v.Spot).Take(5));
        // 4 s at 50 frames a second are 200 frames, give or take one.
        Assert.All(visits, v => Assert.InRange(v.Frames, 199, 201));
        Assert.Equal(5, yard.Fixture.Log.Count(l => l == NPC.ActionLine));
    }

    [Fact]
    public void An_empty_occupation_list_leaves_it_standing_at_its_last_spot_with_one_line()
    {
        var yard = new Yard(spotsInList: 0);
        yard.Fixture.StepSeconds(30f);

        Assert.Equal(NPC.State.Idle, yard.Npc.state);
        // The villager stays at SpotC, (0, 0, 6). Height is zeroed because only the place on the
        // ground matters.
        Assert.Equal(new Vector3(0f, 0f, 6f), yard.Npc.Transform.Position with { Y = 0f });
        Assert.Equal(1, yard.Fixture.Log.Count(l => l == NPC.NoOccupationLine));
    }

    [Fact]
    public void Talking_turns_to_the_player_and_walking_more_than_5_units_away_ends_it()
    {
        // A 30 s stay outlasts the 9 s before the player leaves, so the villager is still at SpotC
        // throughout the talk.
        var yard = new Yard(spotsInList: 2, workMin: 30f, workMax: 30f);
        var player = yard.Fixture.Create("Crafter");
        player.Tag = NPC.PlayerTag;
        player.Transform.Position = new Vector3(2f, 0f, 6f);
        yard.Fixture.StepSeconds(6f);

        yard.Npc.StartTalk();
        yard.Fixture.StepSeconds(3f);
        Assert.True(yard.Npc.talking);
        Assert.True(yard.Animator.GetBool(NpcParameters.Talk));
        // The player stands 2 units from SpotC along +X, so facing it means a forward vector close
        // to UnitX.
        Assert.True(Vector3.Dot(yard.Npc.Transform.Forward, Vector3.UnitX) > 0.9f);

        // Now 8 units from the villager, beyond the 5 at which a talk ends.
        player.Transform.Position = new Vector3(8f, 0f, 6f);
        yard.Fixture.StepFrames(3);
        Assert.False(yard.Npc.talking);
        Assert.NotEqual(NPC.State.Talk, yard.Npc.state);
    }
}
