namespace Chorecraft.Game.content.rig;

/// <summary>Names of the crafter's joints (objects under the rig that clips animate) and of its item mounts.</summary>
public static class CrafterJoints
{
    public const string Model = "CrafterModel";
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string LeftUpperArm = "LeftUpperArm";
    public const string LeftLowerArm = "LeftLowerArm";
    public const string LeftHand = "LeftHand";
    public const string RightUpperArm = "RightUpperArm";
    public const string RightLowerArm = "RightLowerArm";
    public const string RightHand = "RightHand";
    public const string LeftUpperLeg = "LeftUpperLeg";
    public const string LeftLowerLeg = "LeftLowerLeg";
    public const string LeftFoot = "LeftFoot";
    public const string RightUpperLeg = "RightUpperLeg";
    public const string RightLowerLeg = "RightLowerLeg";
    public const string RightFoot = "RightFoot";

    /// <summary>In the right fist: a held tool's grip sits here, its handle along the mount's +Z.</summary>
    public const string RightHandMount = "RightHandMount";
    public const string LeftHandMount = "LeftHandMount";
    /// <summary>In front of the chest, between the carrying arms (box, lumber, push-pull bar).</summary>
    public const string CarryMount = "CarryMount";
    /// <summary>Above the head, between the raised hands (the bucket sphere).</summary>
    public const string OverheadMount = "OverheadMount";
    /// <summary>On the ground under the hips (the chair the crafter sits on).</summary>
    public const string SeatMount = "SeatMount";
    /// <summary>On the ground in front of the crafter (the cart it pushes).</summary>
    public const string CartMount = "CartMount";
}
