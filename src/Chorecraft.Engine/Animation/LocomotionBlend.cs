namespace Chorecraft.Engine.Animation;

/// <summary>
/// Idle, walk and run (optionally walking back and strafing) blended from the animator's
/// "VelocityX"/"VelocityY" (local velocity over the run speed: 0.5 is a walk, 1 a run), "Moving" and
/// "Running". The gait is the length of the velocity; "Moving" off with (nearly) no velocity means
/// idle, and "Running" on while moving lifts the gait to at least the run level. Gait clips share one
/// normalised cycle, so feet stay in step while the blend changes; velocities are smoothed over
/// <see cref="SmoothingSeconds"/>.
/// </summary>
public sealed class LocomotionBlend : Motion
{
    public const string VelocityX = "VelocityX";
    public const string VelocityY = "VelocityY";
    public const string Moving = "Moving";
    public const string Running = "Running";

    public LocomotionBlend(AnimationClip idle, AnimationClip walk, AnimationClip run)
    {
        Idle = idle;
        Walk = walk;
        Run = run;
    }

    public AnimationClip Idle { get; }

    public AnimationClip Walk { get; }

    public AnimationClip Run { get; }

    public AnimationClip? WalkBack { get; init; }

    public AnimationClip? StrafeLeft { get; init; }

    public AnimationClip? StrafeRight { get; init; }

    /// <summary>Gait (velocity length) at which the walk clips have full weight.</summary>
    public float WalkGait { get; init; } = 0.5f;

    /// <summary>Gait at which the run clip has full weight.</summary>
    public float RunGait { get; init; } = 1f;

    public float SmoothingSeconds { get; init; } = 0.1f;

    public override float Length => Walk.Length;

    public override bool Loops => true;

    /// <summary>The blend for these parameter values; directions without their own clip fall to the walk clip.</summary>
    public LocomotionWeights WeightsFor(float velocityX, float velocityY, bool moving, bool running)
    {
        var speed = MathF.Sqrt((velocityX * velocityX) + (velocityY * velocityY));
        var gait = !moving && speed < 0.05f ? 0f : speed;
        if (running && moving && speed >= 0.05f)
        {
            gait = MathF.Max(gait, RunGait);
        }
        float idle, walk, run;
        if (gait <= 0f)
        {
            (idle, walk, run) = (1f, 0f, 0f);
        }
        else if (gait < WalkGait)
        {
            walk = gait / WalkGait;
            (idle, run) = (1f - walk, 0f);
        }
        else
        {
            run = Math.Clamp((gait - WalkGait) / (RunGait - WalkGait), 0f, 1f);
            (idle, walk) = (0f, 1f - run);
        }
        if (walk <= 0f)
        {
            return new LocomotionWeights(idle, 0f, 0f, 0f, 0f, run);
        }
        var forward = MathF.Max(0f, velocityY);
        var back = MathF.Max(0f, -velocityY);
        var right = MathF.Max(0f, velocityX);
        var left = MathF.Max(0f, -velocityX);
        var sum = forward + back + right + left;
        (forward, back, right, left) = sum > 0f ? (forward / sum, back / sum, right / sum, left / sum) : (1f, 0f, 0f, 0f);
        if (WalkBack is null)
        {
            (forward, back) = (forward + back, 0f);
        }
        if (StrafeLeft is null)
        {
            (forward, left) = (forward + left, 0f);
        }
        if (StrafeRight is null)
        {
            (forward, right) = (forward + right, 0f);
        }
        return new LocomotionWeights(idle, forward * walk, back * walk, left * walk, right * walk, run);
    }

    internal override void CollectClips(List<AnimationClip> clips)
    {
        clips.Add(Idle);
        clips.Add(Walk);
        clips.Add(Run);
        AddIfAny(clips, WalkBack);
        AddIfAny(clips, StrafeLeft);
        AddIfAny(clips, StrafeRight);
    }

    internal override void Advance(ref MotionPlayback playback, float deltaTime, AnimatorParameterValues values)
    {
        base.Advance(ref playback, deltaTime, values);
        var k = SmoothingSeconds <= 0f ? 1f : 1f - MathF.Exp(-deltaTime / SmoothingSeconds);
        playback.VelocityX += (values.FloatOrZero(VelocityX) - playback.VelocityX) * k;
        playback.VelocityY += (values.FloatOrZero(VelocityY) - playback.VelocityY) * k;
        var w = Weights(playback, values);
        var cycleWeight = w.Forward + w.Back + w.Left + w.Right + w.Run;
        var cycle = cycleWeight > 0f
            ? ((w.Forward * Walk.Length) + (w.Back * Of(WalkBack)) + (w.Left * Of(StrafeLeft)) + (w.Right * Of(StrafeRight)) + (w.Run * Run.Length)) / cycleWeight
            : Walk.Length;
        playback.Phase += deltaTime / cycle;
        playback.Phase -= MathF.Floor(playback.Phase);
    }

    internal override void Accumulate(in MotionPlayback playback, JointSet joints, PoseAccumulator pose, float weight, AnimatorParameterValues values)
    {
        var w = Weights(playback, values);
        joints.Accumulate(Idle, playback.Time % Idle.Length, w.Idle * weight, pose);
        AccumulateCycle(Walk, w.Forward, playback.Phase, joints, pose, weight);
        AccumulateCycle(WalkBack, w.Back, playback.Phase, joints, pose, weight);
        AccumulateCycle(StrafeLeft, w.Left, playback.Phase, joints, pose, weight);
        AccumulateCycle(StrafeRight, w.Right, playback.Phase, joints, pose, weight);
        AccumulateCycle(Run, w.Run, playback.Phase, joints, pose, weight);
    }

    private LocomotionWeights Weights(in MotionPlayback playback, AnimatorParameterValues values) =>
        WeightsFor(playback.VelocityX, playback.VelocityY, values.BoolOrFalse(Moving), values.BoolOrFalse(Running));

    private float Of(AnimationClip? clip) => clip?.Length ?? Walk.Length;

    private static void AccumulateCycle(AnimationClip? clip, float w, float phase, JointSet joints, PoseAccumulator pose, float weight)
    {
        if (clip is not null && w > 0f)
        {
            joints.Accumulate(clip, phase * clip.Length, w * weight, pose);
        }
    }

    private static void AddIfAny(List<AnimationClip> clips, AnimationClip? clip)
    {
        if (clip is not null)
        {
            clips.Add(clip);
        }
    }
}
