/*
 * Holds the crafter's skeleton as a flat table of joints, each with its parent's name and its
 * offset from that parent. CrafterRig.Build walks the table from top to bottom and makes one node
 * per row, while BindPosition looks up a single row's offset by name.
 */
using System.Numerics;

namespace Chorecraft.Game.content.rig;

/// <summary>
/// The crafter's joints in bind pose: standing straight, arms hanging, feet at the origin, facing +Z.
/// Positions are relative to the parent joint, in metres (about 1.75 tall with the hat).
/// </summary>
public static class CrafterSkeleton
{
    public sealed record Joint(string Name, string? Parent, Vector3 Position);

    /// <summary>
    /// A parent must come before its children, because the rig looks it up among the nodes made so
    /// far; a null parent means the model object itself. Offsets add up along the chain: a foot is
    /// at 0.92 - 0.04 - 0.41 - 0.41 = 0.06 above the ground.
    /// </summary>
    public static IReadOnlyList<Joint> Joints { get; } =
    [
        new(CrafterJoints.Hips, null, new(0f, 0.92f, 0f)),
        new(CrafterJoints.Spine, CrafterJoints.Hips, new(0f, 0.1f, 0f)),
        new(CrafterJoints.Chest, CrafterJoints.Spine, new(0f, 0.2f, 0f)),
        new(CrafterJoints.Neck, CrafterJoints.Chest, new(0f, 0.24f, 0f)),
        new(CrafterJoints.Head, CrafterJoints.Neck, new(0f, 0.07f, 0f)),
        new(CrafterJoints.LeftUpperArm, CrafterJoints.Chest, new(-0.25f, 0.2f, 0f)),
        new(CrafterJoints.LeftLowerArm, CrafterJoints.LeftUpperArm, new(0f, -0.27f, 0f)),
        new(CrafterJoints.LeftHand, CrafterJoints.LeftLowerArm, new(0f, -0.25f, 0f)),
        new(CrafterJoints.RightUpperArm, CrafterJoints.Chest, new(0.25f, 0.2f, 0f)),
        new(CrafterJoints.RightLowerArm, CrafterJoints.RightUpperArm, new(0f, -0.27f, 0f)),
        new(CrafterJoints.RightHand, CrafterJoints.RightLowerArm, new(0f, -0.25f, 0f)),
        new(CrafterJoints.LeftUpperLeg, CrafterJoints.Hips, new(-0.11f, -0.04f, 0f)),
        new(CrafterJoints.LeftLowerLeg, CrafterJoints.LeftUpperLeg, new(0f, -0.41f, 0f)),
        new(CrafterJoints.LeftFoot, CrafterJoints.LeftLowerLeg, new(0f, -0.41f, 0f)),
        new(CrafterJoints.RightUpperLeg, CrafterJoints.Hips, new(0.11f, -0.04f, 0f)),
        new(CrafterJoints.RightLowerLeg, CrafterJoints.RightUpperLeg, new(0f, -0.41f, 0f)),
        new(CrafterJoints.RightFoot, CrafterJoints.RightLowerLeg, new(0f, -0.41f, 0f)),
    ];

    /// <summary>
    /// Searches the table row by row. Mounts and the model object are not rows, so their names end
    /// in the exception.
    /// </summary>
    public static Vector3 BindPosition(string joint)
    {
        foreach (var j in Joints)
        {
            if (j.Name == joint)
            {
                return j.Position;
            }
        }
        throw new ArgumentException($"the crafter has no joint '{joint}'", nameof(joint));
    }
}
