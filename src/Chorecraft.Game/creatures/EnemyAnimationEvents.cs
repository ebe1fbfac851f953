using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using A = Chorecraft.Game.content.animation.HostileAnimalAnimatorController;
using C = Chorecraft.Game.content.animation.HostileAnimalClips;

namespace Chorecraft.Game.creatures;

/// <summary>
/// The hostile animal's animation events, keyed to its clips: footsteps through the walk and the run,
/// the bite of each attack, and the end of the display, which sends the animal to attack. Add it after
/// the animator, so that it sees the state the animator has just chosen.
/// </summary>
public sealed class EnemyAnimationEvents : Component
{
    public const float FirstBite = 15f;
    public const float SecondBite = 25f;

    public Enemy? Enemy;
    public Animator? Animator;

    private string _state = "";
    private float _elapsed;
    private float _untilStep;

    /// <summary>One event: in <paramref name="State"/>, <paramref name="At"/> seconds after it began.</summary>
    private readonly record struct ClipEvent(string State, float At, Action<Enemy> Call);

    private static readonly ClipEvent[] Events =
    [
        new(A.FirstAttack, C.FirstAttackLength * 0.5f, static e => e.ApplyDamage(FirstBite)),
        new(A.SecondAttack, C.SecondAttackLength * 0.55f, static e => e.ApplyDamage(SecondBite)),
        new(A.Display, C.DisplayLength * 0.85f, static e => e.SwitchToAttack()),
    ];

    protected override void LateUpdate()
    {
        if (Enemy is not { alive: true } enemy || Animator is not { IsActiveAndEnabled: true } animator)
        {
            return;
        }
        var state = animator.CurrentStateName;
        var dt = World.Clock.DeltaTime;
        if (!ReferenceEquals(state, _state))
        {
            _state = state;
            _elapsed = 0f;
            _untilStep = (StepInterval(state) ?? 0f) * 0.5f;
        }
        var before = _elapsed;
        _elapsed += dt;
        foreach (var e in Events)
        {
            if (ReferenceEquals(e.State, state) && e.At > before && e.At <= _elapsed)
            {
                e.Call(enemy);
            }
        }
        if (StepInterval(state) is { } interval)
        {
            _untilStep -= dt;
            if (_untilStep <= 0f)
            {
                _untilStep += interval;
                enemy.footStep();
            }
        }
    }

    /// <summary>Time between two footfalls of a gait.</summary>
    private static float? StepInterval(string state) => state switch
    {
        A.Walk => 0.35f,
        A.Run => 0.22f,
        _ => null,
    };
}
