/*
 * Loads the real Ranch scene through GameSetup and checks its contents and two rules of play in
 * it. Ranch() returns a fixture in which the scene has already run two frames; the tests then
 * change fields or hold keys, step on, and look objects up by name or tag.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Ranch;

public class RanchSceneTests
{
    private static FixtureWorld Ranch()
    {
        var f = new FixtureWorld();
        GameSetup.Install(f.World);
        f.World.Scenes.LoadNow("Ranch");
        f.StepFrames(2);
        return f;
    }

    /// <summary>
    /// Other code finds these objects by name or tag, so renaming one in the scene breaks more than
    /// this test.
    /// </summary>
    [Fact]
    public void The_ranch_holds_its_named_parts_and_free_markers_for_a_roaming_animal()
    {
        var f = Ranch();
        var w = f.World;
        Assert.Equal("Player", w.Find("Rider")!.Tag);
        Assert.NotNull(w.Find("horse")!.Transform.Find("horseMountPoint"));
        Assert.NotNull(w.Find("dog")!.GetComponent<DogControl>());
        Assert.NotEmpty(w.FindAllWithTag("wall"));
        Assert.Equal(2, w.FindAllWithTag("doorway").Count);
        Assert.Single(w.FindAllWithTag("underWater"));
        foreach (var name in new[] { "PatrolPoint1", "PatrolPoint2", "PatrolPoint3", "PatrolPoint4", "RestDen" })
        {
            Assert.NotNull(w.Find(name));
        }
    }

    [Fact]
    public void Health_at_0_ends_the_rider_and_shows_the_caught_panel_whose_buttons_reload()
    {
        var f = Ranch();
        var rider = f.World.Find("Rider")!.GetComponent<LocomotionPlayer>()!;
        Assert.False(f.World.FindIncludingInactive("CaughtPanel")!.ActiveSelf);
        // Half a point of health still counts as alive; only reaching 0 ends the rider.
        rider.health = 0.5f;
        f.StepFrames(2);
        Assert.True(rider.alive);
        rider.health = 0f;
        f.StepFrames(2);

        Assert.False(rider.alive);
        Assert.True(f.World.FindIncludingInactive("CaughtPanel")!.ActiveSelf);
        f.Input.Hold(Key.Enter);
        f.StepFrames(3);
        // The rider is looked up again because the reload builds the scene anew: the variable
        // above still refers to the one whose alive turned false.
        Assert.True(f.World.Find("Rider")!.GetComponent<LocomotionPlayer>()!.alive);
        Assert.Equal("Ranch", f.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Q_throws_a_stone_tagged_bullet_along_the_view()
    {
        var f = Ranch();
        // Read before the throw, so the flight is compared with the view at the moment the key
        // goes down.
        var view = f.World.Find("Main Camera")!.Transform.Forward;
        f.Input.Hold(Key.Q);
        f.StepFrames(2);
        f.Input.Release(Key.Q);

        var stone = Assert.Single(f.World.FindAllWithTag("bullet"));
        var flight = stone.GetComponent<Rigidbody>()!.Velocity;
        // With both vectors at length 1 the dot is the cosine of the angle between them; 0.95
        // allows about 18 degrees.
        Assert.True(Vector3.Dot(Vector3.Normalize(flight), view) > 0.95f, $"flies {flight}, view {view}");
        // After 360 more frames the stone must have been removed, so thrown stones do not pile up.
        f.StepFrames(60 * 6);
        Assert.Empty(f.World.FindAllWithTag("bullet"));
    }
}
