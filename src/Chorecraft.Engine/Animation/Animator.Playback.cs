/*
 * Runs the playback of an Animator: which state plays, how far along it is, and the fade from the
 * state before it. Evaluate does one step in a fixed order: take a transition, advance the current
 * and outgoing motions, leave a finished one-shot, write the pose, then apply root motion. Every
 * change of state goes through Begin, except the return to the default state in ResetPlayback. At
 * most two states blend at a time.
 */
namespace Chorecraft.Engine.Animation;

public sealed partial class Animator
{
    private JointSet? _joints;
    private PoseAccumulator? _pose;
    private int _current = -1;
    private MotionPlayback _currentPlayback;
    /// <summary>
    /// Outgoing state of the running fade, or -1 when there is none; the fade fields below count
    /// only while this is set.
    /// </summary>
    private int _from = -1;
    private MotionPlayback _fromPlayback;
    private float _fadeElapsed;
    private float _fadeDuration;

    /// <summary>
    /// During a fade this already names the incoming state. Without a controller it is empty.
    /// </summary>
    public string CurrentStateName => _controller is not null && _current >= 0 ? _controller.States[_current].Name : "";

    public bool IsInState(string name) => CurrentStateName == name;

    /// <summary>True while cross-fading into the current state.</summary>
    public bool IsInTransition => _from >= 0;

    /// <summary>Cross-fades to a state over <paramref name="seconds"/>; unknown names do nothing.</summary>
    public void CrossFade(string state, float seconds)
    {
        // Without a controller the index is -1 and nothing happens. Naming the current state
        // restarts it.
        var index = _controller?.IndexOfState(state) ?? -1;
        if (index >= 0)
        {
            Begin(index, seconds);
        }
    }

    private void ResetPlayback()
    {
        _current = _controller?.DefaultState ?? -1;
        _currentPlayback = default;
        _from = -1;
    }

    private void EnsureBound()
    {
        // Binds once, from Start or the first evaluation. OnCopied clears the joints, so a copy
        // binds to those under its own transform.
        if (_controller is null || _joints is not null)
        {
            return;
        }
        var clips = new List<AnimationClip>();
        foreach (var state in _controller.States)
        {
            state.Motion.CollectClips(clips);
        }
        _joints = JointSet.Bind(Transform, clips);
        _pose = new PoseAccumulator(_joints.Count);
    }

    private void Evaluate(float deltaTime)
    {
        EnsureBound();
        var controller = _controller!;
        var values = _values!;
        TakeTransition(controller, values);
        var state = controller.States[_current];
        var motion = state.Motion;
        // The step already includes the animator's speed, so both speeds multiply: 0.02 s at state
        // speed 2 advances 0.04 s.
        motion.Advance(ref _currentPlayback, deltaTime * state.Speed, values);
        // Taken from the current motion alone; the outgoing state of a fade adds no displacement.
        DeltaPosition = Transform.TransformDirection(motion.RootDelta(_currentPlayback));
        if (_from >= 0)
        {
            var from = controller.States[_from];
            from.Motion.Advance(ref _fromPlayback, deltaTime * from.Speed, values);
            // Fade time ignores the states' own speeds. A fade begun by a transition above already
            // counts this step; one begun by the exit below starts counting at the next.
            _fadeElapsed += deltaTime;
            if (_fadeElapsed >= _fadeDuration)
            {
                _from = -1;
            }
        }
        if (!motion.Loops && _currentPlayback.Time >= state.ExitTime)
        {
            Begin(state.NextIndex, state.ExitFade);
        }
        Sample(controller, values);
        if (ApplyRootMotion)
        {
            ApplyRootDisplacement(deltaTime);
        }
    }

    private void TakeTransition(AnimatorController controller, AnimatorParameterValues values)
    {
        // Any-state transitions win, and at most one transition fires per evaluation.
        if (TryFire(controller.AnyStateTransitions, values))
        {
            return;
        }
        TryFire(controller.States[_current].Transitions, values);
    }

    private bool TryFire(List<AnimatorTransition> transitions, AnimatorParameterValues values)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.Holds(values))
            {
                // Triggers are cleared before the move, so one set trigger fires one transition.
                t.ConsumeTriggers(values);
                Begin(t.To, t.Duration);
                return true;
            }
        }
        return false;
    }

    private void Begin(int state, float fade)
    {
        // A fade begun during another drops the older outgoing state and continues from the
        // current one. A fade of zero or less cuts at once.
        if (fade > 0f && _current >= 0)
        {
            _from = _current;
            _fromPlayback = _currentPlayback;
            _fadeElapsed = 0f;
            _fadeDuration = fade;
        }
        else
        {
            _from = -1;
        }
        _current = state;
        _currentPlayback = default;
    }

    private void Sample(AnimatorController controller, AnimatorParameterValues values)
    {
        var pose = _pose!;
        var joints = _joints!;
        pose.Clear();
        // The two weights sum to 1: 0.05 s into a 0.2 s fade, the new state has 0.25 and the old
        // 0.75.
        var weight = _from >= 0 ? Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f) : 1f;
        if (_from >= 0)
        {
            controller.States[_from].Motion.Accumulate(_fromPlayback, joints, pose, 1f - weight, values);
        }
        controller.States[_current].Motion.Accumulate(_currentPlayback, joints, pose, weight, values);
        pose.Apply(joints);
    }
}
