namespace Chorecraft.Engine.Scenes;

/// <summary>A background scene load, polled once per frame.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, double startedAt)
    {
        SceneName = sceneName;
        StartedAt = startedAt;
    }

    public string SceneName { get; }

    /// <summary>0 to 0.9 while loading; exactly 0.9 while activation is held back; 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false, the load stops at 0.9 and the current scene stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    internal double StartedAt { get; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }
}
