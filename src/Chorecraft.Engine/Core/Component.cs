using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Engine.Core;

/// <summary>
/// A behaviour attached to a scene object. The engine calls, in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, at creation (or at the object's first activation when created inactive);</item>
/// <item><see cref="OnEnable"/> each time the component becomes active and enabled;</item>
/// <item><see cref="Start"/> once, before the component's first per-frame or per-step call;</item>
/// <item><see cref="FixedUpdate"/> every physics step, before the step is simulated;</item>
/// <item><see cref="OnTriggerEnter"/>, <see cref="OnTriggerStay"/>, <see cref="OnTriggerExit"/> and
/// <see cref="OnCollisionEnter"/> after each simulated step;</item>
/// <item><see cref="Update"/> every frame, then the timed routines resume;</item>
/// <item><see cref="LateUpdate"/> after every frame's updates and routines;</item>
/// <item><see cref="OnDisable"/> when deactivated or disabled, <see cref="OnDestroy"/> at the end of the frame that destroyed it.</item>
/// </list>
/// Components of a scene built in steps (see <see cref="Scenes.SceneStep"/>) get their creation call as
/// they are added, and every later call only once that scene is let in.
/// Per-frame and per-step calls reach only components that are enabled on active objects. Trigger and
/// collision calls also reach disabled components of active objects, so that a zone can wake itself up.
/// An exception escaping any call is logged as one line and the loop goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    /// <summary>Position in the world's creation order of components.</summary>
    public long CreationOrder { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (_gameObject is { ActiveInHierarchy: true } && Awoken)
            {
                if (value)
                {
                    World.Enabled(this);
                }
                else
                {
                    World.Disabled(this);
                }
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true, IsDestroyed: false } && !IsDestroyed;

    public bool IsDestroyed { get; internal set; }

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    internal bool DestroyRequested { get; set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool IsEnabledNow { get; set; }

    /// <summary>Non-zero while the enable call waits for its staged scene to go live.</summary>
    internal long HeldTicket { get; set; }

    internal LifecycleHooks Hooks { get; private set; }

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        Hooks = LifecycleHooks.Of(GetType());
    }

    /// <summary>At creation. Runs during <see cref="GameObject.AddComponent{T}"/>; other components added later are not there yet.</summary>
    protected internal virtual void Awake() { }

    /// <summary>When the component becomes active and enabled. Runs in the phase that enabled it.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before this component's first <see cref="FixedUpdate"/> or <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every physics step of 0.02 s game time. Must not wait: it runs several times in a long frame.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Every frame, after the physics steps of that frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every frame, after all updates and timed routines.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>When deactivated, disabled or destroyed. Its timed routines end when the object is deactivated.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the component or its object was destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>After a physics step, when a collider entered a trigger this object owns (or this object's collider entered one).</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After each physics step in which the other collider stays inside.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>After a physics step, when the other collider left, was disabled or deactivated.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>After a physics step, when a solid collider of this object started touching another.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>
    /// After this component was copied into a new object, before the copy's creation call: reset what
    /// must not be shared between original and copy (engine handles, caches). Fields that reference
    /// objects or components inside the copied tree already point into the copy.
    /// </summary>
    protected internal virtual void OnCopied() { }

    internal Component CopyForClone()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.Awoken = false;
        copy.Started = false;
        copy.IsEnabledNow = false;
        copy.HeldTicket = 0;
        copy.IsDestroyed = false;
        copy.DestroyRequested = false;
        return copy;
    }

    /// <summary>Starts a timed routine on this component; its first step runs at once.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!GameObject.ActiveInHierarchy || IsDestroyed)
        {
            World.Log.Write($"Routine of {GetType().Name} on '{Name}' not started: the object is inactive");
            steps.Dispose();
            return null;
        }
        return World.StartRoutine(this, steps);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.StopRoutinesOf(this);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
}
