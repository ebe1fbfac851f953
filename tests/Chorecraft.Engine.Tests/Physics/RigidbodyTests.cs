/*
 * Checks how rigid bodies fall, land, rest and get pushed, by building a small scene, stepping the
 * world for a set time and comparing positions or recorded calls with simple mechanics. Heard
 * components, attached through Listen before the steps that matter, supply the collision calls.
 * Positions reached by simulation are compared with a tolerance, while a body that must not move
 * is compared exactly.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using static Chorecraft.Engine.Tests.Physics.PhysicsScene;

namespace Chorecraft.Engine.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void Switching_to_kinematic_stops_a_falling_body_where_it_is()
    {
        var f = new FixtureWorld();
        Ground(f);
        var ball = Ball(f, "Ball", new Vector3(0f, 5f, 0f));
        f.StepSeconds(0.5f);
        var falling = ball.Transform.Position;
        // Half a second of free fall covers about 0.5 × 9.81 × 0.25 = 1.2 m, so the ball is near
        // 3.8: clearly moving, and still far above the ground that could otherwise be what stops
        // it.
        Assert.True(falling.Y < 4.5f);

        ball.IsKinematic = true;
        f.StepSeconds(1f);

        Assert.Equal(falling, ball.Transform.Position);
        Assert.Equal(Vector3.Zero, ball.Velocity);
    }

    [Theory]
    [InlineData(true, 4.9f)]
    [InlineData(false, 0f)]
    public void A_body_falls_only_while_it_uses_gravity(bool useGravity, float drop)
    {
        var f = new FixtureWorld();
        // There is no ground here, so nothing can cut the fall short: one second gives 0.5 × 9.81
        // × 1² = 4.9 m. The tolerance of 0.15 covers the error of moving in discrete steps.
        var ball = Ball(f, "Ball", new Vector3(0f, 5f, 0f));
        ball.UseGravity = useGravity;
        f.StepSeconds(1f);
        Assert.Equal(drop, 5f - ball.Transform.Position.Y, 0.15f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("terrain")]
    public void A_body_landing_on_the_ground_reports_one_collision(string kind)
    {
        var f = new FixtureWorld();
        Collider ground = kind == "box" ? Ground(f) : FlatTerrain(f);
        // The ball's underside starts at 1.25 - 0.25 = 1 m above the ground. It lands after about
        // 0.45 s, and the rest of the two seconds would show a second collision call if resting
        // contact caused one.
        var ball = Ball(f, "Ball", new Vector3(1.3f, 1.25f, 2.6f));
        var inBall = Listen(ball.GameObject);
        var inGround = Listen(ground.GameObject);

        f.StepSeconds(2f);

        Assert.Equal(["collide " + ground.Name], inBall.Calls);
        Assert.Equal(["collide Ball"], inGround.Calls);
        var hit = inBall.Collisions[0];
        Assert.Same(ground, hit.Collider);
        Assert.Equal(0f, hit.Point.Y, 0.05f);
        Assert.Equal(1.3f, hit.Point.X, 0.05f);
        // One metre of free fall: about 4.4 m/s downward when it meets the ground.
        Assert.Equal(-4.4f, hit.RelativeVelocity.Y, 0.4f);
        // Each side sees the other's velocity relative to its own, so the two reports are opposite
        // in sign.
        Assert.Equal(-hit.RelativeVelocity, inGround.Collisions[0].RelativeVelocity);
        Assert.Equal(0.25f, ball.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_solid_part_moving_inside_its_body_carries_the_body_with_it()
    {
        var f = new FixtureWorld();
        Ground(f);
        var crafter = f.Create("Crafter");
        // The leg is 0.6 tall and centred on the body's height, so at 0.3 its underside just
        // touches the ground. The collider sits on the child and the Rigidbody on the parent,
        // which must take the child's shape as its own.
        crafter.Transform.Position = new Vector3(0f, 0.3f, 0f);
        var body = crafter.AddComponent<Rigidbody>();
        body.FreezeRotation = true;
        var leg = crafter.CreateChild("Leg", new Vector3(0.2f, 0f, 0f));
        leg.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.6f, 0.2f);
        f.StepSeconds(1f);
        Assert.Equal(0.3f, crafter.Transform.Position.Y, 0.02f);

        // The leg stretches down by half a metre, as an animated limb would, and lifts the body.
        for (var frame = 0; frame < 60; frame++)
        {
            // Dividing by 59 makes the last of the 60 frames reach exactly -0.5. The leg's
            // underside is then 0.5 + 0.3 = 0.8 below the body, which is the height expected at
            // the end.
            leg.Transform.LocalPosition = new Vector3(0.2f, -0.5f * frame / 59f, 0f);
            f.StepFrames(1);
        }
        f.StepSeconds(0.5f);

        Assert.Equal(0.8f, crafter.Transform.Position.Y, 0.03f);
        // The leg stands 0.2 off centre, so without FreezeRotation the body could tip over it and
        // drift sideways.
        Assert.Equal(0f, crafter.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_static_collider_moved_by_code_pushes_a_body_aside()
    {
        var f = new FixtureWorld();
        Ground(f);
        var crate = f.Create("Crate");
        crate.Transform.Position = new Vector3(0f, 0.5f, 0f);
        crate.AddComponent<BoxCollider>();
        var body = crate.AddComponent<Rigidbody>();
        var pusher = f.Create("Door");
        pusher.Transform.Position = new Vector3(-2f, 0.5f, 0f);
        pusher.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 3f);
        f.StepSeconds(0.5f);

        for (var frame = 0; frame < 60; frame++)
        {
            // 2 m/s in steps of one frame. At 60 frames a second the door travels from -2 to 0 and
            // its face ends at 0.5, which puts the centre of the one-metre crate near 1.
            pusher.Transform.Position += new Vector3(2f * f.FrameTime, 0f, 0f);
            f.StepFrames(1);
        }

        Assert.True(body.Transform.Position.X > 0.9f, $"crate at {body.Transform.Position}");
    }

    [Theory]
    [InlineData("rigidbody")]
    [InlineData("character")]
    public void A_trigger_capsule_still_stands_on_its_solid_foot(string kind)
    {
        var f = new FixtureWorld();
        Ground(f);
        var player = f.Create("Player");
        player.Transform.Position = new Vector3(0f, 0.5f, 0f);
        Collider capsule;
        CharacterController? character = null;
        if (kind == "rigidbody")
        {
            var c = player.AddComponent<CapsuleCollider>();
            c.Center = new Vector3(0f, 1f, 0f);
            capsule = c;
            player.AddComponent<Rigidbody>().FreezeRotation = true;
        }
        else
        {
            character = player.AddComponent<CharacterController>();
            character.Center = new Vector3(0f, 1f, 0f);
            capsule = character;
        }
        // As a trigger the capsule holds nothing up, so only the foot, spanning 0 to 0.2 above the
        // player's origin, can stop the fall from 0.5 at height 0.
        capsule.IsTrigger = true;
        var foot = player.AddComponent<BoxCollider>();
        foot.Size = new Vector3(0.4f, 0.2f, 0.4f);
        foot.Center = new Vector3(0f, 0.1f, 0f);

        var fall = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // The test supplies the character's gravity itself: speed builds up frame by frame and
            // returns to zero once grounded. In the rigidbody case character is null, so fall has
            // no effect and the physics steps do the falling.
            fall = character is { IsGrounded: true } ? 0f : fall - (9.81f * f.FrameTime);
            character?.Move(new Vector3(0f, fall * f.FrameTime, 0f));
            f.StepFrames(1);
        }

        Assert.Equal(0f, player.Transform.Position.Y, 0.02f);
        // The rigidbody case has no controller to ask and passes here; its height above is the
        // whole check.
        Assert.True(character?.IsGrounded ?? true);
    }

    [Fact]
    public void A_copied_body_falls_on_its_own()
    {
        var f = new FixtureWorld();
        Ground(f);
        var ball = Ball(f, "Ball", new Vector3(0f, 3f, 0f));
        f.StepSeconds(0.2f);
        // Copied in mid-fall, so the original is already moving. Making the copy kinematic and
        // placing it elsewhere must leave the original falling to its rest height of 0.25, and the
        // copy must not follow it.
        var copy = f.World.Instantiate(ball.GameObject).GetComponent<Rigidbody>()!;
        copy.Transform.Position = new Vector3(5f, 3f, 0f);
        copy.IsKinematic = true;

        f.StepSeconds(1f);

        Assert.Equal(0.25f, ball.Transform.Position.Y, 0.02f);
        Assert.Equal(new Vector3(5f, 3f, 0f), copy.Transform.Position);
    }
}
