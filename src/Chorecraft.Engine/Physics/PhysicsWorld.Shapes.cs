/*
 * Matches collision shapes to simulation bodies at the start of each step. SyncColliders picks the
 * body each collider wants, then moves its shapes there through Detach and Attach, or lets Refresh
 * rebuild or re-place them on the body they already have. The collider's link holds the state
 * between steps: the body, the shapes, and the revision, scale and pose they were built with.
 * Shape changes leave a body's mass alone and only mark it dirty, and the marked bodies are
 * settled together at the end.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Simulation;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chorecraft.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Compared as a squared distance (1e-12) and as a quaternion dot product (at least 0.999999),
    /// so turns under about 0.16 degrees are ignored.
    /// </summary>
    private const float PoseSlack = 1e-6f;

    /// <summary>
    /// Start of a step: every collider's shapes go to the body it belongs to now (its rigid body, else a
    /// static body of its own; none while it is a trigger), rebuilt when its size or scale changed and
    /// re-placed when it moved within its rigid body (a tool in an animated hand).
    /// </summary>
    private void SyncColliders()
    {
        _movers.Clear();
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            var link = collider.Link;
            link.Owner = collider.FindOwner();
            // A character counts as a mover without a rigid body, though its collider still gets a
            // static body below.
            link.IsMover = link.Owner is not null || collider.GameObject.GetComponent<CharacterController>() is { IsActiveAndEnabled: true };
            if (link.IsMover)
            {
                _movers.Add(collider);
            }
            var wanted = WantedBody(collider, link);
            if (wanted != link.Body)
            {
                Detach(collider);
                if (wanted is not null)
                {
                    Attach(collider, wanted);
                }
            }
            else if (wanted is not null)
            {
                Refresh(collider, wanted);
            }
            // The collider has already left its own static body here, for instance because it
            // became a trigger or gained a rigid body, so that body can go.
            if (link.OwnBody is not null && link.OwnBody != wanted)
            {
                DropOwnBody(link);
            }
        }
        // Runs after the collider loop so that a body with several changed colliders has its
        // inertia worked out once, from its final shapes. Static bodies have no owner and only
        // lose the flag.
        for (var i = 0; i < _bodies.Count; i++)
        {
            var sim = _bodies[i];
            if (sim.MassDirty)
            {
                sim.MassDirty = false;
                if (sim.Owner is { } owner)
                {
                    sim.Body.SetMassInertia(owner.Mass);
                }
            }
        }
    }

    private SimBody? WantedBody(Collider collider, ColliderLink link)
    {
        if (collider.IsTrigger)
        {
            return null;
        }
        // Terrain stands on a static body of its own even when a rigid body owns it.
        if (collider is not TerrainCollider && link.Owner?.Sim is { } owned)
        {
            return owned;
        }
        return link.OwnBody ??= CreateStaticBody(collider);
    }

    /// <summary>
    /// Expects a collider that is on no body, since the new shapes are added to the link's list.
    /// </summary>
    private void Attach(Collider collider, SimBody body)
    {
        var link = collider.Link;
        var scale = Vector3.Abs(collider.Transform.LossyScale);
        if (collider is TerrainCollider terrain)
        {
            link.Shapes.AddRange(TriangleShape.CreateAllShapes(terrain.Grid.Mesh));
            body.Body.AddShapes(link.Shapes, MassInertiaUpdateMode.Preserve);
        }
        else
        {
            // A collider shown again as it was (a tool's strike switched on and off) takes back its shape.
            TransformedShape placed;
            Vector3 center;
            // The spare fits only if both shape revision and scale are unchanged; its centre was
            // saved with it because that is worked out only when a shape is built.
            if (link.Spare is { } spare && link.SpareRevision == collider.ShapeRevision && link.SpareScale == scale)
            {
                placed = spare;
                center = link.SpareCenter;
            }
            else
            {
                placed = new TransformedShape(collider.CreatePrimitive(scale, out center), Vector3.Zero);
            }
            // Cleared either way: the spare is now in use or out of date.
            link.Spare = null;
            RelativePose(body.Anchor, collider.Transform, out var offset, out var turn);
            link.BuiltCenter = center;
            Place(placed, link, center, offset, turn);
            link.Shapes.Add(placed);
            body.Body.AddShape(placed, MassInertiaUpdateMode.Preserve);
        }
        ShapesAttached += link.Shapes.Count;
        Attached(collider, body, scale);
    }

    /// <summary>The collider's shapes are on the body: contacts map them back, and the link remembers what was built.</summary>
    private void Attached(Collider collider, SimBody body, Vector3 scale)
    {
        var link = collider.Link;
        foreach (var shape in link.Shapes)
        {
            _contacts.Map(shape.ShapeId, collider);
        }
        link.Body = body;
        link.BuiltRevision = collider.ShapeRevision;
        link.BuiltScale = scale;
        link.CheckedVersion = collider.Transform.Version;
        body.Members.Add(collider);
        body.MassDirty = true;
        // Wakes the body, since a sleeping one would not react to its changed shapes.
        body.Body.SetActivationState(true);
    }

    /// <summary>
    /// Takes the shapes off the body and keeps a single primitive shape as a spare for the next
    /// Attach; does nothing for a collider without a body.
    /// </summary>
    private void Detach(Collider collider)
    {
        var link = collider.Link;
        if (link.Body is not { } body)
        {
            return;
        }
        // One by one: the call for a list of shapes builds a set of them first.
        foreach (var shape in link.Shapes)
        {
            body.Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        body.Body.SetActivationState(true);
        foreach (var shape in link.Shapes)
        {
            _contacts.Unmap(shape.ShapeId);
        }
        body.Members.Remove(collider);
        body.MassDirty = true;
        if (collider is not TerrainCollider && link.Shapes.Count == 1 && link.Shapes[0] is TransformedShape single)
        {
            link.Spare = single;
            link.SpareRevision = link.BuiltRevision;
            link.SpareScale = link.BuiltScale;
            link.SpareCenter = link.BuiltCenter;
        }
        // Comes last because the steps above still read the shapes and built values from the link.
        link.Forget();
    }

    private void Refresh(Collider collider, SimBody body)
    {
        var link = collider.Link;
        var version = collider.Transform.Version;
        if (version == link.CheckedVersion && collider.ShapeRevision == link.BuiltRevision)
        {
            return;
        }
        link.CheckedVersion = version;
        // A new size or scale needs a new shape, while a mere move within the body is handled
        // further down by re-placing the existing one.
        if (collider.ShapeRevision != link.BuiltRevision || Vector3.Abs(collider.Transform.LossyScale) != link.BuiltScale)
        {
            Detach(collider);
            Attach(collider, body);
            return;
        }
        // A collider on the anchor itself has a zero offset and no turn whatever the object does,
        // so there is nothing to re-place.
        if (collider is TerrainCollider || collider.Transform == body.Anchor)
        {
            return;
        }
        RelativePose(body.Anchor, collider.Transform, out var offset, out var turn);
        // Measured against the pose last placed, not the one last seen, so slow drift adds up
        // until it passes the slack. The absolute value is needed because a quaternion and its
        // negative are the same rotation.
        if (Vector3.DistanceSquared(offset, link.Offset) <= PoseSlack * PoseSlack &&
            MathF.Abs(Quaternion.Dot(turn, link.Turn)) >= 1f - PoseSlack)
        {
            return;
        }
        // Terrain has returned above, and Attach gives any other collider exactly one
        // TransformedShape, so the index and the cast hold.
        Place((TransformedShape)link.Shapes[0], link, link.BuiltCenter, offset, turn);
        body.MassDirty = true;
        body.Body.SetActivationState(true);
    }

    private static void Place(TransformedShape shape, ColliderLink link, Vector3 center, Vector3 offset, Quaternion turn)
    {
        // The centre lies in the collider's own frame, so it is turned before the offset is added:
        // centre (0, 1, 0), a quarter turn about Z and offset (2, 0, 0) give (1, 0, 0).
        shape.Translation = offset + Vector3.Transform(center, turn);
        shape.Transformation = JMatrix.CreateFromQuaternion(turn);
        link.Offset = offset;
        link.Turn = turn;
    }

    private static void RelativePose(Transform anchor, Transform transform, out Vector3 offset, out Quaternion turn)
    {
        if (transform == anchor)
        {
            offset = Vector3.Zero;
            turn = Quaternion.Identity;
            return;
        }
        // The conjugate of a unit quaternion is its inverse, which brings the world-space
        // difference into the anchor's frame. Scale plays no part, so the offset stays in world
        // units.
        var inverse = Quaternion.Conjugate(anchor.Rotation);
        offset = Vector3.Transform(transform.Position - anchor.Position, inverse);
        turn = Quaternion.Normalize(inverse * transform.Rotation);
    }
}
