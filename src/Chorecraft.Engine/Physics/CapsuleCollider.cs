namespace Chorecraft.Engine.Physics;

/// <summary>A capsule collider, solid or a trigger volume; see <see cref="CapsuleShapedCollider"/> for its shape.</summary>
public sealed class CapsuleCollider : CapsuleShapedCollider
{
}
