namespace Chorecraft.Engine.Animation;

/// <summary>
/// Keyframed local poses of named joints over <see cref="Length"/> seconds. The optional root-motion
/// curve holds the animated object's own displacement (in its local frame) from the clip's start;
/// an animator with root motion on moves its object along it.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, IReadOnlyList<JointTrack> tracks, PositionCurve? rootMotion = null)
    {
        if (!(length > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"clip '{name}' needs a positive length");
        }
        Name = name;
        Length = length;
        Loop = loop;
        Tracks = tracks;
        RootMotion = rootMotion;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<JointTrack> Tracks { get; }

    public PositionCurve? RootMotion { get; }

    public override string ToString() => Name;
}
