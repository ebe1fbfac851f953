using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;

namespace Chorecraft.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest collider along a ray, from the colliders enabled right now at their current poses.
    /// Colliders whose object's layer is outside <paramref name="layerMask"/> are skipped, triggers too
    /// unless <paramref name="hitTriggers"/>; a collider the ray starts inside is not hit. A hit at exactly
    /// <paramref name="maxDistance"/> counts. Of equally near hits the oldest collider wins. Call it
    /// from any per-frame or per-step call; it allocates nothing.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastMask, bool hitTriggers = false)
    {
        hit = default;
        var length = direction.Length();
        if (!(length > 0f) || !float.IsFinite(length) || !(maxDistance >= 0f))
        {
            return false;
        }
        var unit = direction / length;
        var best = maxDistance;
        var found = false;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if ((collider.IsTrigger && !hitTriggers) || !Layers.InMask(collider.GameObject.Layer, layerMask))
            {
                continue;
            }
            ref readonly var g = ref collider.Geometry;
            if (!RayMath.Bounds(g, origin, unit, best) || !CastAgainst(collider, g, origin, unit, best, out var distance, out var normal))
            {
                continue;
            }
            if (!found || distance < best)
            {
                found = true;
                best = distance;
                hit = new RaycastHit(origin + (unit * distance), normal, distance, collider);
            }
        }
        return found;
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the colliders that meet a sphere, in creation
    /// order, and returns how many. Triggers count unless <paramref name="hitTriggers"/> is false.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.All, bool hitTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var sphere = ShapeGeometry.Sphere(center, ShapeLimits.NonNegative(radius, nameof(radius)));
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if ((collider.IsTrigger && !hitTriggers) || !Layers.InMask(collider.GameObject.Layer, layerMask))
            {
                continue;
            }
            ref readonly var g = ref collider.Geometry;
            if (sphere.BoundsOverlap(g) && (collider is TerrainCollider terrain
                    ? ShapeOverlap.Terrain(terrain.Grid, g.Center, sphere)
                    : ShapeTests.Overlap(sphere, g)))
            {
                results.Add(collider);
            }
        }
        return results.Count;
    }

    /// <summary>The ray against one collider's shape; <paramref name="unit"/> has length 1.</summary>
    internal static bool CastAgainst(Collider collider, in ShapeGeometry g, Vector3 origin, Vector3 unit, float maxDistance, out float distance, out Vector3 normal)
    {
        var hit = g.Kind switch
        {
            ShapeKind.Box => RayMath.Box(g, origin, unit, out distance, out normal),
            ShapeKind.Sphere => RayMath.Sphere(g.Center, g.Radius, origin, unit, out distance, out normal),
            ShapeKind.Capsule => RayMath.Capsule(g, origin, unit, out distance, out normal),
            _ => TerrainRay.Cast(((TerrainCollider)collider).Grid, origin - g.Center, unit, maxDistance, out distance, out normal),
        };
        return hit && distance <= maxDistance;
    }
}
