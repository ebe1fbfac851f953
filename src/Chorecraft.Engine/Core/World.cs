using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Logging;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Routines;
using Chorecraft.Engine.Scenes;
using Chorecraft.Engine.Time;
using Chorecraft.Engine.UI;
using Chorecraft.Engine.Web;

namespace Chorecraft.Engine.Core;

/// <summary>
/// One running program: its scene objects, clock, physics, input, audio, preferences, log and
/// random source. Nothing in the engine is process-wide, so that worlds run side by side in tests.
/// </summary>
public sealed partial class World
{
    private readonly List<GameObject> _objects = [];
    private readonly List<Component> _components = [];
    private readonly ComponentLoop _loop = new();
    private readonly RoutineScheduler _routines = new();
    private readonly Dictionary<Type, object> _shared = [];

    internal SnapshotLists<Component> ComponentSnapshots { get; } = new();

    internal SnapshotLists<Transform> TransformSnapshots { get; } = new();
    private long _nextOrder;
    private bool _destroyPending;
    private bool _preferenceLogAttached;

    public World(WorldServices services)
    {
        Input = new InputSystem(services.Input);
        Audio = new AudioSystem(services.Audio, Clock);
        Preferences = services.Preferences;
        Random = new Random(services.Seed);
        Web = services.Web ?? new OfflineWebClient();
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationSystem(this);
        Scenes = new SceneManager(this);
        Ui = new UiSystem(this);
    }

    public Clock Clock { get; } = new();

    public EngineLog Log { get; } = new();

    public InputSystem Input { get; }

    public AudioSystem Audio { get; }

    public IPreferenceStore Preferences { get; }

    /// <summary>The world's seeded random source; the same seed gives the same run.</summary>
    public Random Random { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>Paths over the walkable ground and the nearest walkable point.</summary>
    public NavigationSystem Navigation { get; }

    /// <summary>GET requests, polled once per frame, and the reachability flag.</summary>
    public IWebClient Web { get; }

    public SceneManager Scenes { get; }

    public UiSystem Ui { get; }

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    public int RoutineCount => _routines.Count;

    /// <summary>
    /// State that the game keeps for the whole program run (single-instance records, shared counters):
    /// one instance of <typeparamref name="T"/> per world.
    /// </summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var value))
        {
            value = new T();
            _shared[typeof(T)] = value;
        }
        return (T)value;
    }

    /// <summary>Creates an object in the active scene, optionally under a parent.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name, _nextOrder++) { Staged = _stagedStep };
        _objects.Add(go);
        if (parent is not null)
        {
            go.Transform.SetParent(parent.Transform, keepWorld: false);
        }
        return go;
    }

    /// <summary>Moves a root object (and its sub-tree) to the persistent root: scene loads leave it alone.</summary>
    public void KeepAcrossScenes(GameObject go)
    {
        go.Transform.SetParent(null);
        go.Persistent = true;
    }

    /// <summary>Destroys the object, its components and its children at the end of the frame.</summary>
    public void Destroy(GameObject? go)
    {
        if (go is null || go.IsDestroyed)
        {
            return;
        }
        go.DestroyRequested = true;
        _destroyPending = true;
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }
        component.DestroyRequested = true;
        _destroyPending = true;
    }

    /// <summary>
    /// Advances the world by one frame of <paramref name="unscaledDeltaTime"/> real seconds:
    /// starts, physics steps (with their trigger and collision calls), interface input, updates,
    /// timed routines, late updates, then end-of-frame work (destroys, scene loads, saving preferences).
    /// </summary>
    public void Step(float unscaledDeltaTime)
    {
        AttachPreferenceLog();
        Clock.BeginFrame(unscaledDeltaTime);
        Input.BeginFrame();
        Scenes.BeginFrame();
        RunPendingStarts();
        var steps = Physics.StepsFor(Clock.DeltaTime);
        for (var i = 0; i < steps; i++)
        {
            _loop.FixedUpdate(this);
            Physics.Simulate(Clock.FixedDeltaTime);
        }
        RunPendingStarts();
        Ui.ProcessInput();
        _loop.Update(this);
        _routines.ResumeDue(this);
        _loop.LateUpdate(this);
        Audio.EndFrame();
        EndFrame();
    }

    /// <summary>Ends the program run: saves what changed in the preferences, whatever state the frame is in, and waits for the disk.</summary>
    public void Shutdown()
    {
        AttachPreferenceLog();
        if (Preferences.IsDirty)
        {
            Preferences.Save();
        }
        Preferences.Flush();
    }

    internal Routine StartRoutine(Component owner, IEnumerator<Wait> steps) => _routines.Start(this, owner, steps);

    internal void StopRoutinesOf(Component owner) => _routines.StopAllOf(owner);

    internal void Register(Component component)
    {
        component.CreationOrder = _nextOrder++;
        _components.Add(component);
        _loop.Add(component);
    }

    /// <summary>Creation call, then enable call when the component is enabled.</summary>
    internal void Awaken(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (!c.Awoken)
        {
            c.Awoken = true;
            Invoke(c, ComponentCalls.Awake, nameof(Component.Awake));
        }
        if (c.Enabled && c.GameObject.ActiveInHierarchy && !c.IsEnabledNow)
        {
            Enabled(c);
        }
    }

    internal void Enabled(Component c)
    {
        if (c.IsEnabledNow)
        {
            return;
        }
        if (c.GameObject.Staged)
        {
            HoldEnable(c);
            return;
        }
        c.IsEnabledNow = true;
        Invoke(c, ComponentCalls.OnEnable, nameof(Component.OnEnable));
        Ui.Enabled(c);
        if (!c.Started)
        {
            _loop.QueueStart(c);
        }
    }

    internal void Disabled(Component c)
    {
        c.HeldTicket = 0;
        if (!c.IsEnabledNow)
        {
            return;
        }
        c.IsEnabledNow = false;
        Invoke(c, ComponentCalls.OnDisable, nameof(Component.OnDisable));
        Ui.Disabled(c);
    }

    /// <summary>The object went inactive: disable call, and its timed routines end.</summary>
    internal void Deactivated(Component c)
    {
        Disabled(c);
        _routines.StopAllOf(c);
    }

    internal void Invoke(Component c, Action<Component> call, string method)
    {
        try
        {
            call(c);
        }
        catch (Exception ex)
        {
            Log.Fault(c.GetType().Name, method, ex);
        }
    }

    private void RunPendingStarts() => _loop.RunStarts(this);

    // At the first frame rather than in the constructor: by then the host listens to the log,
    // so a line the store wrote while opening its file (a damaged file set aside) is seen.
    private void AttachPreferenceLog()
    {
        if (!_preferenceLogAttached)
        {
            _preferenceLogAttached = true;
            Preferences.UseLog(Log.Write);
        }
    }

    private void EndFrame()
    {
        if (_destroyPending)
        {
            _destroyPending = false;
            ProcessDestroys();
        }
        Scenes.EndFrame();
        if (Preferences.IsDirty)
        {
            // Without waiting for the disk: a save in play neither stalls nor allocates the frame.
            Preferences.SaveInBackground();
        }
    }
}
