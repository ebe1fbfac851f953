using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Physics;

/// <summary>A contact between two solid colliders, as the receiving component sees it; a value, so that reporting it allocates nothing.</summary>
public readonly struct Collision
{
    public Collision(Collider collider, Vector3 point, Vector3 relativeVelocity)
    {
        Collider = collider;
        Point = point;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    public GameObject GameObject => Collider.GameObject;

    /// <summary>Middle of the contact points, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>This side's velocity at the contact point minus the other side's, during the step in which they met.</summary>
    public Vector3 RelativeVelocity { get; }
}
