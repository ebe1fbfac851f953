using System.Numerics;

namespace Chorecraft.Game.scenes.gameplay.boundary;

/// <summary>
/// The playable ground: a round field inside the fence that rings the yard and every site, on the
/// flat ground short of the hills. Anything below <see cref="FloorHeight"/> or well past the fence has
/// left the world.
/// </summary>
public static class WorldBounds
{
    /// <summary>Distance of the fence line from the yard's centre; every site lies well within it.</summary>
    public const float FenceRadius = 58f;

    /// <summary>How far past the fence line the hedge behind it and its collider reach.</summary>
    public const float HedgeDepth = 2.2f;

    /// <summary>Below this height nothing stands on the ground any more.</summary>
    public const float FloorHeight = -10f;

    /// <summary>Past this distance from the centre a body has got through the fence and its hedge.</summary>
    public const float OuterRadius = FenceRadius + HedgeDepth + 1f;

    /// <summary>True while <paramref name="position"/> is on the playable ground (or in the air above it).</summary>
    public static bool Holds(Vector3 position) =>
        position.Y >= FloorHeight && (position.X * position.X) + (position.Z * position.Z) <= OuterRadius * OuterRadius;
}
