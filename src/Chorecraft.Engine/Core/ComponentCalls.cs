namespace Chorecraft.Engine.Core;

/// <summary>
/// The calls the world makes on components, as delegates made with the world. Written at each call
/// site as a lambda, each would be made at its first use in the process, which can be in a level's play.
/// </summary>
internal sealed class ComponentCalls
{
    public readonly Action<Component> Awake = static c => c.Awake();
    public readonly Action<Component> OnEnable = static c => c.OnEnable();
    public readonly Action<Component> OnDisable = static c => c.OnDisable();
    public readonly Action<Component> Start = static c => c.Start();
    public readonly Action<Component> FixedUpdate = static c => c.FixedUpdate();
    public readonly Action<Component> Update = static c => c.Update();
    public readonly Action<Component> LateUpdate = static c => c.LateUpdate();
    public readonly Action<Component> OnDestroy = static c => c.OnDestroy();
    public readonly Predicate<Component> IsDestroyed = static c => c.IsDestroyed;
    public readonly Predicate<GameObject> IsObjectDestroyed = static g => g.IsDestroyed;
}
