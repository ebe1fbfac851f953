/*
 * Builds a horse, a dog or another four-legged animal from one set of proportions, with sizes and
 * offsets scaled from the QuadrupedShape. Build makes the joints from the body outwards, since a
 * node needs its parent first, and hangs the parts on them as it goes; DressHead does the head.
 * BindPosition and BindAngles describe the resting pose for callers that need it without building
 * a rig.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using J = Chorecraft.Game.content.rig.QuadrupedJoints;

namespace Chorecraft.Game.content.rig;

/// <summary>
/// A four-legged animal's body: joints named by <see cref="QuadrupedJoints"/> under one model object,
/// low-poly parts on them. Put the animator on <paramref name="parent"/>: it finds the joints by name.
/// </summary>
public static class QuadrupedRig
{
    /// <summary>
    /// The result holds the body, back, neck, head, tail, legs and shins by name; the model object
    /// and the ears are left out.
    /// </summary>
    public static Dictionary<string, GameObject> Build(World world, GameObject parent, QuadrupedShape s)
    {
        var kit = new ModelKit(world);
        var m = kit.Meshes;
        var j = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        var model = kit.Node(parent, J.Model, Vector3.Zero);
        var body = j[J.Body] = kit.Node(model, J.Body, BindPosition(s, J.Body));
        kit.Part(body, "Barrel", m.RoundedBox(new(s.BodyWidth, s.BodyHeight, s.BodyLength), s.BodyHeight * 0.4f), s.Coat, Vector3.Zero);
        // Carries no part: it only marks a point on top of the barrel, for the horse 0.31 above
        // the body's middle and 0.085 behind it.
        j[J.Back] = kit.Node(body, J.Back, BindPosition(s, J.Back));

        var neck = j[J.Neck] = kit.Node(body, J.Neck, BindPosition(s, J.Neck), new(-s.NeckTilt, 0f, 0f));
        kit.Part(neck, "NeckPart", m.Capsule(s.BodyWidth * 0.3f, s.NeckLength), s.Coat, new(0f, s.NeckLength * 0.45f, 0f));
        kit.Part(neck, "Mane", m.Box(new(s.BodyWidth * 0.12f, s.NeckLength * 0.9f, s.BodyWidth * 0.22f)), s.Dark, new(0f, s.NeckLength * 0.5f, -s.BodyWidth * 0.26f));
        // The head undoes the neck's tilt and adds 20 degrees: for the horse -35 + 55 leaves 20
        // relative to the body. BindAngles repeats the angles of neck, head and tail, so change
        // both together.
        var head = j[J.Head] = kit.Node(neck, J.Head, new(0f, s.NeckLength, 0f), new(s.NeckTilt + 20f, 0f, 0f));
        DressHead(kit, head, s);

        var tail = j[J.Tail] = kit.Node(body, J.Tail, BindPosition(s, J.Tail), new(35f, 0f, 0f));
        kit.Part(tail, "TailPart", m.Capsule(s.BodyWidth * 0.1f, s.TailLength), s.Dark, new(0f, -s.TailLength * 0.45f, 0f));

        var upper = s.LegLength * 0.5f;
        var legRadius = s.BodyWidth * 0.13f;
        // Legs and Shins are paired by index, so both arrays must keep the same order and length.
        for (var i = 0; i < J.Legs.Length; i++)
        {
            var leg = j[J.Legs[i]] = kit.Node(body, J.Legs[i], BindPosition(s, J.Legs[i]));
            // Longer than the upper half of the leg, so that it overlaps both the barrel and the
            // knee. For the horse it is about 0.6 long over a 0.475 gap.
            kit.Part(leg, "Thigh", m.Capsule(legRadius * 1.3f, upper + (legRadius * 1.6f)), s.Coat, new(0f, -upper * 0.45f, 0f));
            var shin = j[J.Shins[i]] = kit.Node(leg, J.Shins[i], new(0f, -upper, 0f));
            kit.Part(shin, "Cannon", m.Capsule(legRadius, upper), s.Coat, new(0f, -upper * 0.5f, 0f));
            // Its centre is half its height above the shin's lower end, so the hoof's underside
            // falls exactly at that end.
            kit.Part(shin, "Hoof", m.Cylinder(legRadius * 1.2f, legRadius * 1.4f, 8), s.Feet, new(0f, -upper + (legRadius * 0.7f), 0f));
        }
        return j;
    }

    /// <summary>Where a joint sits on its parent before any clip moves it.</summary>
    public static Vector3 BindPosition(QuadrupedShape s, string joint)
    {
        var halfLength = s.BodyLength * 0.5f;
        var halfWidth = s.BodyWidth * 0.5f;
        // Puts the leg joints inside the barrel, whose underside is at half the body height, so
        // the tops of the thighs are hidden.
        var hipDrop = -s.BodyHeight * 0.3f;
        // The leg names are written out because elements of an array are not constants and cannot
        // be patterns. They must match QuadrupedJoints.Legs: a name with no case gives zero and no
        // exception, which would put a renamed leg at the body's middle.
        return joint switch
        {
            J.Body => new(0f, s.BodyCentre, 0f),
            J.Back => new(0f, s.BodyHeight * 0.5f, -s.BodyLength * 0.05f),
            J.Neck => new(0f, s.BodyHeight * 0.25f, halfLength * 0.85f),
            J.Tail => new(0f, s.BodyHeight * 0.3f, -halfLength),
            "LegFrontLeft" => new(-halfWidth * 0.6f, hipDrop, halfLength * 0.75f),
            "LegFrontRight" => new(halfWidth * 0.6f, hipDrop, halfLength * 0.75f),
            "LegHindLeft" => new(-halfWidth * 0.6f, hipDrop, -halfLength * 0.75f),
            "LegHindRight" => new(halfWidth * 0.6f, hipDrop, -halfLength * 0.75f),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Resting angles of a joint in degrees: the neck leans forward, the head looks ahead, the tail hangs back.</summary>
    public static Vector3 BindAngles(QuadrupedShape s, string joint) => joint switch
    {
        J.Neck => new(-s.NeckTilt, 0f, 0f),
        J.Head => new(s.NeckTilt + 20f, 0f, 0f),
        J.Tail => new(35f, 0f, 0f),
        _ => Vector3.Zero,
    };

    private static void DressHead(ModelKit kit, GameObject head, QuadrupedShape s)
    {
        var m = kit.Meshes;
        var size = s.HeadSize;
        kit.Part(head, "Skull", m.RoundedBox(new(size, size, size * 1.1f), size * 0.3f), s.Coat, new(0f, size * 0.3f, 0f));
        kit.Part(head, "Muzzle", m.RoundedBox(new(size * 0.8f, size * 0.7f, s.HeadLength), size * 0.25f), s.Coat, new(0f, size * 0.15f, s.HeadLength * 0.55f));
        // The muzzle's front is at 0.55 + 0.5 = 1.05 head lengths, so the nose sits half sunk in
        // it.
        kit.Part(head, "Nose", m.Sphere(size * 0.18f, 4, 8), s.Feet, new(0f, size * 0.3f, s.HeadLength * 1.05f));
        kit.Part(head, "EyeLeft", m.Sphere(size * 0.1f, 4, 8), Palette.Eyes, new(-size * 0.48f, size * 0.45f, size * 0.25f));
        kit.Part(head, "EyeRight", m.Sphere(size * 0.1f, 4, 8), Palette.Eyes, new(size * 0.48f, size * 0.45f, size * 0.25f));
        // The sign mirrors both the ear's place and its sideways tilt, and picks its name.
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = kit.Node(head, side < 0f ? "EarLeft" : "EarRight", new(side * size * 0.3f, size * 0.75f, -size * 0.2f), new(-10f, 0f, side * -15f));
            kit.Part(ear, "EarPart", m.Cone(size * 0.14f, s.EarLength, 6), s.Dark, Vector3.Zero);
        }
    }
}
