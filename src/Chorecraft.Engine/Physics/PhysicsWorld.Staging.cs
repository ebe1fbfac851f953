namespace Chorecraft.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Colliders of a staged scene that got their bodies ahead of going live.</summary>
    private readonly List<Collider> _prepared = [];

    /// <summary>
    /// Before a staged scene goes live: a collider that will stand on a static body of its own (not a
    /// trigger, no rigid body above it, or ground) gets that body and its shapes now, so that the frame
    /// the scene goes live does not build them. It joins the steps only once it is enabled.
    /// </summary>
    internal void Prepare(Collider collider)
    {
        var link = collider.Link;
        if (collider.IsTrigger || link.Body is not null || (collider is not TerrainCollider && HasRigidbodyAbove(collider)))
        {
            return;
        }
        link.OwnBody ??= CreateStaticBody(collider);
        Attach(collider, link.OwnBody);
        _prepared.Add(collider);
    }

    /// <summary>Prepared colliders that did not go live (deactivated, disabled or destroyed meanwhile) give their bodies back.</summary>
    internal void ReleaseUnusedPrepared()
    {
        foreach (var collider in _prepared)
        {
            if (!collider.Link.Registered)
            {
                Detach(collider);
                DropOwnBody(collider.Link);
            }
        }
        _prepared.Clear();
    }

    private static bool HasRigidbodyAbove(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Rigidbody>() is { IsActiveAndEnabled: true })
            {
                return true;
            }
        }
        return false;
    }
}
