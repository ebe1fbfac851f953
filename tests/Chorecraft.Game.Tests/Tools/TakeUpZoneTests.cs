/*
 * Checks the zones around tools lying in the world. When the player reaches one, its take-up
 * button appears, the body is made kinematic if the hands are free, and the chore's objects follow
 * about a second later. The tests place the crafter in a zone or walk it there, then try a
 * full-handed crafter, an object that is not the player and a tag that cannot be taken up. A last
 * test checks the scene data on which all this rests.
 */
using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using Chorecraft.Game.worksites;

namespace Chorecraft.Game.Tests.Tools;

public class TakeUpZoneTests
{
    [Fact]
    public void Reaching_a_tool_offers_its_button_holds_the_player_and_then_shows_the_chore()
    {
        var w = new ToolsWorld();
        var tool = w.World.Find("LyingHammer")!;
        var chore = w.World.FindIncludingInactive("HammerChoreObjects")!;
        w.Crafter.Transform.Position = tool.Transform.Position + new Vector3(0f, 0f, 0.3f);
        w.Frames(3);

        Assert.True(w.Shown("GetHammerButton"));
        Assert.True(w.Body.IsKinematic);
        Assert.Equal(1, w.LogCount("Show Objects"));
        Assert.Equal(1, w.LogCount("Player reached the Hammer"));
        // The chore is still hidden 0.9 s after the first few frames and visible at 1.1 s.
        w.Seconds(0.9f);
        Assert.False(chore.ActiveSelf);
        w.Seconds(0.2f);
        Assert.True(chore.ActiveSelf);
    }

    [Fact]
    public void Walking_into_a_tool_stops_the_crafter_close_enough_to_take_it_up()
    {
        var w = new ToolsWorld();
        var tool = w.World.Find("LyingAxe")!;
        // Starts 3 units short of the axe, so the zone is entered by walking and not by being
        // placed in it.
        w.Crafter.Transform.Position = tool.Transform.Position + new Vector3(0f, 0f, -3f);
        w.Frames(2);
        w.Crafter.WalkForward();
        w.Seconds(1.5f);
        w.Crafter.WalkForward1();
        w.Frames(2);

        Assert.True(w.Body.IsKinematic);
        Assert.True(Vector3.Distance(w.Crafter.Transform.Position, tool.Transform.Position) < 1f);
        // Being held must not block the take-up itself: the state changes although the body is
        // kinematic.
        w.Run("GetAxe");
        Assert.Equal(CharacterState.Axe, w.State);
    }

    [Fact]
    public void A_crafter_that_holds_something_is_offered_the_button_but_not_held_still()
    {
        var w = new ToolsWorld();
        w.Hold(CharacterState.Axe, "axe");
        var tool = w.World.Find("LyingHammer")!;
        w.Crafter.Transform.Position = tool.Transform.Position + new Vector3(0f, 0f, -2f);
        w.Frames(2);
        w.Crafter.WalkForward();
        w.Seconds(1.5f);

        Assert.True(w.Shown("GetHammerButton"));
        Assert.False(w.Body.IsKinematic);
        // Starting 2 units before the hammer and ending over 2 beyond it shows that the zone did
        // not stop the walk.
        Assert.True(w.Crafter.Transform.Position.Z > tool.Transform.Position.Z + 2f, "the crafter walked on past the hammer");
    }

    [Fact]
    public void Only_the_player_sets_a_zone_off()
    {
        var w = new ToolsWorld();
        var tool = w.World.Find("LyingRake")!;
        var ball = w.Fixture.Create("Ball");
        // The ball has a body and a collider of its own, so it is a physical object within the
        // zone and lacks just the identity of the player.
        ball.AddComponent<Rigidbody>();
        ball.AddComponent<SphereCollider>().Radius = 0.2f;
        ball.Transform.Position = tool.Transform.Position + new Vector3(0f, 0.3f, 0f);
        w.Seconds(1.2f);

        Assert.False(w.Shown("GetRakeButton"));
        Assert.Equal(0, w.LogCount("Show Objects"));
    }

    [Fact]
    public void A_zone_tagged_for_something_that_is_not_taken_up_ignores_the_player()
    {
        var w = new ToolsWorld();
        var tool = w.World.Find("LyingShovel")!;
        // The zone and its button stay as they were; the tag alone makes it ignore a player
        // standing right on it.
        tool.Tag = "Lumber";
        w.Crafter.Transform.Position = tool.Transform.Position;
        w.Seconds(1.2f);

        Assert.False(w.Shown("GetShovelButton"));
        Assert.False(w.Body.IsKinematic);
        Assert.Equal(0, w.LogCount("Show Objects"));
    }

    [Fact]
    public void Every_tool_lying_in_the_world_has_its_tag_and_its_take_up_button()
    {
        var w = new ToolsWorld();
        var zones = w.World.FindObjectsOfType<CraftColliderController>();

        // The order is compared as well, so reordering the tools in the scene breaks this check.
        Assert.Equal(["Sickle", "Axe", "Shovel", "PickAxe", "Hammer", "Rake", "FishPole"], zones.Select(z => z.Tag));
        Assert.All(zones, z => Assert.StartsWith("Get", z.GetInstrumentButton!.Name, StringComparison.Ordinal));
        // ToolsWorld.ShownItems takes the first object of each name. A namesake found before the
        // crafter's own would make it report a held item as not shown.
        Assert.All(HeldItemNames.SceneNames, name => Assert.True(w.World.FindIncludingInactive(name)!.Transform.IsChildOf(w.Crafter.Transform),
            $"the first object named {name} is not the crafter's"));
    }
}
