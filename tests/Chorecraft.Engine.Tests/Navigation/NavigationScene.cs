using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Tests.Navigation;

/// <summary>A flat 40 × 40 ground around the origin with a wall across x = 0 and a closed pen in one corner.</summary>
internal static class NavigationScene
{
    public static readonly Vector3 PenCentre = new(12f, 0f, 12f);

    public static FixtureWorld Create(bool wall = true, bool pen = true)
    {
        var f = new FixtureWorld();
        Ground(f.World);
        if (wall)
        {
            // From z = -10 to z = 10: the way from west to east goes round one of its ends.
            Box(f, "Wall", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 20f));
        }
        if (pen)
        {
            Box(f, "PenNorth", PenCentre + new Vector3(0f, 1f, 3f), new Vector3(7f, 2f, 0.5f));
            Box(f, "PenSouth", PenCentre + new Vector3(0f, 1f, -3f), new Vector3(7f, 2f, 0.5f));
            Box(f, "PenEast", PenCentre + new Vector3(3f, 1f, 0f), new Vector3(0.5f, 2f, 7f));
            Box(f, "PenWest", PenCentre + new Vector3(-3f, 1f, 0f), new Vector3(0.5f, 2f, 7f));
        }
        return f;
    }

    /// <summary>The flat ground alone, 40 × 40 unless told.</summary>
    public static void Ground(World world, float size = 40f)
    {
        var ground = world.CreateObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(size, 1f, size);
        ground.AddComponent<NavigationGround>();
    }

    public static GameObject Box(FixtureWorld f, string name, Vector3 position, Vector3 size) => Box(f.World, name, position, size);

    public static GameObject Box(World world, string name, Vector3 position, Vector3 size)
    {
        var box = world.CreateObject(name);
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }
}
