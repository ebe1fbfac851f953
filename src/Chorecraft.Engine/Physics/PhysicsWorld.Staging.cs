using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// Before a staged scene goes live, a collider that will stand on a static body of its own (not a
/// trigger, no rigid body above it, or ground) gets that body and its shapes, a few thousand shapes a
/// step, so that neither one frame of the load nor the frame the scene goes live builds them all. It
/// joins the steps only once it is enabled.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Shapes handed to bodies in one step of a background load.</summary>
    internal const int ShapesPerLoadStep = 1500;

    private readonly Queue<Collider> _toPrepare = new();
    private readonly List<Collider> _prepared = [];

    /// <summary>Ground shapes of the collider at the head of the queue already on its body; -1 before its shapes exist.</summary>
    private int _groundShapesAdded = -1;

    internal void QueuePreparation(Collider collider)
    {
        if (!collider.IsTrigger && collider.Link.Body is null && (collider is TerrainCollider || !HasRigidbodyAbove(collider)))
        {
            _toPrepare.Enqueue(collider);
        }
    }

    /// <summary>Prepares queued colliders up to one step's shapes; true once the queue is empty.</summary>
    internal bool PrepareSome()
    {
        var budget = ShapesPerLoadStep;
        while (budget > 0 && _toPrepare.TryPeek(out var collider))
        {
            if (collider.IsDestroyed || !collider.IsActiveAndEnabled)
            {
                _toPrepare.Dequeue();
                continue;
            }
            var done = collider is TerrainCollider ground ? PrepareGround(ground, ref budget) : PreparePrimitive(collider, ref budget);
            if (!done)
            {
                return false;
            }
            _toPrepare.Dequeue();
            _prepared.Add(collider);
        }
        return _toPrepare.Count == 0;
    }

    /// <summary>Prepared colliders that did not go live (deactivated, disabled or destroyed meanwhile) give their bodies back.</summary>
    internal void ReleaseUnusedPrepared()
    {
        if (_groundShapesAdded >= 0 && _toPrepare.TryPeek(out var half))
        {
            DropOwnBody(half.Link);
            half.Link.Forget();
        }
        _groundShapesAdded = -1;
        _toPrepare.Clear();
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

    private bool PreparePrimitive(Collider collider, ref int budget)
    {
        var link = collider.Link;
        link.OwnBody ??= CreateStaticBody(collider);
        Attach(collider, link.OwnBody);
        budget -= link.Shapes.Count;
        return true;
    }

    /// <summary>A step builds the ground's triangles, the next ones put them on its body a share at a time.</summary>
    private bool PrepareGround(TerrainCollider ground, ref int budget)
    {
        var link = ground.Link;
        if (_groundShapesAdded < 0)
        {
            link.OwnBody ??= CreateStaticBody(ground);
            link.Shapes.AddRange(TriangleShape.CreateAllShapes(ground.Grid.Mesh));
            _groundShapesAdded = 0;
            budget = 0;
            return false;
        }
        var count = Math.Min(budget, link.Shapes.Count - _groundShapesAdded);
        link.OwnBody!.Body.AddShapes(link.Shapes.GetRange(_groundShapesAdded, count), MassInertiaUpdateMode.Preserve);
        _groundShapesAdded += count;
        ShapesAttached += count;
        budget -= count;
        if (_groundShapesAdded < link.Shapes.Count)
        {
            return false;
        }
        _groundShapesAdded = -1;
        Attached(ground, link.OwnBody, Vector3.Abs(ground.Transform.LossyScale));
        return true;
    }

    internal static bool HasRigidbodyAbove(Collider collider)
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
