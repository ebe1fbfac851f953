/*
 * Scales one local radius by the largest axis, so the sphere stays round, for both the engine's
 * own geometry and the Jitter shape.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> around <see cref="PrimitiveCollider.Center"/>; the radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = ShapeLimits.NonNegative(value, nameof(value));
            ShapeChanged();
        }
    }

    /// <summary>
    /// Absolute values come first because LargestAxis compares signed numbers: scale (-3, 1, 2)
    /// with radius 0.5 gives 1.5, not 1.
    /// </summary>
    internal override ShapeGeometry ComputeGeometry(Transform transform) =>
        ShapeGeometry.Sphere(transform.TransformPoint(Center), _radius * LargestAxis(Vector3.Abs(transform.LossyScale)));

    /// <summary>
    /// A product under ShapeLimits.Smallest, as from a zero scale, is raised to it; ComputeGeometry
    /// applies no such floor.
    /// </summary>
    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(MathF.Max(_radius * LargestAxis(scale), ShapeLimits.Smallest));

    private static float LargestAxis(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
