using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Tests.Core;

/// <summary>Every engine call that reached a <see cref="LifecycleProbe"/>, as "OBJECT.Method", in order.</summary>
public sealed class CallRecord
{
    public List<string> Calls { get; } = [];

    /// <summary>The calls since the last take, then forgets them.</summary>
    public List<string> Take()
    {
        var taken = new List<string>(Calls);
        Calls.Clear();
        return taken;
    }
}

/// <summary>Records each lifecycle call it receives into the world's <see cref="CallRecord"/>.</summary>
public sealed class LifecycleProbe : Component
{
    protected internal override void Awake() => Record(nameof(Awake));

    protected internal override void OnEnable() => Record(nameof(OnEnable));

    protected internal override void Start() => Record(nameof(Start));

    protected internal override void FixedUpdate() => Record(nameof(FixedUpdate));

    protected internal override void Update() => Record(nameof(Update));

    protected internal override void LateUpdate() => Record(nameof(LateUpdate));

    protected internal override void OnDisable() => Record(nameof(OnDisable));

    protected internal override void OnDestroy() => Record(nameof(OnDestroy));

    private void Record(string method) => World.Shared<CallRecord>().Calls.Add($"{Name}.{method}");
}
