namespace Chorecraft.Engine.Scenes;

/// <summary>
/// What a scene builder yields between the parts of its work. A background load runs one part a
/// frame; <see cref="SceneManager.LoadNow"/> runs them all at once, so both build the same scene.
/// </summary>
public enum SceneStep
{
    /// <summary>The work so far is one step; the rest may wait for a later frame.</summary>
    Next,

    /// <summary>What follows runs when the scene is let in: the old scene is gone and the new one is live.</summary>
    Activation,
}
