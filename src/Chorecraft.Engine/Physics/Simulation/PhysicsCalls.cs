using Chorecraft.Engine.Core;
using Chorecraft.Engine.Logging;

namespace Chorecraft.Engine.Physics.Simulation;

internal enum TriggerCall
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Hands trigger and collision calls to every live component of an active object (disabled ones too,
/// so a zone can wake itself), in the object's component order. A throwing call is logged and the rest
/// still run.
/// </summary>
internal static class PhysicsCalls
{
    public static void Trigger(EngineLog log, TriggerCall call, GameObject receiver, Collider other)
    {
        if (!receiver.ActiveInHierarchy || receiver.IsDestroyed)
        {
            return;
        }
        var components = receiver.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || !c.Hooks.Physics)
            {
                continue;
            }
            try
            {
                switch (call)
                {
                    case TriggerCall.Enter:
                        c.OnTriggerEnter(other);
                        break;
                    case TriggerCall.Stay:
                        c.OnTriggerStay(other);
                        break;
                    default:
                        c.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception ex)
            {
                log.Fault(c.GetType().Name, MethodOf(call), ex);
            }
        }
    }

    public static void CollisionEnter(EngineLog log, GameObject receiver, Collision collision)
    {
        if (!receiver.ActiveInHierarchy || receiver.IsDestroyed)
        {
            return;
        }
        var components = receiver.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || !c.Hooks.Physics)
            {
                continue;
            }
            try
            {
                c.OnCollisionEnter(collision);
            }
            catch (Exception ex)
            {
                log.Fault(c.GetType().Name, nameof(Component.OnCollisionEnter), ex);
            }
        }
    }

    private static string MethodOf(TriggerCall call) => call switch
    {
        TriggerCall.Enter => nameof(Component.OnTriggerEnter),
        TriggerCall.Stay => nameof(Component.OnTriggerStay),
        _ => nameof(Component.OnTriggerExit),
    };
}
