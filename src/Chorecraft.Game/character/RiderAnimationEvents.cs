using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using R = Chorecraft.Game.content.animation.RiderAnimatorController;

namespace Chorecraft.Game.character;

/// <summary>
/// The rider's animation events, keyed to its clips: a footstep at every foot contact of the gaits,
/// the capsule off while the wall jump carries the rider over and on again as it lands, then the
/// landing. Add it after the animator, so that it sees the state the animator has just chosen.
/// </summary>
public sealed class RiderAnimationEvents : Component
{
    public LocomotionPlayer? Rider;
    public Animator? Animator;

    private string _state = "";
    private float _untilStep;

    protected override void LateUpdate()
    {
        if (Rider is null || Animator is null)
        {
            return;
        }
        var state = Animator.CurrentStateName;
        if (!ReferenceEquals(state, _state))
        {
            Leave(_state);
            Enter(state);
            _state = state;
        }
        if (StepInterval(state) is { } interval)
        {
            _untilStep -= World.Clock.DeltaTime;
            if (_untilStep <= 0f)
            {
                _untilStep += interval;
                Rider.footStep();
            }
        }
    }

    private void Enter(string state)
    {
        if (state == R.JumpOver)
        {
            Rider!.TurnOffCollider();
        }
        _untilStep = (StepInterval(state) ?? 0f) * 0.5f;
    }

    private void Leave(string state)
    {
        if (state == R.JumpOver)
        {
            Rider!.TurnOnCollider();
            Rider.landing();
        }
    }

    /// <summary>Half a gait cycle: one foot's contact to the other's.</summary>
    private static float? StepInterval(string state) => state switch
    {
        R.Walk or R.WalkBack or R.StrafeLeft or R.StrafeRight => 0.31f,
        R.Run => 0.23f,
        _ => null,
    };
}
