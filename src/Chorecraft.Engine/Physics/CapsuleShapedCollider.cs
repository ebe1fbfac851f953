using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// The capsule that a capsule collider and a character controller share: it stands along the object's
/// up axis, <see cref="Height"/> from end to end (never less than the two end caps), <see cref="Radius"/>
/// around it, centred on <see cref="Center"/>.
/// </summary>
public abstract class CapsuleShapedCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private Vector3 _center;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = ShapeLimits.NonNegative(value, nameof(value));
            ShapeChanged();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            _height = ShapeLimits.NonNegative(value, nameof(value));
            ShapeChanged();
        }
    }

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = ShapeLimits.Finite(value, nameof(value));
            ShapeChanged();
        }
    }

    internal override ShapeGeometry ComputeGeometry(Transform transform) => CapsuleShapes.Geometry(transform, _center, _radius, _height);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 center)
    {
        center = _center * scale;
        return CapsuleShapes.Create(scale, _radius, _height);
    }
}
