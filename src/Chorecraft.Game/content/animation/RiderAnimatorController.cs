/*
 * Builds the rider's state graph in a single call to Create: parameters first, then states, then
 * the transitions that name them. GaitStates receives the on-foot states with their entry
 * conditions, and the same table then drives the loop that gives each gait its ways out to
 * mounting, jumping and swimming. Jump and dismount lead back to Idle, from where the gait
 * conditions choose again.
 */
using Chorecraft.Engine.Animation;
using static Chorecraft.Engine.Animation.AnimatorCondition;
using P = Chorecraft.Game.content.animation.RiderParameters;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// The rider's animator set-up. On foot the "Speed", "Strafe" and "Run" values choose one gait state
/// at a time; "swimming", "JumpOverObstcle" and "OnHorse" lead out of every gait into swimming, the
/// jump over a wall and the mount; the mount goes on into riding until "OnHorse" clears.
/// </summary>
public static class RiderAnimatorController
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string WalkBack = "WalkBack";
    public const string StrafeLeft = "StrafeLeft";
    public const string StrafeRight = "StrafeRight";
    public const string Swim = "Swim";
    public const string JumpOver = "JumpOver";
    public const string Mount = "Mount";
    public const string Ride = "Ride";
    public const string Dismount = "Dismount";

    private const float Dead = 0.1f;
    private const float Fade = GaitStates.Fade;

    public static AnimatorController Create()
    {
        var c = new AnimatorController("Rider");
        c.AddFloat(P.MouseX).AddFloat(P.Speed).AddFloat(P.Strafe).AddBool(P.Run).AddBool(P.JumpOverObstcle)
            .AddBool(P.OnHorse).AddBool(P.Holding).AddInt(P.SwingCount).AddBool(P.Swimming);
        // The conditions in an inner list must hold together. Speed outranks Strafe, because the
        // strafe rows need Speed within the dead band: Speed 0.5 with Strafe 1 gives Walk or Run,
        // and only Speed near 0 gives StrafeRight.
        var gaits = new (string State, AnimationClip Clip, AnimatorCondition[][] When)[]
        {
            (Idle, RiderClips.Idle(), [[Below(P.Speed, Dead), Above(P.Speed, -Dead), Below(P.Strafe, Dead), Above(P.Strafe, -Dead)]]),
            (Walk, RiderClips.Walk(), [[Above(P.Speed, Dead), IsFalse(P.Run)]]),
            (Run, RiderClips.Run(), [[Above(P.Speed, Dead), IsTrue(P.Run)]]),
            (WalkBack, RiderClips.WalkBack(), [[Below(P.Speed, -Dead)]]),
            (StrafeLeft, RiderClips.StrafeLeft(), [[Below(P.Speed, Dead), Above(P.Speed, -Dead), Below(P.Strafe, -Dead)]]),
            (StrafeRight, RiderClips.StrafeRight(), [[Below(P.Speed, Dead), Above(P.Speed, -Dead), Above(P.Strafe, Dead)]]),
        };
        GaitStates.Add(c, gaits);
        c.AddState(Swim, RiderClips.Swim());
        c.AddState(JumpOver, RiderClips.JumpOver(), Idle, 0.1f);
        c.AddState(Mount, RiderClips.Mount(), Ride, 0.1f);
        c.AddState(Ride, RiderClips.Ride());
        c.AddState(Dismount, RiderClips.Dismount(), Idle, 0.1f);
        foreach (var from in gaits)
        {
            c.AddTransition(from.State, Mount, Fade, IsTrue(P.OnHorse));
            // The jump clip holds its root still for the first 0.15 of its 0.9 s, about 0.135 s,
            // so a 0.08 s fade ends before the body rises.
            c.AddTransition(from.State, JumpOver, 0.08f, IsTrue(P.JumpOverObstcle));
            c.AddTransition(from.State, Swim, Fade, IsTrue(P.Swimming));
        }
        // Swim is not a row of the gait table, so the loop above gives it no way out and it needs
        // its own.
        c.AddTransition(Swim, Mount, Fade, IsTrue(P.OnHorse));
        c.AddTransition(Swim, Idle, Fade, IsFalse(P.Swimming));
        c.AddTransition(Ride, Dismount, Fade, IsFalse(P.OnHorse));
        return c;
    }
}
