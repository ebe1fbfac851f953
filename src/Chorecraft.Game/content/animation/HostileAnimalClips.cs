using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Game.content.rig;
using J = Chorecraft.Game.content.rig.QuadrupedJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// The hostile animal's own clips over the four-legged rig: the display, two attacks, lying at rest,
/// feeding and the hit reaction. Each clip is a few poses; a pose is one row of angles.
/// </summary>
internal static class HostileAnimalClips
{
    /// <summary>Pitch in degrees of neck, head and tail, of the front and hind legs and knees, and the body's pitch and drop.</summary>
    private sealed record Pose(float Neck, float Head, float Tail, float Front, float FrontKnee, float Hind, float HindKnee, float Pitch = 0f, float Drop = 0f, float Sway = 0f);

    private static readonly Pose Stand = new(0f, 0f, 0f, 0f, 0f, 0f, 0f);

    public const float DisplayLength = 1.8f;
    public const float FirstAttackLength = 0.9f;
    public const float SecondAttackLength = 1.1f;

    /// <summary>
    /// How far an attack carries the animal towards its prey at the bite: an attacker stands up to 2.5
    /// units off, and its bite reaches only 1.7. Each lunge is back to 0 before the clip fades out, so
    /// that the attacker keeps its spot.
    /// </summary>
    public const float LungeReach = 1f;

    /// <summary>Head low, stamping the front feet, tail up: the threat before the charge.</summary>
    public static AnimationClip Display(QuadrupedShape s) => Clip(s, "AnimalAggro", DisplayLength, false,
        (0f, Stand),
        (0.15f, new Pose(35f, 15f, -50f, -10f, 20f, 10f, 15f, 8f, 0.06f)),
        (0.3f, new Pose(35f, 20f, -60f, -30f, 60f, 10f, 15f, 4f, 0.04f, 4f)),
        (0.45f, new Pose(35f, 15f, -50f, -10f, 20f, 10f, 15f, 8f, 0.06f, -4f)),
        (0.6f, new Pose(35f, 20f, -60f, -30f, 60f, 10f, 15f, 4f, 0.04f, 4f)),
        (0.8f, new Pose(40f, 10f, -60f, -10f, 20f, 15f, 20f, 10f, 0.08f)),
        (1f, Stand));

    /// <summary>A crouch and a lunge with the head; the bite comes at half the clip.</summary>
    public static AnimationClip FirstAttack(QuadrupedShape s) => Lunging(s, "AnimalAttack1", FirstAttackLength,
        [(0f, 0f), (0.3f, 0f), (0.5f, LungeReach), (0.62f, LungeReach * 0.7f), (0.8f, 0f)],
        (0f, Stand),
        (0.3f, new Pose(-10f, -20f, -20f, 15f, 10f, 20f, 30f, -6f, 0.08f)),
        (0.5f, new Pose(40f, 25f, -30f, -35f, 10f, -15f, 5f, 10f, 0f)),
        (0.7f, new Pose(30f, 15f, -20f, -20f, 10f, -5f, 5f, 6f, 0f)),
        (1f, Stand));

    /// <summary>Up on the hind legs and down with the front onto the prey, the bite, then a toss of the head.</summary>
    public static AnimationClip SecondAttack(QuadrupedShape s) => Lunging(s, "AnimalAttack2", SecondAttackLength,
        [(0f, 0f), (0.35f, LungeReach * 0.3f), (0.55f, LungeReach), (0.7f, LungeReach * 0.6f), (0.84f, 0f)],
        (0f, Stand),
        (0.35f, new Pose(-20f, -10f, 10f, -70f, 70f, 35f, 20f, -35f, -0.12f)),
        (0.55f, new Pose(30f, 30f, -20f, -20f, 20f, 10f, 10f, 12f, 0.05f)),
        (0.75f, new Pose(20f, -25f, -20f, -10f, 10f, 5f, 5f, 6f, 0f, 8f)),
        (1f, Stand));

    public static AnimationClip Rest(QuadrupedShape s)
    {
        var lying = new Pose(20f, 10f, 30f, -80f, -150f, 80f, 150f, 0f, s.LegLength * 0.85f);
        var breath = lying with { Neck = 24f, Drop = lying.Drop - 0.015f };
        return Clip(s, "AnimalRest", 3f, true, (0f, lying), (0.5f, breath), (1f, lying));
    }

    public static AnimationClip Feed(QuadrupedShape s)
    {
        var down = new Pose(60f, 30f, -10f, -10f, 10f, 5f, 5f, 12f, 0.08f);
        var tear = down with { Neck = 45f, Head = 10f, Sway = 5f };
        return Clip(s, "AnimalFeed", 1.2f, true, (0f, down), (0.5f, tear), (1f, down));
    }

    public static AnimationClip HitReaction(QuadrupedShape s) => Clip(s, "AnimalHit", 0.5f, false,
        (0f, Stand),
        (0.25f, new Pose(-25f, -15f, 20f, 10f, 20f, -15f, 20f, -10f, 0.06f, -10f)),
        (1f, Stand));

    /// <summary>A clip played once that also moves the animal forward by <paramref name="lunge"/> (share of the clip, units ahead).</summary>
    private static AnimationClip Lunging(QuadrupedShape s, string name, float length, (float At, float Reach)[] lunge, params (float At, Pose Pose)[] keys)
    {
        var builder = new AnimationClipBuilder(name, length);
        foreach (var (at, reach) in lunge)
        {
            builder.RootMotion(at * length, new Vector3(0f, 0f, reach));
        }
        return Posed(builder, s, length, keys);
    }

    private static AnimationClip Clip(QuadrupedShape s, string name, float length, bool loop, params (float At, Pose Pose)[] keys) =>
        Posed(new AnimationClipBuilder(name, length, loop), s, length, keys);

    private static AnimationClip Posed(AnimationClipBuilder builder, QuadrupedShape s, float length, (float At, Pose Pose)[] keys)
    {
        foreach (var (at, p) in keys)
        {
            var time = at * length;
            QuadrupedClips.Key(builder, s, time, J.Body, new(p.Pitch, 0f, p.Sway));
            QuadrupedClips.Key(builder, s, time, J.Neck, new(p.Neck, 0f, 0f));
            QuadrupedClips.Key(builder, s, time, J.Head, new(p.Head, 0f, 0f));
            QuadrupedClips.Key(builder, s, time, J.Tail, new(p.Tail, 0f, 0f));
            for (var i = 0; i < J.Legs.Length; i++)
            {
                var front = i < 2;
                QuadrupedClips.Key(builder, s, time, J.Legs[i], new(front ? p.Front : p.Hind, 0f, 0f));
                QuadrupedClips.Key(builder, s, time, J.Shins[i], new(front ? p.FrontKnee : p.HindKnee, 0f, 0f));
            }
            builder.Position(J.Body, time, QuadrupedRig.BindPosition(s, J.Body) - new Vector3(0f, p.Drop, 0f));
        }
        return builder.Build();
    }
}
