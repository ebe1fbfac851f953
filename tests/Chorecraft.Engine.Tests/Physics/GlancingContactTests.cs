/*
 * Fires a small fast sphere at or just past a kinematic one and checks the contact calls that
 * PhysicsScene.Listen records on the target. One test expects a single report for each glancing
 * offset, the other none for a near miss.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Tests.Physics;

public class GlancingContactTests
{
    /// <summary>
    /// The radii add up to 0.165 + 0.12 = 0.285, so each of these sideways offsets still makes the
    /// spheres touch, 0.22 only by a graze.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(-0.15f)]
    [InlineData(0.22f)]
    public void A_fast_stone_glancing_off_a_kinematic_part_is_reported_once(float offset)
    {
        var f = new FixtureWorld(fps: 50);
        var head = f.Create("Head");
        head.Transform.Position = new Vector3(0f, 1f, 0f);
        head.AddComponent<SphereCollider>().Radius = 0.165f;
        head.AddComponent<Rigidbody>().IsKinematic = true;
        var heard = PhysicsScene.Listen(head);
        var stone = f.Create("Stone");
        stone.Transform.Position = new Vector3(3f, 1f, offset);
        stone.AddComponent<SphereCollider>().Radius = 0.12f;
        var body = stone.AddComponent<Rigidbody>();
        body.Mass = 0.4f;
        // At 50 fps this is 0.48 units a frame. At offset 0.22 the spheres overlap along only
        // about 0.36 of the flight, so looking at end positions alone could miss the hit.
        body.Velocity = new Vector3(-24f, 0f, 0f);

        f.StepFrames(20);

        Assert.Equal(["collide Stone"], heard.Calls);
    }

    [Fact]
    public void A_stone_flying_close_past_is_no_contact()
    {
        var f = new FixtureWorld(fps: 50);
        var head = f.Create("Head");
        head.Transform.Position = new Vector3(0f, 1f, 0f);
        head.AddComponent<SphereCollider>().Radius = 0.165f;
        head.AddComponent<Rigidbody>().IsKinematic = true;
        var heard = PhysicsScene.Listen(head);
        var stone = f.Create("Stone");
        // 0.32 is just 0.035 more than the radii together, so a contact test that is too generous
        // would report a hit here.
        stone.Transform.Position = new Vector3(3f, 1f, 0.32f);
        stone.AddComponent<SphereCollider>().Radius = 0.12f;
        var body = stone.AddComponent<Rigidbody>();
        // Without gravity the stone keeps its height, so the sideways gap alone decides the miss.
        body.UseGravity = false;
        body.Velocity = new Vector3(-24f, 0f, 0f);

        f.StepFrames(20);

        Assert.Empty(heard.Calls);
        // The speed must be unchanged too, since a push without a report would also be a contact.
        Assert.Equal(-24f, body.Velocity.X, 0.01f);
    }
}
