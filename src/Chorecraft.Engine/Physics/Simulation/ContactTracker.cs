using System.Numerics;
using System.Runtime.InteropServices;
using Chorecraft.Engine.Logging;
using Jitter2.Dynamics;

namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>
/// Reads the simulation's contacts after each step and reports solid pairs that started touching
/// (at least one side dynamic), once per touching spell. Reports go out in creation order of the older
/// collider, then the younger; the older's object hears first. A pair whose contact began and ended
/// within one step (a fast stone glancing off a moving part) counts too: the simulation says when a
/// pair begins, and those pairs are reported with the rest.
/// </summary>
internal sealed class ContactTracker
{
    // Slower than this, a change of velocity is taken for solver noise, not a push.
    private const float PushedSpeed = 0.05f;

    // Room for more touching pairs than a scene holds at once, so that a busy step grows nothing.
    private const int PairRoom = 256;

    private readonly Dictionary<ulong, Collider> _byShape = [];
    private readonly List<Contact> _started = new(PairRoom);
    private readonly List<(ulong Key1, ulong Key2, Vector3 Point)> _begun = new(PairRoom);
    private HashSet<long> _touching = new(PairRoom);
    private HashSet<long> _touchingBefore = new(PairRoom);
    private HashSet<long> _touchingNow = new(PairRoom);

    public void Map(ulong shapeId, Collider collider) => _byShape[shapeId] = collider;

    public void Unmap(ulong shapeId) => _byShape.Remove(shapeId);

    /// <summary>During a step: a pair of shapes began to touch (or is about to).</summary>
    public void Begun(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var key1 = data.Key.Key1;
        var key2 = data.Key.Key2;
        for (var i = 0; i < _begun.Count; i++)
        {
            if (_begun[i].Key1 == key1 && _begun[i].Key2 == key2)
            {
                return;
            }
        }
        _begun.Add((key1, key2, (Vector3)arbiter.Body1.Position + MeanOffset(ref data)));
    }

    /// <summary>After a step of gravity × dt = <paramref name="gravityStep"/>: the pairs that started touching.</summary>
    public void Collect(Jitter2.World world, Vector3 gravityStep)
    {
        _touchingNow.Clear();
        _started.Clear();
        var contacts = world.RawData.Contacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if ((data.UsageMask & ContactData.MaskContactAll) == 0 ||
                !_byShape.TryGetValue(data.Key.Key1, out var first) ||
                !_byShape.TryGetValue(data.Key.Key2, out var second) ||
                first.Link.Body is not { } bodyA || second.Link.Body is not { } bodyB ||
                (!bodyA.IsDynamic && !bodyB.IsDynamic))
            {
                continue;
            }
            Start(first, second, (Vector3)bodyA.Body.Position + MeanOffset(ref data));
        }
        // Pairs that began during the step and are already apart again, counted where the meeting pushed a body
        // (a contact only foreseen, of a stone flying past, is not a touch).
        for (var i = 0; i < _begun.Count; i++)
        {
            var (key1, key2, point) = _begun[i];
            if (_byShape.TryGetValue(key1, out var first) && _byShape.TryGetValue(key2, out var second) &&
                first.Link.Body is { } bodyA && second.Link.Body is { } bodyB && (Pushed(bodyA, gravityStep) || Pushed(bodyB, gravityStep)))
            {
                Start(first, second, point);
            }
        }
        _begun.Clear();
        // A pair apart for a single step (a stone skipping along a part) has not started touching anew.
        (_touchingBefore, _touching, _touchingNow) = (_touching, _touchingNow, _touchingBefore);
        SortByCreation(CollectionsMarshal.AsSpan(_started));
    }

    // By insertion: a step starts few contacts, and the library's sort wraps its comparer in a new object.
    private static void SortByCreation(Span<Contact> contacts)
    {
        for (var i = 1; i < contacts.Length; i++)
        {
            var item = contacts[i];
            var j = i - 1;
            while (j >= 0 && Compare(contacts[j], item) > 0)
            {
                contacts[j + 1] = contacts[j];
                j--;
            }
            contacts[j + 1] = item;
        }
    }

    private static int Compare(in Contact x, in Contact y)
    {
        var byOlder = x.Older.CreationOrder.CompareTo(y.Older.CreationOrder);
        return byOlder != 0 ? byOlder : x.Younger.CreationOrder.CompareTo(y.Younger.CreationOrder);
    }

    /// <summary>Whether the step changed a dynamic body's velocity by more than gravity: something pushed it.</summary>
    private static bool Pushed(SimBody body, Vector3 gravityStep) =>
        body.IsDynamic &&
        ((Vector3)body.Body.Velocity - body.VelocityBefore - (body.Body.AffectedByGravity ? gravityStep : Vector3.Zero)).LengthSquared() > PushedSpeed * PushedSpeed;

    private void Start(Collider first, Collider second, Vector3 point)
    {
        var key = PairKeys.Of(first, second);
        if (!_touchingNow.Add(key) || _touching.Contains(key) || _touchingBefore.Contains(key))
        {
            return;
        }
        var (older, younger) = first.CreationOrder < second.CreationOrder ? (first, second) : (second, first);
        _started.Add(new Contact(older, younger, point, PointVelocity(older.Link.Body!, point) - PointVelocity(younger.Link.Body!, point)));
    }

    public void Dispatch(EngineLog log)
    {
        // A call may switch colliders and so change what later steps find, never this list.
        for (var i = 0; i < _started.Count; i++)
        {
            var c = _started[i];
            PhysicsCalls.CollisionEnter(log, c.Older.GameObject, new Collision(c.Younger, c.Point, c.RelativeVelocity));
            PhysicsCalls.CollisionEnter(log, c.Younger.GameObject, new Collision(c.Older, c.Point, -c.RelativeVelocity));
        }
        _started.Clear();
    }

    private static Vector3 MeanOffset(ref ContactData data)
    {
        var sum = Vector3.Zero;
        var count = 0;
        Add(data.UsageMask, ContactData.MaskContact0, data.Contact0.RelativePosition1, ref sum, ref count);
        Add(data.UsageMask, ContactData.MaskContact1, data.Contact1.RelativePosition1, ref sum, ref count);
        Add(data.UsageMask, ContactData.MaskContact2, data.Contact2.RelativePosition1, ref sum, ref count);
        Add(data.UsageMask, ContactData.MaskContact3, data.Contact3.RelativePosition1, ref sum, ref count);
        return count > 0 ? sum / count : Vector3.Zero;
    }

    private static void Add(uint usage, uint mask, Vector3 offset, ref Vector3 sum, ref int count)
    {
        if ((usage & mask) != 0)
        {
            sum += offset;
            count++;
        }
    }

    private static Vector3 PointVelocity(SimBody body, Vector3 point) =>
        body.VelocityBefore + Vector3.Cross(body.AngularVelocityBefore, point - (Vector3)body.Body.Position);

    private readonly record struct Contact(Collider Older, Collider Younger, Vector3 Point, Vector3 RelativeVelocity);
}
