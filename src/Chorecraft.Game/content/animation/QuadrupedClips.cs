using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Game.content.rig;
using J = Chorecraft.Game.content.rig.QuadrupedJoints;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// Clips of the four-legged rigs: standing, a walk (or the dog's trot) with diagonal legs in step, and
/// a gallop with the front and hind pairs together. Each gait is one table row of swing and timing.
/// </summary>
internal static class QuadrupedClips
{
    /// <summary>A gait: cycle length, leg swing and knee fold in degrees, the body's bob, and the phase of each leg (FL, FR, HL, HR) in cycles.</summary>
    private sealed record Gait(string Name, float Length, float Swing, float Fold, float Bob, float HeadNod, float[] Phases);

    private static readonly float[] Diagonal = [0f, 0.5f, 0.5f, 0f];
    private static readonly float[] Bound = [0f, 0.1f, 0.5f, 0.6f];

    public static AnimationClip Idle(QuadrupedShape s, string name)
    {
        const int keys = 4;
        var builder = new AnimationClipBuilder(name, 3f, true);
        for (var k = 0; k <= keys; k++)
        {
            var t = (float)k / keys;
            var wave = MathF.Sin(t * MathF.Tau);
            Key(builder, s, t * 3f, J.Neck, new(wave * 4f, 0f, 0f));
            Key(builder, s, t * 3f, J.Head, new(-wave * 3f, wave * 6f, 0f));
            Key(builder, s, t * 3f, J.Tail, new(0f, 0f, wave * 15f));
            builder.Position(J.Body, t * 3f, QuadrupedRig.BindPosition(s, J.Body) + new Vector3(0f, wave * 0.01f, 0f));
            foreach (var leg in J.Legs)
            {
                Key(builder, s, t * 3f, leg, Vector3.Zero);
            }
            foreach (var shin in J.Shins)
            {
                Key(builder, s, t * 3f, shin, Vector3.Zero);
            }
        }
        return builder.Build();
    }

    public static AnimationClip Walk(QuadrupedShape s, string name, float length) => Cycle(s, new Gait(name, length, 22f, 35f, 0.03f, 5f, Diagonal));

    public static AnimationClip Gallop(QuadrupedShape s, string name, float length) => Cycle(s, new Gait(name, length, 40f, 60f, 0.09f, 10f, Bound));

    private static AnimationClip Cycle(QuadrupedShape s, Gait g)
    {
        const int keys = 8;
        var builder = new AnimationClipBuilder(g.Name, g.Length, true);
        for (var k = 0; k <= keys; k++)
        {
            var t = (float)k / keys;
            var time = t * g.Length;
            for (var i = 0; i < J.Legs.Length; i++)
            {
                var phase = (t + g.Phases[i]) * MathF.Tau;
                // Negative X swings a hanging leg forward; the knee folds while the leg comes forward.
                Key(builder, s, time, J.Legs[i], new(-MathF.Sin(phase) * g.Swing, 0f, 0f));
                var fold = MathF.Max(0f, MathF.Cos(phase)) * g.Fold;
                Key(builder, s, time, J.Shins[i], new(i < 2 ? fold : -fold * 0.6f, 0f, 0f));
            }
            var bob = MathF.Cos(t * MathF.Tau * 2f);
            builder.Position(J.Body, time, QuadrupedRig.BindPosition(s, J.Body) + new Vector3(0f, bob * g.Bob, 0f));
            Key(builder, s, time, J.Neck, new(bob * g.HeadNod, 0f, 0f));
            Key(builder, s, time, J.Head, new(-bob * g.HeadNod * 0.5f, 0f, 0f));
            Key(builder, s, time, J.Tail, new(-bob * 8f, 0f, MathF.Sin(t * MathF.Tau) * 12f));
        }
        return builder.Build();
    }

    internal static void Key(AnimationClipBuilder builder, QuadrupedShape s, float time, string joint, Vector3 degrees) =>
        builder.Rotation(joint, time, MathUtil.Euler(QuadrupedRig.BindAngles(s, joint) + degrees));
}
