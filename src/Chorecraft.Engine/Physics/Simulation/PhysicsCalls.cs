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
    public static void Trigger(EngineLog log, TriggerCall call, GameObject receiver, Collider other) =>
        Send(log, receiver, call, other, default);

    public static void CollisionEnter(EngineLog log, GameObject receiver, Collision collision) =>
        Send(log, receiver, null, null, collision);

    /// <summary>A trigger call when <paramref name="trigger"/> is set, else the collision call.</summary>
    private static void Send(EngineLog log, GameObject receiver, TriggerCall? trigger, Collider? other, in Collision collision)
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
                switch (trigger)
                {
                    case TriggerCall.Enter:
                        c.OnTriggerEnter(other!);
                        break;
                    case TriggerCall.Stay:
                        c.OnTriggerStay(other!);
                        break;
                    case TriggerCall.Exit:
                        c.OnTriggerExit(other!);
                        break;
                    default:
                        c.OnCollisionEnter(collision);
                        break;
                }
            }
            catch (Exception ex)
            {
                log.Fault(c.GetType().Name, MethodOf(trigger), ex);
            }
        }
    }

    private static string MethodOf(TriggerCall? call) => call switch
    {
        TriggerCall.Enter => nameof(Component.OnTriggerEnter),
        TriggerCall.Stay => nameof(Component.OnTriggerStay),
        TriggerCall.Exit => nameof(Component.OnTriggerExit),
        _ => nameof(Component.OnCollisionEnter),
    };
}
