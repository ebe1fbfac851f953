using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> around <see cref="Center"/>; the radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;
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

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = ShapeLimits.Finite(value, nameof(value));
            ShapeChanged();
        }
    }

    internal override ShapeGeometry ComputeGeometry(Transform transform) =>
        ShapeGeometry.Sphere(transform.TransformPoint(_center), _radius * LargestAxis(Vector3.Abs(transform.LossyScale)));

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 center)
    {
        center = _center * scale;
        return new SphereShape(MathF.Max(_radius * LargestAxis(scale), ShapeLimits.Smallest));
    }

    private static float LargestAxis(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
