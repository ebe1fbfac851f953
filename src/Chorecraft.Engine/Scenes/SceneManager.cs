using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenes;

/// <summary>
/// Scenes are built by code: a builder registered under a name creates the scene's objects, in steps
/// (see <see cref="SceneStep"/>). Names are compared without regard to case. Loading replaces every
/// object that does not survive scene loads, at the end of the frame; the time scale is left as it is.
/// A background load runs one step at the end of each frame, held back, and lets the scene in whole.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, Func<World, IEnumerable<SceneStep>>> _builders = new(StringComparer.OrdinalIgnoreCase);
    private string? _requested;
    private SceneLoadOperation? _loading;
    private SceneBuild? _build;

    internal SceneManager(World world) => _world = world;

    /// <summary>Name of the scene now shown (as registered), or empty before the first load.</summary>
    public string ActiveScene { get; private set; } = "";

    /// <summary>How many times a scene was built; tells a test that a load really happened.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Real seconds that a background load takes to reach 0.9 at the least, so that its bar can be seen.</summary>
    public float MinimumLoadSeconds { get; set; } = 0.5f;

    public IReadOnlyCollection<string> Names => _builders.Keys;

    /// <summary>Registers a scene built in one step.</summary>
    public void Register(string name, Action<World> builder) => _builders[name] = world => OneStep(world, builder);

    /// <summary>Registers a scene built in steps: a background load spreads them over its frames.</summary>
    public void Register(string name, Func<World, IEnumerable<SceneStep>> builder) => _builders[name] = builder;

    /// <summary>A background load is building or waiting to be let in.</summary>
    public bool BackgroundLoadPending => _build is not null;

    /// <summary>The pending background load's builder is through its steps before the activation: its staged objects are all made.</summary>
    public bool BackgroundSceneStaged => _build is { Staged: true };

    /// <summary>Steps that the pending background load has built so far (0 when none is pending).</summary>
    public int BackgroundStepsDone => _build?.StepsDone ?? 0;

    public bool Exists(string name) => _builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void Load(string name)
    {
        RequireKnown(name);
        _requested = name;
    }

    /// <summary>
    /// Starts loading in the background: one build step at the end of each frame, held back. Progress
    /// rises to exactly 0.9 once every step ran and the minimum time passed, and stays there while
    /// <see cref="SceneLoadOperation.AllowSceneActivation"/> is false; once allowed, the scene replaces
    /// the current one at the end of a frame, and progress becomes 1.
    /// </summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        RequireKnown(name);
        AbandonBackgroundLoad();
        _loading = new SceneLoadOperation(name, _world.Clock.UnscaledTime);
        _build = Start(name);
        return _loading;
    }

    /// <summary>Builds a scene at once (start-up and tests): the same steps as a background load, all in one go.</summary>
    public void LoadNow(string name)
    {
        RequireKnown(name);
        Replace(name);
    }

    /// <summary>Progress is the lesser of the build's share and the minimum time's, so the bar moves every frame.</summary>
    internal void BeginFrame()
    {
        if (_loading is { IsDone: false } op && _build is { } build)
        {
            var elapsed = _world.Clock.UnscaledTime - op.StartedAt;
            var ramp = MinimumLoadSeconds <= 0f ? 1.0 : elapsed / MinimumLoadSeconds;
            op.Progress = (float)Math.Min(0.9, Math.Round(Math.Min(ramp, build.Fraction) * 0.9, 3));
        }
    }

    internal void EndFrame()
    {
        if (_requested is { } name)
        {
            _requested = null;
            Replace(name);
            return;
        }
        if (_loading is not { IsDone: false } op || _build is not { } build)
        {
            return;
        }
        if (!build.Built)
        {
            build.RunStep(_world);
        }
        else if (op is { Progress: >= 0.9f, AllowSceneActivation: true })
        {
            _loading = null;
            _build = null;
            Activate(build);
            op.Complete();
        }
    }

    private void Replace(string name)
    {
        AbandonBackgroundLoad();
        var build = Start(name);
        while (!build.Built)
        {
            build.RunStep(_world);
        }
        Activate(build);
    }

    private SceneBuild Start(string name) =>
        new(_builders.Keys.First(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase)), _builders[name](_world));

    /// <summary>The old scene goes, the staged one goes live, the builder finishes, and colliders get their bodies.</summary>
    private void Activate(SceneBuild build)
    {
        _world.UnloadSceneObjects();
        ActiveScene = build.SceneName;
        LoadCount++;
        _world.GoLive();
        build.Finish();
        _world.Physics.AttachLoaded();
    }

    private void AbandonBackgroundLoad()
    {
        if (_build is { } build)
        {
            _build = null;
            _loading = null;
            build.Abandon();
            _world.DiscardStaged();
        }
    }

    private static IEnumerable<SceneStep> OneStep(World world, Action<World> builder)
    {
        builder(world);
        yield break;
    }

    private void RequireKnown(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"no scene named '{name}' (known: {string.Join(", ", _builders.Keys)})", nameof(name));
        }
    }
}
