/*
 * Builds the state machine that picks a hostile animal's clip from a few parameters. Create
 * declares the parameters, then the states with clips shaped for the given animal, and last the
 * transitions between them. Speed moves the animal among standing, walking and running, while
 * Aggressive and Resting take it out of those three and block moves between them.
 */
using Chorecraft.Engine.Animation;
using Chorecraft.Game.content.rig;
using static Chorecraft.Engine.Animation.AnimatorCondition;
using P = Chorecraft.Game.creatures.EnemyParameters;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// The hostile animal's animator set-up. It stands, walks or runs by "Speed" (0, 1, 2); "Aggressive"
/// plays the display, "AttackId" 1 or 2 an attack while it stands, "Resting" lays it down; the
/// triggers "Feed" and "Hited" start feeding (kept up) and the hit reaction.
/// </summary>
public static class HostileAnimalAnimatorController
{
    public const string Stand = "Stand";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Display = "Aggro";
    public const string FirstAttack = "Attack1";
    public const string SecondAttack = "Attack2";
    public const string Rest = "Rest";
    public const string Feeding = "Feeding";
    public const string Hit = "Hit";

    private const float Fade = 0.2f;

    /// <summary>
    /// The shape goes to each clip factory, so the returned controller holds clips made for that
    /// one body shape.
    /// </summary>
    public static AnimatorController Create(QuadrupedShape s)
    {
        var c = new AnimatorController("HostileAnimal");
        c.AddInt(P.Speed).AddBool(P.Aggressive).AddInt(P.AttackId).AddBool(P.Resting).AddTrigger(P.Feed).AddTrigger(P.Hited);
        c.AddState(Stand, QuadrupedClips.Idle(s, "AnimalIdle"));
        c.AddState(Walk, QuadrupedClips.Walk(s, "AnimalPatrol", 0.7f));
        c.AddState(Run, QuadrupedClips.Gallop(s, "AnimalRun", 0.45f));
        c.AddState(Display, HostileAnimalClips.Display(s));
        c.AddState(FirstAttack, HostileAnimalClips.FirstAttack(s));
        c.AddState(SecondAttack, HostileAnimalClips.SecondAttack(s));
        c.AddState(Rest, HostileAnimalClips.Rest(s));
        c.AddState(Feeding, HostileAnimalClips.Feed(s));
        // The hit reaction is tied to its trigger and not added as a state, so no transition here
        // leads to or from it.
        c.AddTriggerClip(P.Hited, HostileAnimalClips.HitReaction(s));
        // Feeding can be entered from any state, and its clip loops. No transition added here
        // leads out of it.
        c.AddAnyStateTransition(Feeding, Fade, Trigger(P.Feed));
        foreach (var from in new[] { Stand, Walk, Run })
        {
            c.AddTransition(from, Display, Fade, IsTrue(P.Aggressive));
            c.AddTransition(from, Rest, 0.5f, IsTrue(P.Resting));
            // Links each gait to the other two by exact speed level: from Walk, Speed 2 leads to
            // Run and Speed 0 to Stand. A value such as 3 matches no level, so the gait stays as
            // it is.
            foreach (var (to, level) in new[] { (Stand, 0), (Walk, 1), (Run, 2) })
            {
                if (to != from)
                {
                    c.AddTransition(from, to, Fade, IntEquals(P.Speed, level), IsFalse(P.Aggressive), IsFalse(P.Resting));
                }
            }
        }
        // Attacks start only from Stand. A walking animal given AttackId 1 must first get Speed 0,
        // pass to Stand, and attack from there.
        c.AddTransition(Stand, FirstAttack, 0.1f, IntEquals(P.Speed, 0), IntEquals(P.AttackId, 1), IsFalse(P.Aggressive), IsFalse(P.Resting));
        c.AddTransition(Stand, SecondAttack, 0.1f, IntEquals(P.Speed, 0), IntEquals(P.AttackId, 2), IsFalse(P.Aggressive), IsFalse(P.Resting));
        c.AddTransition(Rest, Stand, 0.5f, IsFalse(P.Resting));
        return c;
    }
}
