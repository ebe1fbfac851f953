/*
 * Turns a state's running playback time into a clip time, which is wrapped for looping clips and
 * clamped for one-shots, then samples the joint pose there. Root motion is the difference between
 * root curve samples at the previous and current times, so it relies on Advance having set both.
 */
using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>A state that plays one clip, looping or once (holding its last frame until the state moves on).</summary>
public sealed class ClipMotion : Motion
{
    public ClipMotion(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; }

    public override float Length => Clip.Length;

    public override bool Loops => Clip.Loop;

    internal override void CollectClips(List<AnimationClip> clips) => clips.Add(Clip);

    internal override void Accumulate(in MotionPlayback playback, JointSet joints, PoseAccumulator pose, float weight, AnimatorParameterValues values) =>
        joints.Accumulate(Clip, LocalTime(playback.Time), weight, pose);

    internal override Vector3 RootDelta(in MotionPlayback playback)
    {
        if (Clip.RootMotion is not { } root || playback.Time <= playback.PreviousTime)
        {
            return Vector3.Zero;
        }
        if (!Clip.Loop)
        {
            // Past the end both times clamp to the clip length, so the delta becomes zero.
            return root.Sample(Math.Min(playback.Time, Clip.Length)) - root.Sample(Math.Min(playback.PreviousTime, Clip.Length));
        }
        var length = Clip.Length;
        // Counts loop ends crossed: with length 2, going from 1.9 to 2.1 gives 1, so one whole
        // cycle's travel offsets the jump back from 1.9 to 0.1.
        var cycles = MathF.Floor(playback.Time / length) - MathF.Floor(playback.PreviousTime / length);
        var wholeCycle = root.Sample(length) - root.Sample(0f);
        return root.Sample(LocalTime(playback.Time)) - root.Sample(LocalTime(playback.PreviousTime)) + (wholeCycle * cycles);
    }

    private float LocalTime(float time)
    {
        if (!Clip.Loop)
        {
            return Math.Clamp(time, 0f, Clip.Length);
        }
        var t = time % Clip.Length;
        // The remainder keeps the sign of a negative time, so one length is added.
        return t < 0f ? t + Clip.Length : t;
    }
}
