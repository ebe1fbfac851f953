using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Physics;

/// <summary>A collision shape on an object: solid, or a trigger volume that reports what enters it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
