/*
 * Turns one local size into two boxes: the world-space geometry that Collider caches, and a Jitter
 * shape for the simulation.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="PrimitiveCollider.Center"/>, both in the object's local frame (scaled with it).</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = ShapeLimits.NonNegative(value, nameof(value));
            // Without this, the cached geometry would keep the old size until the transform
            // changed.
            ShapeChanged();
        }
    }

    /// <summary>
    /// Yields half extents, so size 2 at scale -3 gives 3; Abs keeps mirrored objects positive.
    /// </summary>
    internal override ShapeGeometry ComputeGeometry(Transform transform) =>
        ShapeGeometry.Box(transform.TransformPoint(Center), transform.Rotation, _size * Vector3.Abs(transform.LossyScale) * 0.5f);

    /// <summary>
    /// A zero side is raised to the smallest limit here only; ComputeGeometry leaves it flat.
    /// </summary>
    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(Vector3.Max(_size * scale, new Vector3(ShapeLimits.Smallest)));
}
