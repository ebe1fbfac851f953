/*
 * Sets out the shooting yard along +Z, with the ground's top at height 0. Build places the sun and
 * the fixed scenery, giving each solid the physics material by which bullet impacts are told
 * apart. Barrels is a separate step because it needs the finished explosion template; it prepares
 * one hidden barrel and leaves the placing of copies to BarrelRack.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.effects.range;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.range;

/// <summary>The range's yard: dirt ground, a concrete wall at the back, wooden crates, metal plates and the barrels.</summary>
internal static class RangeGroundBuilder
{
    public const float BarrelHealth = 100f;

    /// <summary>Barrels stand in a row across the line of fire, the middle one straight ahead of the turret.</summary>
    public static readonly Vector3[] BarrelSpots =
        [new(0f, 0f, 18f), new(-5f, 0f, 20f), new(5f, 0f, 20f), new(-9f, 0f, 24f), new(9f, 0f, 24f), new(0f, 0f, 27f)];

    private static readonly Color Concrete = Color.FromHex(0xA9A49A);
    private static readonly Color BarrelRed = Color.FromHex(0xB8352A);

    public static void Build(World world)
    {
        var sun = world.CreateObject("Sun").AddComponent<Light>();
        sun.Color = Color.FromHex(0xFFF1D8);
        // The light falls downward and away from the turret, so the sides of the targets that face
        // the shooter are lit.
        sun.Transform.Forward = new Vector3(0.4f, -0.8f, 0.45f);

        var set = world.CreateObject("RangeSet");
        // Positions are box centres: a slab 0.2 thick at -0.1 has its top at 0. Crates at 0.5 and
        // plates at 1.2 rest on it for the same reason.
        Solid(world, "RangeGround", set, new Vector3(0f, -0.1f, 15f), new Vector3(60f, 0.2f, 70f), Palette.Dirt, RangeMaterials.Dirt);
        Solid(world, "RangeWall", set, new Vector3(0f, 3f, 34f), new Vector3(40f, 6f, 1f), Concrete, RangeMaterials.Concrete);
        Vector3[] crates = [new(-3f, 0.5f, 14f), new(3.5f, 0.5f, 15f), new(-7f, 0.5f, 17f), new(7.5f, 0.5f, 16f)];
        foreach (var at in crates)
        {
            Solid(world, "Crate", set, at, Vector3.One, Palette.Plank, RangeMaterials.Wood);
        }
        Vector3[] plates = [new(-12f, 1.2f, 30f), new(12f, 1.2f, 30f)];
        foreach (var at in plates)
        {
            Solid(world, "Plate", set, at, new Vector3(2f, 2.4f, 0.1f), Palette.Steel, RangeMaterials.Metal);
        }
    }

    /// <summary>
    /// The explosion passed in is the template from RangeEffectsBuilder; the barrel only keeps a
    /// reference to it.
    /// </summary>
    public static void Barrels(World world, GameObject explosion)
    {
        var rack = world.CreateObject("Barrels").AddComponent<BarrelRack>();
        var template = world.CreateObject("Barrel", rack.GameObject);
        // Only a pattern for the rack, so it is kept inactive and does not appear as a barrel
        // itself.
        template.SetActive(false);
        var body = Blocks.Cylinder(world, "BarrelBody", template, new Vector3(0f, 0.65f, 0f), new Vector3(0.9f, 1.3f, 0.9f), BarrelRed);
        body.GetComponent<MeshRenderer>()!.IsStatic = false;
        Blocks.Cylinder(world, "BarrelHoop", template, new Vector3(0f, 1.0f, 0f), new Vector3(0.94f, 0.08f, 0.94f), Palette.SteelDark);
        var solid = template.AddComponent<BoxCollider>();
        // Matches the body's size and centre. The barrel's origin is at its foot, which is why
        // BarrelSpots have a height of 0.
        solid.Size = new Vector3(0.9f, 1.3f, 0.9f);
        solid.Center = new Vector3(0f, 0.65f, 0f);
        solid.SharedMaterial = RangeMaterials.Metal;
        // The blast starts near the barrel's middle, at 0.7, and not at its foot.
        var blastAt = template.CreateChild("ExplosionPoint", new Vector3(0f, 0.7f, 0f));
        var barrel = template.AddComponent<explode>();
        barrel.health = BarrelHealth;
        barrel.explosionEffect = explosion;
        barrel.explosionEffectLocation = blastAt.Transform;
        rack.barrelTemplate = template;
        rack.spots = BarrelSpots;
    }

    private static void Solid(World world, string name, GameObject parent, Vector3 at, Vector3 size, Color color, PhysicsMaterial surface)
    {
        var go = Blocks.Box(world, name, parent, at, size, color);
        // Relies on Blocks.Box having given the object a MeshRenderer; without one this line
        // throws.
        go.GetComponent<MeshRenderer>()!.IsStatic = true;
        go.AddComponent<BoxCollider>().SharedMaterial = surface;
    }
}
