using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Game.content.rig;

namespace Chorecraft.Game.content.animation;

/// <summary>Turns a list of timed poses into a clip that keys every joint of the crafter at every pose.</summary>
internal static class ClipMaker
{
    /// <summary>Keys at fractions 0–1 of <paramref name="length"/> seconds.</summary>
    public static AnimationClip Make(string name, float length, bool loop, params (float At, Pose Pose)[] keys) =>
        Moving(name, length, loop, [], keys);

    /// <summary>Like <see cref="Make"/>, with a root-motion path: the object's offset from the clip's start at fractions of its length.</summary>
    public static AnimationClip Moving(string name, float length, bool loop, IReadOnlyList<(float At, Vector3 Offset)> root, params (float At, Pose Pose)[] keys)
    {
        var builder = new AnimationClipBuilder(name, length, loop);
        foreach (var (at, offset) in root)
        {
            builder.RootMotion(at * length, offset);
        }
        foreach (var (at, pose) in keys)
        {
            var time = at * length;
            foreach (var joint in CrafterSkeleton.Joints)
            {
                builder.Rotation(joint.Name, time, MathUtil.Euler(pose.Angles(joint.Name)));
            }
            builder.Position(CrafterJoints.Hips, time, CrafterSkeleton.BindPosition(CrafterJoints.Hips) + pose.HipOffset);
        }
        return builder.Build();
    }

    /// <summary>A one-shot that leaves from <paramref name="start"/>, holds <paramref name="action"/> and comes back.</summary>
    public static AnimationClip There(string name, float length, Pose start, Pose action, float reach = 0.35f, float leave = 0.7f) =>
        Make(name, length, false, (0f, start), (reach, action), (leave, action), (1f, start));
}
