using System.Numerics;
using static Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// A body pose of the crafter for authoring clips: Euler angles in degrees per joint (Z, then X, then
/// Y; for a hanging limb negative X swings it forward, for the right arm positive Z lifts it
/// sideways) and a hip offset. Poses are values: every change returns a new pose.
/// </summary>
internal sealed class Pose
{
    private readonly Dictionary<string, Vector3> _angles;

    private Pose(Dictionary<string, Vector3> angles, Vector3 hips)
    {
        _angles = angles;
        HipOffset = hips;
    }

    /// <summary>Standing at ease: arms a little away from the body, elbows soft.</summary>
    public static Pose Rest { get; } = new Pose(new(StringComparer.Ordinal), Vector3.Zero)
        .Set(RightUpperArm, 0f, 0f, 6f).Set(LeftUpperArm, 0f, 0f, -6f)
        .Set(RightLowerArm, -10f).Set(LeftLowerArm, -10f);

    public Vector3 HipOffset { get; }

    public Vector3 Angles(string joint) => _angles.TryGetValue(joint, out var a) ? a : Vector3.Zero;

    public Pose Set(string joint, float x, float y = 0f, float z = 0f)
    {
        var angles = new Dictionary<string, Vector3>(_angles, StringComparer.Ordinal) { [joint] = new(x, y, z) };
        return new Pose(angles, HipOffset);
    }

    /// <summary>Adds to the joint's angles.</summary>
    public Pose Turn(string joint, float x, float y = 0f, float z = 0f) => Set(joint, Angles(joint).X + x, Angles(joint).Y + y, Angles(joint).Z + z);

    public Pose Hips(float x, float y, float z) => new(_angles, new Vector3(x, y, z));

    /// <summary>Both arms at once, the left one mirrored (same X, opposite Y and Z).</summary>
    public Pose Arms(float upperX, float upperZ, float lowerX, float upperY = 0f) =>
        Set(RightUpperArm, upperX, upperY, upperZ).Set(LeftUpperArm, upperX, -upperY, -upperZ).Set(RightLowerArm, lowerX).Set(LeftLowerArm, lowerX);

    public Pose RightArm(float upperX, float upperZ, float lowerX, float upperY = 0f) =>
        Set(RightUpperArm, upperX, upperY, upperZ).Set(RightLowerArm, lowerX);

    public Pose LeftArm(float upperX, float upperZ, float lowerX, float upperY = 0f) =>
        Set(LeftUpperArm, upperX, upperY, upperZ).Set(LeftLowerArm, lowerX);

    /// <summary>
    /// Bends both knees by <paramref name="degrees"/> at the hip, keeping the feet flat and the torso
    /// over them; the hips sink by as much as the legs fold.
    /// </summary>
    public Pose Crouch(float degrees)
    {
        var drop = 0.82f * (1f - MathF.Cos(degrees * MathF.PI / 180f));
        var pose = this;
        foreach (var (upper, lower, foot) in Legs)
        {
            pose = pose.Set(upper, -degrees).Set(lower, 2f * degrees).Set(foot, -degrees);
        }
        return pose.Turn(Spine, degrees * 0.45f).Hips(HipOffset.X, -drop, HipOffset.Z);
    }

    /// <summary>Down on the right knee, the left foot planted ahead.</summary>
    public Pose Kneel() =>
        Set(RightUpperLeg, 5f).Set(RightLowerLeg, 88f).Set(RightFoot, 20f)
        .Set(LeftUpperLeg, -85f).Set(LeftLowerLeg, 85f).Set(LeftFoot, 0f)
        .Hips(0f, -0.42f, 0f);

    /// <summary>Sitting on a seat 0.45 high, thighs level, shins upright.</summary>
    public Pose Sit() =>
        Set(RightUpperLeg, -88f, 0f, 3f).Set(LeftUpperLeg, -88f, 0f, -3f).Set(RightLowerLeg, 88f).Set(LeftLowerLeg, 88f)
        .Set(RightFoot, 0f).Set(LeftFoot, 0f).Hips(0f, -0.42f, 0f);

    /// <summary>The same pose with left and right swapped.</summary>
    public Pose Mirror()
    {
        var angles = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        foreach (var (joint, a) in _angles)
        {
            angles[Opposite(joint)] = new Vector3(a.X, -a.Y, -a.Z);
        }
        return new Pose(angles, new Vector3(-HipOffset.X, HipOffset.Y, HipOffset.Z));
    }

    private static readonly (string Upper, string Lower, string Foot)[] Legs =
    [
        (RightUpperLeg, RightLowerLeg, RightFoot),
        (LeftUpperLeg, LeftLowerLeg, LeftFoot),
    ];

    private static string Opposite(string joint) =>
        joint.StartsWith("Left", StringComparison.Ordinal) ? "Right" + joint[4..]
        : joint.StartsWith("Right", StringComparison.Ordinal) ? "Left" + joint[5..]
        : joint;
}
