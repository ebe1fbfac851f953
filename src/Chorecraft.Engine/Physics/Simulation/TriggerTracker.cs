using Chorecraft.Engine.Logging;
using Chorecraft.Engine.Physics.Geometry;

namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>
/// Finds the trigger pairs that overlap after each step and reports how they changed. A pair is a
/// trigger and any other collider, of which at least one has a rigid body or belongs to a character;
/// colliders of one object or one rigid body never pair. Pairs come in creation order of the trigger,
/// then of the other collider (two triggers pair once, under the older one). Reports go out exits first
/// (in last step's pair order), then entries and stays; each goes to the trigger's object, then the
/// other's. The pair lists are kept between steps, so a steady step allocates nothing.
/// </summary>
internal sealed class TriggerTracker
{
    // Room for more pairs than a scene holds at once, so that a crowded step grows nothing.
    private const int PairRoom = 256;

    private List<(Collider Trigger, Collider Other, long Key)> _current = new(PairRoom);
    private List<(Collider Trigger, Collider Other, long Key)> _previous = new(PairRoom);
    // The default comparer named here is made with the tracker, not by the runtime at the first trigger in play.
    private HashSet<long> _currentKeys = new(PairRoom, EqualityComparer<long>.Default);
    private HashSet<long> _previousKeys = new(PairRoom, EqualityComparer<long>.Default);

    public void Collect(List<Collider> colliders, List<Collider> movers)
    {
        (_current, _previous) = (_previous, _current);
        (_currentKeys, _previousKeys) = (_previousKeys, _currentKeys);
        _current.Clear();
        _currentKeys.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger)
            {
                continue;
            }
            ref readonly var zone = ref trigger.Geometry;
            var candidates = trigger.Link.IsMover ? colliders : movers;
            for (var j = 0; j < candidates.Count; j++)
            {
                var other = candidates[j];
                if (!MayPair(trigger, other))
                {
                    continue;
                }
                ref readonly var shape = ref other.Geometry;
                if (zone.BoundsOverlap(shape) && ShapeOverlap.Test(trigger, zone, other, shape))
                {
                    var key = PairKeys.Of(trigger, other);
                    _current.Add((trigger, other, key));
                    _currentKeys.Add(key);
                }
            }
        }
    }

    public void Dispatch(EngineLog log)
    {
        foreach (var (trigger, other, key) in _previous)
        {
            if (!_currentKeys.Contains(key))
            {
                Report(log, TriggerCall.Exit, trigger, other);
            }
        }
        foreach (var (trigger, other, key) in _current)
        {
            Report(log, _previousKeys.Contains(key) ? TriggerCall.Stay : TriggerCall.Enter, trigger, other);
        }
    }

    private static bool MayPair(Collider trigger, Collider other)
    {
        if (other == trigger || (other.IsTrigger && other.CreationOrder < trigger.CreationOrder))
        {
            return false;
        }
        if (!trigger.Link.IsMover && !other.Link.IsMover)
        {
            return false;
        }
        return trigger.GameObject != other.GameObject && (trigger.Link.Owner is null || trigger.Link.Owner != other.Link.Owner);
    }

    private static void Report(EngineLog log, TriggerCall call, Collider trigger, Collider other)
    {
        PhysicsCalls.Trigger(log, call, trigger.GameObject, other);
        PhysicsCalls.Trigger(log, call, other.GameObject, trigger);
    }
}
