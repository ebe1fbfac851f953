namespace Chorecraft.Engine.Core;

/// <summary>
/// The calls the world makes on components, as delegates made together when the first world wakes its
/// first component. Written at each call site as a lambda, each would be made at its own first use in
/// the process, which can be in a level's play.
/// </summary>
internal static class ComponentCalls
{
    public static readonly Action<Component> Awake = static c => c.Awake();
    public static readonly Action<Component> OnEnable = static c => c.OnEnable();
    public static readonly Action<Component> OnDisable = static c => c.OnDisable();
    public static readonly Action<Component> Start = static c => c.Start();
    public static readonly Action<Component> FixedUpdate = static c => c.FixedUpdate();
    public static readonly Action<Component> Update = static c => c.Update();
    public static readonly Action<Component> LateUpdate = static c => c.LateUpdate();
    public static readonly Action<Component> OnDestroy = static c => c.OnDestroy();
    public static readonly Predicate<Component> IsDestroyed = static c => c.IsDestroyed;
    public static readonly Predicate<GameObject> IsObjectDestroyed = static g => g.IsDestroyed;
}
