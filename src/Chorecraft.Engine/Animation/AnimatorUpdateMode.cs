namespace Chorecraft.Engine.Animation;

/// <summary>When an <see cref="Animator"/> evaluates its pose.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>After every frame's updates, by the frame's time: the pose follows the frame rate.</summary>
    Normal,

    /// <summary>
    /// Before every physics step, by the step's time: colliders on the animated joints (a swung tool)
    /// are where the clip puts them at each step, so a stroke meets what it strikes alike at every frame rate.
    /// </summary>
    AnimatePhysics,
}
