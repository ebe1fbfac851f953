using System.Numerics;
using System.Runtime.InteropServices;
using Chorecraft.Engine.Logging;
using Jitter2.Dynamics;

namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>
/// Reads the simulation's contacts after each step and reports solid pairs that started touching
/// (at least one side dynamic), once per touching spell. Reports go out in creation order of the older
/// collider, then the younger; the older's object hears first.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<ulong, Collider> _byShape = [];
    private readonly List<Contact> _started = [];
    private HashSet<long> _touching = [];
    private HashSet<long> _touchingNow = [];

    public void Map(ulong shapeId, Collider collider) => _byShape[shapeId] = collider;

    public void Unmap(ulong shapeId) => _byShape.Remove(shapeId);

    public void Collect(Jitter2.World world)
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
            var key = PairKeys.Of(first, second);
            if (!_touchingNow.Add(key) || _touching.Contains(key))
            {
                continue;
            }
            var point = (Vector3)bodyA.Body.Position + MeanOffset(ref data);
            var (older, younger) = first.CreationOrder < second.CreationOrder ? (first, second) : (second, first);
            _started.Add(new Contact(older, younger, point, PointVelocity(older.Link.Body!, point) - PointVelocity(younger.Link.Body!, point)));
        }
        (_touching, _touchingNow) = (_touchingNow, _touching);
        CollectionsMarshal.AsSpan(_started).Sort(new ByCreation());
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

    private readonly struct ByCreation : IComparer<Contact>
    {
        public int Compare(Contact x, Contact y)
        {
            var byOlder = x.Older.CreationOrder.CompareTo(y.Older.CreationOrder);
            return byOlder != 0 ? byOlder : x.Younger.CreationOrder.CompareTo(y.Younger.CreationOrder);
        }
    }
}
