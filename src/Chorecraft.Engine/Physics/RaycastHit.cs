using System.Numerics;

namespace Chorecraft.Engine.Physics;

/// <summary>Where a ray met a collider: the point, the surface normal there (facing the ray) and the distance from the origin.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
