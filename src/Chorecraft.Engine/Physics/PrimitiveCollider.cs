using System.Numerics;
using Chorecraft.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// A collider of one simple shape (box, sphere, capsule) placed at <see cref="Center"/> in the
/// object's local frame; the offset scales with the object, as the shape does.
/// </summary>
public abstract class PrimitiveCollider : Collider
{
    private Vector3 _center;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = ShapeLimits.Finite(value, nameof(value));
            ShapeChanged();
        }
    }

    internal sealed override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 center)
    {
        center = _center * scale;
        return CreateShape(scale);
    }

    /// <summary>The shape at the object's scale, centred on the origin.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);
}
