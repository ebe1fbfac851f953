/*
 * Finds by reflection which engine calls a component type overrides and caches the answer per
 * type, so the search is not repeated for each instance. Component.Attach fetches the result, and
 * ComponentLoop.Add picks its lists by it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Chorecraft.Engine.Core;

/// <summary>Which per-frame calls a component type overrides, so that the loop skips the rest.</summary>
internal readonly record struct LifecycleHooks(bool FixedUpdate, bool Update, bool LateUpdate, bool Physics)
{
    private static readonly ConcurrentDictionary<Type, LifecycleHooks> Cache = new();

    public static LifecycleHooks Of(Type type) => Cache.GetOrAdd(type, static t => new LifecycleHooks(
        Overrides(t, nameof(Component.FixedUpdate)),
        Overrides(t, nameof(Component.Update)),
        Overrides(t, nameof(Component.LateUpdate)),
        Overrides(t, nameof(Component.OnTriggerEnter)) || Overrides(t, nameof(Component.OnTriggerStay)) ||
        Overrides(t, nameof(Component.OnTriggerExit)) || Overrides(t, nameof(Component.OnCollisionEnter))));

    private static bool Overrides(Type type, string method)
    {
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            // GetBaseDefinition leads an override back to Component's declaration, so a method
            // that merely shares the name does not count, while an override inherited from an
            // intermediate base class does.
            if (m.Name == method && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component))
            {
                return true;
            }
        }
        return false;
    }
}
