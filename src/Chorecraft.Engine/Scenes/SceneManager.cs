using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenes;

/// <summary>
/// Scenes are built by code: a builder registered under a name creates the scene's objects.
/// Names are compared without regard to case. Loading replaces every object that does not survive
/// scene loads, at the end of the frame; the time scale is left as it is.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, Action<World>> _builders = new(StringComparer.OrdinalIgnoreCase);
    private string? _requested;
    private SceneLoadOperation? _loading;

    internal SceneManager(World world) => _world = world;

    /// <summary>Name of the scene now shown (as registered), or empty before the first load.</summary>
    public string ActiveScene { get; private set; } = "";

    /// <summary>How many times a scene was built; tells a test that a load really happened.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Real seconds that a background load takes to reach 0.9 at the least, so that its bar can be seen.</summary>
    public float MinimumLoadSeconds { get; set; } = 0.5f;

    public IReadOnlyCollection<string> Names => _builders.Keys;

    public void Register(string name, Action<World> builder) => _builders[name] = builder;

    public bool Exists(string name) => _builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void Load(string name)
    {
        RequireKnown(name);
        _requested = name;
    }

    /// <summary>
    /// Starts loading in the background. Progress rises to exactly 0.9 and stays there while
    /// <see cref="SceneLoadOperation.AllowSceneActivation"/> is false; once allowed, the scene replaces
    /// the current one at the end of a frame, and progress becomes 1.
    /// </summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        RequireKnown(name);
        _loading = new SceneLoadOperation(name, _world.Clock.UnscaledTime);
        return _loading;
    }

    /// <summary>Builds a scene at once (start-up and tests).</summary>
    public void LoadNow(string name)
    {
        RequireKnown(name);
        Replace(name);
    }

    internal void BeginFrame()
    {
        if (_loading is { IsDone: false } op)
        {
            var elapsed = _world.Clock.UnscaledTime - op.StartedAt;
            var ramp = MinimumLoadSeconds <= 0f ? 1.0 : elapsed / MinimumLoadSeconds;
            op.Progress = (float)Math.Min(0.9, Math.Round(ramp * 0.9, 3));
        }
    }

    internal void EndFrame()
    {
        if (_loading is { IsDone: false, Progress: >= 0.9f, AllowSceneActivation: true } op)
        {
            _loading = null;
            Replace(op.SceneName);
            op.Complete();
            return;
        }
        if (_requested is { } name)
        {
            _requested = null;
            Replace(name);
        }
    }

    private void Replace(string name)
    {
        _world.UnloadSceneObjects();
        ActiveScene = _builders.Keys.First(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase));
        LoadCount++;
        _builders[name](_world);
        _world.Physics.AttachLoaded();
    }

    private void RequireKnown(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"no scene named '{name}' (known: {string.Join(", ", _builders.Keys)})", nameof(name));
        }
    }
}
