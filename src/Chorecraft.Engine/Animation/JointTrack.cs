namespace Chorecraft.Engine.Animation;

/// <summary>The animated local rotation and/or position of one named joint.</summary>
public sealed class JointTrack
{
    public JointTrack(string joint, RotationCurve? rotation, PositionCurve? position = null)
    {
        if (rotation is null && position is null)
        {
            throw new ArgumentException($"track of joint '{joint}' animates nothing");
        }
        Joint = joint;
        Rotation = rotation;
        Position = position;
    }

    /// <summary>Name of the transform under the animated object that this track moves.</summary>
    public string Joint { get; }

    public RotationCurve? Rotation { get; }

    public PositionCurve? Position { get; }
}
