/*
 * Runs one crowded physics scene twice in separate worlds and requires identical results. Run
 * drops thirty bodies on the ground, pushes a collider through them for 300 frames and returns
 * each final pose, followed by the contact calls heard on the first ball, as text to compare.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using static Chorecraft.Engine.Tests.Physics.PhysicsScene;

namespace Chorecraft.Engine.Tests.Physics;

public class DeterminismTests
{
    [Fact]
    public void The_same_scene_twice_ends_bit_for_bit_the_same()
    {
        Assert.Equal(Run(), Run());
    }

    private static List<string> Run()
    {
        var f = new FixtureWorld();
        Ground(f);
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 30; i++)
        {
            var body = Ball(f, "Ball" + i, new Vector3((i % 5) * 0.45f, 1f + (i * 0.4f), (i % 3) * 0.3f));
            // Every second ball becomes a box by switching off its sphere and adding a box
            // collider, so spheres and boxes meet in all pairings.
            if (i % 2 == 1)
            {
                body.GetComponent<SphereCollider>()!.Enabled = false;
                body.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.4f);
            }
            bodies.Add(body);
        }
        var sweeper = f.Create("Sweeper");
        sweeper.Transform.Position = new Vector3(-3f, 0.5f, 0f);
        sweeper.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1f, 4f);
        var heard = Listen(bodies[0].GameObject);
        for (var frame = 0; frame < 300; frame++)
        {
            // The sweeper has no Rigidbody and is moved through its transform: 300 × 0.02 = 6
            // units, from x = -3 to 3.
            sweeper.Transform.Position += new Vector3(0.02f, 0f, 0f);
            f.StepFrames(1);
        }
        var poses = new List<string>();
        foreach (var body in bodies)
        {
            var p = body.Transform.Position;
            var q = body.Transform.Rotation;
            // Raw bits show a difference in the last binary digit, which a rounded number or a
            // tolerance would hide.
            poses.Add($"{BitConverter.SingleToInt32Bits(p.X)} {BitConverter.SingleToInt32Bits(p.Y)} {BitConverter.SingleToInt32Bits(p.Z)} " +
                      $"{BitConverter.SingleToInt32Bits(q.X)} {BitConverter.SingleToInt32Bits(q.Y)} {BitConverter.SingleToInt32Bits(q.Z)} {BitConverter.SingleToInt32Bits(q.W)}");
        }
        // The recorded calls are compared in sequence, so their order must repeat as well.
        poses.AddRange(heard.Calls);
        return poses;
    }
}
