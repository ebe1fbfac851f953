/*
 * Checks which trigger calls each side of an overlap receives when bodies move, appear, vanish or
 * swing through a zone. Each test attaches Heard through Listen before the first step, changes the
 * scene between steps and then compares the recorded calls. Calls come out of stepping the world,
 * so every change is followed by steps before its effect is asserted.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using static Chorecraft.Engine.Tests.Physics.PhysicsScene;

namespace Chorecraft.Engine.Tests.Physics;

public class TriggerTests
{
    [Theory]
    [InlineData("kinematic")]
    [InlineData("character")]
    public void A_body_walking_through_a_zone_enters_once_and_leaves_once(string mover)
    {
        var f = new FixtureWorld();
        Ground(f);
        var zone = Zone(f, "Zone", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var walker = f.Create("Walker");
        walker.Transform.Position = new Vector3(-4f, 0f, 0f);
        CharacterController? character = null;
        if (mover == "kinematic")
        {
            var capsule = walker.AddComponent<CapsuleCollider>();
            capsule.Center = new Vector3(0f, 1f, 0f);
            walker.AddComponent<Rigidbody>().IsKinematic = true;
        }
        else
        {
            character = walker.AddComponent<CharacterController>();
            character.Center = new Vector3(0f, 1f, 0f);
        }
        // Both sides listen, because each must be told of the other exactly once on entry and once
        // on exit.
        var inZone = Listen(zone.GameObject);
        var inWalker = Listen(walker);

        for (var frame = 0; frame < 240; frame++)
        {
            // 4 m/s: at 60 frames a second the 240 frames carry the walker 16 m, from -4 to 12,
            // well past the zone that spans x from -1 to 1.
            var step = new Vector3(4f * f.FrameTime, 0f, 0f);
            if (character is null)
            {
                // The kinematic body is moved by writing its transform, the character through
                // Move; both ways must produce the same calls.
                walker.Transform.Position += step;
            }
            else
            {
                character.Move(step + new Vector3(0f, -0.01f, 0f));
            }
            f.StepFrames(1);
        }

        Assert.True(walker.Transform.Position.X > 4f);
        Assert.Equal(["enter Walker", "exit Walker"], inZone.Calls);
        Assert.Equal(["enter Zone", "exit Zone"], inWalker.Calls);
        // Crossing two metres at 4 m/s takes at least half a second, so the overlap must also be
        // reported repeatedly while it lasts.
        Assert.True(inZone.Stays > 10);
    }

    [Fact]
    public void A_zone_switched_on_around_a_body_already_inside_reports_the_entry()
    {
        var f = new FixtureWorld();
        var body = Ball(f, "Player", new Vector3(0f, 1f, 0f));
        body.IsKinematic = true;
        var zone = Zone(f, "Zone", new Vector3(0f, 1f, 0f), new Vector3(3f, 3f, 3f));
        // Switched off before the first step, so the overlap that exists from the start must stay
        // silent.
        zone.GameObject.SetActive(false);
        var inPlayer = Listen(body.GameObject);
        f.StepSeconds(0.5f);
        Assert.Empty(inPlayer.Calls);

        // First the whole object is switched on, then only its collider is toggled. Either route
        // must count as an entry or an exit although neither party moves.
        zone.GameObject.SetActive(true);
        f.StepSeconds(0.1f);
        zone.Enabled = false;
        f.StepSeconds(0.1f);
        zone.Enabled = true;
        f.StepSeconds(0.1f);

        Assert.Equal(["enter Zone", "exit Zone", "enter Zone"], inPlayer.Calls);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void The_zone_hears_an_exit_when_the_body_inside_goes_away(string how)
    {
        var f = new FixtureWorld();
        var zone = Zone(f, "Zone", Vector3.Zero, new Vector3(3f, 3f, 3f));
        var body = Ball(f, "Player", Vector3.Zero);
        body.IsKinematic = true;
        var inZone = Listen(zone.GameObject);
        var inPlayer = Listen(body.GameObject);
        // The entry has to be recorded before the body goes away, or there would be nothing to
        // leave.
        f.StepSeconds(0.1f);

        switch (how)
        {
            case "disabled":
                body.GetComponent<SphereCollider>()!.Enabled = false;
                break;
            case "deactivated":
                body.GameObject.SetActive(false);
                break;
            default:
                f.World.Destroy(body.GameObject);
                break;
        }
        f.StepSeconds(0.1f);

        Assert.Equal(["enter Player", "exit Player"], inZone.Calls);
        // Disabling only the collider leaves the player active, so it hears its own exit. A
        // deactivated or destroyed player gets no further call, while the zone hears the exit in
        // all three cases.
        Assert.Equal(how == "disabled" ? ["enter Zone", "exit Zone"] : ["enter Zone"], inPlayer.Calls);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Two_triggers_pair_only_when_one_moves_with_a_rigid_body(bool withBody, int entries)
    {
        var f = new FixtureWorld();
        var a = Zone(f, "A", Vector3.Zero, Vector3.One);
        // A spans x from -0.5 to 0.5 and B from 0 to 1, so they overlap in both cases and only the
        // Rigidbody decides whether A is told.
        var b = Zone(f, "B", new Vector3(0.5f, 0f, 0f), Vector3.One);
        if (withBody)
        {
            b.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        }
        var inA = Listen(a.GameObject);
        f.StepSeconds(0.2f);
        Assert.Equal(entries, inA.Calls.Count);
    }

    [Fact]
    public void A_tool_in_a_swinging_arm_strikes_the_target_once_per_swing()
    {
        var f = new FixtureWorld();
        var shoulder = f.Create("Shoulder");
        shoulder.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var tool = shoulder.CreateChild("Axe", new Vector3(0f, 0f, 1f));
        var blade = tool.AddComponent<BoxCollider>();
        blade.Size = new Vector3(0.1f, 0.3f, 0.3f);
        blade.IsTrigger = true;
        // Blade and log are both triggers, so one of them needs a Rigidbody for the pair to be
        // reported at all.
        tool.AddComponent<Rigidbody>().IsKinematic = true;
        var target = Zone(f, "Log", new Vector3(0f, 0.7f, 0.8f), new Vector3(1f, 0.3f, 0.4f));
        var inTarget = Listen(target.GameObject);

        // The arm turns a full circle every 1.2 s, the blade passing down through the log each turn.
        for (var frame = 0; frame < 216; frame++)
        {
            // Starting at -90 points the arm straight up, clear of the log, which the blade meets
            // about 45 degrees below the horizontal. At 60 frames a second the 216 frames last 3.6
            // s, three full turns, so no pass is cut in half at the start or the end.
            shoulder.Transform.LocalEulerAngles = new Vector3(-90f + (300f * frame * f.FrameTime), 0f, 0f);
            f.StepFrames(1);
        }

        Assert.Equal(3, inTarget.Calls.Count(c => c == "enter Axe"));
        Assert.Equal(3, inTarget.Calls.Count(c => c == "exit Axe"));
    }
}
