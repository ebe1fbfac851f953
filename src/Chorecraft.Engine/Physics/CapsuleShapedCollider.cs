using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// The capsule that a capsule collider and a character controller share: it stands along the object's
/// up axis, <see cref="Height"/> from end to end (never less than the two end caps), <see cref="Radius"/>
/// around it, centred on <see cref="PrimitiveCollider.Center"/>.
/// </summary>
public abstract class CapsuleShapedCollider : PrimitiveCollider
{
    private float _radius = 0.5f;
    private float _height = 2f;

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

    internal override ShapeGeometry ComputeGeometry(Transform transform) => CapsuleShapes.Geometry(transform, Center, _radius, _height);

    internal override RigidBodyShape CreateShape(Vector3 scale) => CapsuleShapes.Create(scale, _radius, _height);
}
