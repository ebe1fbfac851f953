using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>What a state plays: one clip (<see cref="ClipMotion"/>) or a <see cref="LocomotionBlend"/>.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    /// <summary>Seconds of one pass.</summary>
    public abstract float Length { get; }

    /// <summary>False for a one-shot that ends, so that its state moves on.</summary>
    public abstract bool Loops { get; }

    internal abstract void CollectClips(List<AnimationClip> clips);

    internal virtual void Advance(ref MotionPlayback playback, float deltaTime, AnimatorParameterValues values)
    {
        playback.PreviousTime = playback.Time;
        playback.Time += deltaTime;
    }

    internal abstract void Accumulate(in MotionPlayback playback, JointSet joints, PoseAccumulator pose, float weight, AnimatorParameterValues values);

    /// <summary>Root displacement between the previous and the current evaluation, in the object's local frame.</summary>
    internal virtual Vector3 RootDelta(in MotionPlayback playback) => Vector3.Zero;
}
