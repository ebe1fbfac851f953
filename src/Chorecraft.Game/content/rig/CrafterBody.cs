/*
 * Hangs the crafter's coloured meshes on joints that already exist, so that each part moves with
 * its joint. CrafterRig.Build calls Dress once the whole skeleton is in the dictionary and before
 * the mounts are added, so only names from CrafterSkeleton.Joints can be looked up here. Dress
 * covers the trunk, neck and limbs and passes the head joint to DressHead, which also adds the
 * hat.
 */
using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.rig;

/// <summary>The crafter's coloured parts: shirt and overalls, boots, a round friendly head with a straw hat.</summary>
internal static class CrafterBody
{
    /// <summary>
    /// Each joint is read by the dictionary's indexer, so a joint missing from the skeleton stops
    /// the build with a KeyNotFoundException. Offsets are taken from the joint, not from the
    /// ground.
    /// </summary>
    public static void Dress(ModelKit kit, Dictionary<string, GameObject> j)
    {
        var m = kit.Meshes;
        var hips = j[CrafterJoints.Hips];
        kit.Part(hips, "Pelvis", m.RoundedBox(new(0.36f, 0.2f, 0.25f), 0.07f), Palette.CrafterTrousers, new(0f, -0.02f, 0f));
        kit.Part(hips, "Belt", m.RoundedBox(new(0.37f, 0.05f, 0.26f), 0.02f), Palette.CrafterBelt, new(0f, 0.08f, 0f));
        // The belt is 0.26 deep, so its front is at 0.13; centred there, the 0.02 deep buckle
        // stands out by 0.01.
        kit.Part(hips, "Buckle", m.Box(new(0.06f, 0.045f, 0.02f)), Palette.ToolYellow, new(0f, 0.08f, 0.13f));

        var chest = j[CrafterJoints.Chest];
        kit.Part(chest, "Torso", m.RoundedBox(new(0.42f, 0.46f, 0.27f), 0.1f), Palette.CrafterShirt, new(0f, 0.02f, 0f));
        kit.Part(chest, "Bib", m.RoundedBox(new(0.26f, 0.2f, 0.03f), 0.012f), Palette.CrafterTrousers, new(0f, -0.09f, 0.128f));
        kit.Part(chest, "StrapLeft", m.Box(new(0.05f, 0.3f, 0.02f)), Palette.CrafterTrousers, new(-0.1f, 0.1f, 0.132f), new(0f, 0f, -6f));
        kit.Part(chest, "StrapRight", m.Box(new(0.05f, 0.3f, 0.02f)), Palette.CrafterTrousers, new(0.1f, 0.1f, 0.132f), new(0f, 0f, 6f));
        // The layers on the chest must keep growing forward to stay visible: the torso's front is
        // at 0.135, the bib's at 0.143 and the pocket's at 0.156.
        kit.Part(chest, "Pocket", m.Box(new(0.1f, 0.06f, 0.02f)), Palette.WoodDark, new(0f, -0.1f, 0.146f));

        kit.Part(j[CrafterJoints.Neck], "NeckSkin", m.Cylinder(0.055f, 0.1f), Palette.Skin, new(0f, 0.03f, 0f));
        DressHead(kit, j[CrafterJoints.Head]);

        foreach (var (upper, lower, hand) in new[]
        {
            (CrafterJoints.LeftUpperArm, CrafterJoints.LeftLowerArm, CrafterJoints.LeftHand),
            (CrafterJoints.RightUpperArm, CrafterJoints.RightLowerArm, CrafterJoints.RightHand),
        })
        {
            // Limb capsules are longer than the gap between their joints, so that no hole opens
            // when the joint bends. The sleeve reaches at least from 0.04 above the shoulder to
            // 0.28 below it, past the elbow at 0.27.
            kit.Part(j[upper], "Sleeve", m.Capsule(0.068f, 0.32f), Palette.CrafterShirt, new(0f, -0.12f, 0f));
            kit.Part(j[lower], "Forearm", m.Capsule(0.052f, 0.29f), Palette.Skin, new(0f, -0.12f, 0f));
            kit.Part(j[hand], "Fist", m.RoundedBox(new(0.09f, 0.1f, 0.08f), 0.035f), Palette.Skin, new(0f, -0.055f, 0f));
        }
        foreach (var (upper, lower, foot) in new[]
        {
            (CrafterJoints.LeftUpperLeg, CrafterJoints.LeftLowerLeg, CrafterJoints.LeftFoot),
            (CrafterJoints.RightUpperLeg, CrafterJoints.RightLowerLeg, CrafterJoints.RightFoot),
        })
        {
            kit.Part(j[upper], "Thigh", m.Capsule(0.085f, 0.48f), Palette.CrafterTrousers, new(0f, -0.2f, 0f));
            kit.Part(j[lower], "Shin", m.Capsule(0.07f, 0.45f), Palette.CrafterTrousers, new(0f, -0.2f, 0f));
            // The foot joint is 0.06 above the ground, and the boot's underside is 0.01 + 0.05 =
            // 0.06 below the joint, so the sole meets the ground. Moving the leg joints means
            // adjusting this too.
            kit.Part(j[foot], "Boot", m.RoundedBox(new(0.13f, 0.1f, 0.25f), 0.045f), Palette.CrafterBoots, new(0f, -0.01f, 0.05f));
        }
    }

    private static void DressHead(ModelKit kit, GameObject head)
    {
        var m = kit.Meshes;
        kit.Part(head, "Face", m.Sphere(0.15f, 10, 16), Palette.Skin, new(0f, 0.13f, 0f));
        // Larger than the face but set back, so its front ends at 0.127, behind the face's 0.15,
        // and leaves the face showing. The default fills the rotation so that a scale can follow.
        kit.Part(head, "Hair", m.Sphere(0.155f, 10, 16), Palette.Hair, new(0f, 0.15f, -0.028f), default, new(1.02f, 0.95f, 1f));
        kit.Part(head, "EyeLeft", m.Sphere(0.022f, 4, 8), Palette.Eyes, new(-0.055f, 0.15f, 0.136f));
        kit.Part(head, "EyeRight", m.Sphere(0.022f, 4, 8), Palette.Eyes, new(0.055f, 0.15f, 0.136f));
        kit.Part(head, "Nose", m.Sphere(0.032f, 5, 8), Palette.Skin, new(0f, 0.11f, 0.15f));
        kit.Part(head, "CheekLeft", m.Sphere(0.026f, 4, 8), Palette.Cheeks, new(-0.085f, 0.09f, 0.118f), default, new(1f, 0.7f, 0.5f));
        kit.Part(head, "CheekRight", m.Sphere(0.026f, 4, 8), Palette.Cheeks, new(0.085f, 0.09f, 0.118f), default, new(1f, 0.7f, 0.5f));
        kit.Part(head, "Smile", m.RoundedBox(new(0.07f, 0.016f, 0.02f), 0.007f), Palette.Eyes, new(0f, 0.06f, 0.138f));
        // A node of its own lets brim, crown and band tilt as one. It is not entered in the joint
        // dictionary, so the rig's indexer does not find it.
        var hat = kit.Node(head, "Hat", new(0f, 0.235f, -0.01f), new(-8f, 0f, 0f));
        kit.Part(hat, "Brim", m.Cylinder(0.27f, 0.025f, 18), Palette.HatStraw, Vector3.Zero);
        kit.Part(hat, "Crown", m.Frustum(0.15f, 0.125f, 0.13f, 16), Palette.HatStraw, new(0f, 0.075f, 0f));
        // Slightly wider than the crown at the same height, about 0.148 against 0.142 at the
        // band's top edge, or the straw would cover it.
        kit.Part(hat, "Band", m.Frustum(0.153f, 0.148f, 0.035f, 16), Palette.HatBand, new(0f, 0.032f, 0f));
    }
}
