/*
 * Creates one target object above each listed area and spaces that area's crows evenly on a ring
 * around it. Each crow is an object with four box parts and a Crow component that holds the
 * target; the finished components are returned in flock order.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.creatures.crow;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>A few crows circling high over the dead-grass field and over the garden.</summary>
public static class CrowsBuilder
{
    /// <summary>Height of the circled points over the ground.</summary>
    public const float CircleHeight = 14f;

    private static readonly Color Feathers = Color.FromHex(0x1E1C22);
    private static readonly Color Beak = Color.FromHex(0xD9A13B);

    private static readonly (WorldArea Over, int Count)[] Flocks = [(WorldAreas.DeadGrassField, 3), (WorldAreas.Garden, 2)];

    public static IReadOnlyList<Crow> Build(World world)
    {
        var crows = new List<Crow>();
        foreach (var (over, count) in Flocks)
        {
            var point = world.CreateObject("CrowTarget" + over.Name);
            // Set before the crows are made, because each one takes its starting place from this
            // position.
            point.Transform.Position = WorldAreas.At(over) + (Vector3.UnitY * CircleHeight);
            for (var i = 0; i < count; i++)
            {
                // Headings divide the full turn: three crows start at 0, 120 and 240 degrees, two
                // at 0 and 180.
                crows.Add(Crow(world, over.Name + "Crow" + (i + 1), point.Transform, i * (360f / count)));
            }
        }
        return crows;
    }

    private static Crow Crow(World world, string name, Transform target, float heading)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = target.Position + Vector3.Transform(new Vector3(0f, 0f, 8f), MathUtil.Euler(0f, heading, 0f));
        // A quarter turn beyond the heading sets the body, whose beak points along +Z, at right
        // angles to the line from the centre, so the crow starts out facing along its circle.
        go.Transform.Rotation = MathUtil.Euler(0f, heading + 90f, 0f);
        Blocks.Box(world, "CrowBody", go, Vector3.Zero, new Vector3(0.22f, 0.2f, 0.5f), Feathers);
        Blocks.Box(world, "CrowHead", go, new Vector3(0f, 0.06f, 0.3f), new Vector3(0.15f, 0.15f, 0.15f), Feathers);
        Blocks.Box(world, "CrowBeak", go, new Vector3(0f, 0.05f, 0.42f), new Vector3(0.05f, 0.05f, 0.1f), Beak);
        Blocks.Box(world, "CrowWings", go, new Vector3(0f, 0.02f, 0f), new Vector3(1.1f, 0.03f, 0.25f), Feathers);
        var crow = go.AddComponent<Crow>();
        crow.target = target;
        return crow;
    }
}
