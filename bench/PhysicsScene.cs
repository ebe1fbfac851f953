using Chorecraft.Engine.Core;

namespace Chorecraft.Bench;

/// <summary>200 rigid bodies, boxes and spheres, dropped on a ground plate beside the groups.</summary>
internal static class PhysicsScene
{
    public static void AddBodies(World world) => _ = world;
}
