/*
 * Pins down the distances, filters and result order of the world's physics queries. Each test
 * builds a scene in its own FixtureWorld and queries f.World.Physics without stepping a frame, so
 * colliders must be visible to a query as soon as they are created, moved or given a layer.
 * Expected numbers follow from the scene's sizes, with the surface of both kinds of ground at
 * height 0.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using static Chorecraft.Engine.Tests.Physics.PhysicsScene;

namespace Chorecraft.Engine.Tests.Physics;

public class RaycastTests
{
    [Theory]
    [InlineData("box", 0.45f, false)]
    [InlineData("box", 0.449f, true)]
    [InlineData("terrain", 0.45f, false)]
    [InlineData("terrain", 0.449f, true)]
    public void Ground_distance_is_exact_enough_for_a_strict_test(string ground, float height, bool closer)
    {
        var f = new FixtureWorld();
        _ = ground == "box" ? (Collider)Ground(f) : FlatTerrain(f);
        var origin = new Vector3(0.3f, height, 0.7f);

        Assert.True(f.World.Physics.Raycast(origin, -Vector3.UnitY, out var hit, 100f));
        // Compared without tolerance: the ray starts at height above a surface at 0, so the
        // distance must be that very float. At 0.45 the strict test below is then false, at 0.449
        // true.
        Assert.Equal(height, hit.Distance);
        Assert.Equal(closer, hit.Distance < 0.45f);
        Assert.Equal(Vector3.UnitY, hit.Normal);
        Assert.Equal(0f, hit.Point.Y);
    }

    [Fact]
    public void The_default_mask_looks_through_the_ignore_raycast_layer()
    {
        var f = new FixtureWorld();
        var ground = Ground(f);
        var shelf = f.Create("Shelf");
        shelf.Transform.Position = new Vector3(0f, 1f, 0f);
        shelf.AddComponent<BoxCollider>();
        shelf.Layer = Layers.IgnoreRaycast;
        var physics = f.World.Physics;
        var origin = new Vector3(0f, 3f, 0f);

        Assert.True(physics.Raycast(origin, -Vector3.UnitY, out var seen));
        Assert.Same(ground, seen.Collider);
        Assert.True(physics.Raycast(origin, -Vector3.UnitY, out var all, layerMask: Layers.All));
        // The shelf's top is at 1.5, so the ray from height 3 travels 1.5 to it.
        Assert.Equal(1.5f, all.Distance);
        // The ground is 3 below the origin, just beyond 2.9, and the shelf on the way is still
        // ignored.
        Assert.False(physics.Raycast(origin, -Vector3.UnitY, out _, maxDistance: 2.9f));
    }

    [Fact]
    public void A_ray_skips_triggers_unless_asked_and_the_collider_it_starts_in()
    {
        var f = new FixtureWorld();
        var ground = Ground(f);
        var body = f.Create("Crafter");
        body.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 1f, 0f);
        var zone = Zone(f, "Zone", new Vector3(0f, 0.2f, 0f), new Vector3(2f, 0.2f, 2f));
        var physics = f.World.Physics;
        // Inside the capsule and above the zone, which spans heights 0.1 to 0.3, so a downward ray
        // meets the zone before the ground.
        var origin = new Vector3(0f, 0.4f, 0f);

        Assert.True(physics.Raycast(origin, -Vector3.UnitY, out var solid, 100f));
        Assert.Same(ground, solid.Collider);
        Assert.True(physics.Raycast(origin, -Vector3.UnitY, out var any, 100f, hitTriggers: true));
        Assert.Same(zone, any.Collider);
    }

    [Fact]
    public void Overlap_sphere_lists_what_it_touches_in_creation_order()
    {
        var f = new FixtureWorld();
        var ground = Ground(f);
        var near = Ball(f, "Near", new Vector3(0f, 0.5f, 0f));
        Ball(f, "Far", new Vector3(5f, 0.5f, 0f));
        var zone = Zone(f, "Zone", new Vector3(0.5f, 0.5f, 0f), Vector3.One);
        var found = new List<Collider>();

        // The sphere reaches down to -0.2, into the ground, and overlaps Near and the zone; Far is
        // 5 away.
        Assert.Equal(3, f.World.Physics.OverlapSphere(new Vector3(0f, 0.3f, 0f), 0.5f, found));
        Assert.Equal([ground, near.GetComponent<Collider>()!, zone], found);
        Assert.Equal(2, f.World.Physics.OverlapSphere(new Vector3(0f, 0.3f, 0f), 0.5f, found, hitTriggers: false));
    }
}
