/*
 * Builds the villager's state graph with Idle as its hub: walking, talking and the actions all
 * return there. Talk can interrupt walking and any action, while an action starts only from Idle,
 * so a walking villager has to stop first. When talking ends with an action flag still set, the
 * villager passes through Idle and takes the action up again.
 */
using Chorecraft.Engine.Animation;
using static Chorecraft.Engine.Animation.AnimatorCondition;
using P = Chorecraft.Game.creatures.companion.NpcParameters;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// The villager's animator set-up: standing, walking from "movingSpeed", one action state for each of
/// "ActionA" to "ActionD" while its flag holds, and a wave while "Talk" holds.
/// </summary>
public static class VillagerAnimatorController
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string TalkState = "Talking";

    private const float Moving = 0.1f;
    private const float Fade = 0.2f;

    public static AnimatorController Build()
    {
        var c = new AnimatorController("Villager");
        c.AddFloat(P.MovingSpeed).AddBool(P.ActionA).AddBool(P.ActionB).AddBool(P.ActionC).AddBool(P.ActionD).AddBool(P.Talk);
        c.AddState(Idle, LocomotionClips.Idle("VillagerIdle"));
        c.AddState(Walk, LocomotionClips.Walk("VillagerWalk"));
        c.AddState(TalkState, LivingClips.Wave());
        c.AddTransition(Idle, Walk, Fade, Above(P.MovingSpeed, Moving));
        c.AddTransition(Walk, Idle, Fade, Below(P.MovingSpeed, Moving));
        c.AddTransition(Idle, TalkState, Fade, IsTrue(P.Talk));
        c.AddTransition(Walk, TalkState, Fade, IsTrue(P.Talk));
        c.AddTransition(TalkState, Idle, Fade, IsFalse(P.Talk));
        // Each flag's name serves both as the bool parameter and as the name of its state. An
        // action ends only when its own flag clears or Talk is set, so a second flag raised
        // meanwhile waits until Idle is reached.
        foreach (var (flag, clip) in new[]
        {
            (P.ActionA, DigClips.Rake()), (P.ActionB, DigClips.Scoop()), (P.ActionC, LivingClips.Plant()), (P.ActionD, ChopClips.Stance()),
        })
        {
            c.AddState(flag, clip);
            c.AddTransition(Idle, flag, Fade, IsTrue(flag));
            c.AddTransition(flag, Idle, Fade, IsFalse(flag));
            c.AddTransition(flag, TalkState, Fade, IsTrue(P.Talk));
        }
        return c;
    }
}
