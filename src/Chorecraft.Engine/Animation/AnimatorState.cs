namespace Chorecraft.Engine.Animation;

/// <summary>
/// A state of an animator controller. A state whose motion does not loop moves on by itself when it
/// ends: to <see cref="Next"/>, or to the controller's default state, cross-fading over
/// <see cref="ExitFade"/> seconds so that the blend is complete as the clip ends.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(int index, string name, Motion motion, string? next, float exitFade)
    {
        Index = index;
        Name = name;
        Motion = motion;
        Next = next;
        ExitFade = Math.Max(0f, exitFade);
    }

    public int Index { get; }

    public string Name { get; }

    public Motion Motion { get; }

    /// <summary>State that follows when a one-shot ends; null for the default state.</summary>
    public string? Next { get; }

    public float ExitFade { get; }

    /// <summary>Playback rate of this state, on top of the animator's own.</summary>
    public float Speed { get; set; } = 1f;

    internal int NextIndex { get; set; } = -1;

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Seconds into the state at which a one-shot starts fading to its next state.</summary>
    internal float ExitTime => Motion.Length - Math.Min(ExitFade, Motion.Length * 0.5f);
}
