using Chorecraft.Engine.Physics;

namespace Chorecraft.Game.scenes.range;

/// <summary>The surfaces of the range's objects, by which bullet impacts are chosen.</summary>
internal static class RangeMaterials
{
    public static readonly PhysicsMaterial Dirt = new("Dirt");
    public static readonly PhysicsMaterial Concrete = new("Concrete");
    public static readonly PhysicsMaterial Wood = new("Wood");
    public static readonly PhysicsMaterial Metal = new("Metal");
}
