/*
 * Holds the definition of an animation state machine, with names mapped to list positions that
 * serve as parameter slots and state indices. Parameters and states must be added before the
 * transitions that use them, because Transition looks names up at once. Next-state names may point
 * to states added later: Resolve looks them up when the controller is assigned to an Animator.
 * Nothing is removed from the lists, so an index stays valid once given.
 */
namespace Chorecraft.Engine.Animation;

/// <summary>
/// Parameters, states and transitions, defined in code; shared by any number of animators, each with
/// its own parameter values and playback. The first state added is the default state. Transitions
/// from any state are tested before those of the current state, each list in the order added.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>
    /// Declare all parameters before an Animator takes the controller: its value arrays are sized
    /// then and do not grow.
    /// </summary>
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> _states = [];
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _anyState = [];
    /// <summary>
    /// True once every NextIndex is filled in; adding a state clears it.
    /// </summary>
    private bool _resolved;

    public AnimatorController(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>
    /// Index into States. Set it before an Animator takes the controller: Resolve copies it into
    /// the states that name no next state, and does not run again until a state is added.
    /// </summary>
    public int DefaultState { get; set; }

    internal List<AnimatorTransition> AnyStateTransitions => _anyState;

    public AnimatorController AddFloat(string name, float defaultValue = 0f) => Declare(name, AnimatorParameterKind.Float, defaultValue);

    public AnimatorController AddInt(string name, int defaultValue = 0) => Declare(name, AnimatorParameterKind.Int, defaultValue);

    /// <summary>
    /// Defaults of all kinds are stored as a float; for a bool, any value but zero means true.
    /// </summary>
    public AnimatorController AddBool(string name, bool defaultValue = false) => Declare(name, AnimatorParameterKind.Bool, defaultValue ? 1f : 0f);

    public AnimatorController AddTrigger(string name) => Declare(name, AnimatorParameterKind.Trigger, 0f);

    public AnimatorState AddState(string name, AnimationClip clip, string? next = null, float exitFade = 0.15f) =>
        AddState(name, new ClipMotion(clip), next, exitFade);

    /// <summary>Adds a locomotion state, declaring the blend's parameters where they are missing.</summary>
    public AnimatorState AddState(string name, LocomotionBlend blend)
    {
        // Parameters already declared as the same kind keep their earlier default; one of another
        // kind throws.
        Declare(LocomotionBlend.VelocityX, AnimatorParameterKind.Float, 0f);
        Declare(LocomotionBlend.VelocityY, AnimatorParameterKind.Float, 0f);
        Declare(LocomotionBlend.Moving, AnimatorParameterKind.Bool, 0f);
        Declare(LocomotionBlend.Running, AnimatorParameterKind.Bool, 0f);
        return AddState(name, blend, null, 0f);
    }

    /// <summary>
    /// Both states and all tested parameters must exist, or this throws and adds nothing. With no
    /// conditions the transition holds at every test.
    /// </summary>
    public void AddTransition(string from, string to, float duration, params AnimatorCondition[] conditions)
    {
        var source = StateOrThrow(from);
        source.Transitions.Add(Transition(source.Index, to, duration, conditions));
    }

    /// <summary>
    /// The -1 stands for any state. The target is not excluded as a source, so firing while it
    /// plays restarts it.
    /// </summary>
    public void AddAnyStateTransition(string to, float duration, params AnimatorCondition[] conditions) =>
        _anyState.Add(Transition(-1, to, duration, conditions));

    /// <summary>
    /// A one-shot started from any state by <paramref name="trigger"/>: declares the trigger, adds a state
    /// named after the trigger that plays <paramref name="clip"/> and then goes to <paramref name="next"/>
    /// (or the default state).
    /// </summary>
    public AnimatorState AddTriggerClip(string trigger, AnimationClip clip, string? next = null, float fadeIn = 0.12f, float exitFade = 0.2f)
    {
        // The order matters: the transition looks up both the trigger and the state, which share
        // one name. A trigger declared earlier is accepted, but an existing state of that name
        // throws.
        AddTrigger(trigger);
        var state = AddState(trigger, clip, next, exitFade);
        AddAnyStateTransition(trigger, fadeIn, AnimatorCondition.Trigger(trigger));
        return state;
    }

    public int IndexOfState(string name) => _stateIndex.TryGetValue(name, out var i) ? i : -1;

    internal int IndexOf(string parameter) => _parameterIndex.TryGetValue(parameter, out var i) ? i : -1;

    /// <summary>Resolves the next-state names once the controller is complete; unknown names are content faults.</summary>
    internal void Resolve()
    {
        if (_resolved)
        {
            return;
        }
        // An Animator starts in the default state, so an empty controller is refused here rather
        // than at its first evaluation.
        if (_states.Count == 0)
        {
            throw new InvalidOperationException($"animator controller '{Name}' has no states");
        }
        foreach (var state in _states)
        {
            state.NextIndex = state.Next is null ? DefaultState : StateOrThrow(state.Next).Index;
        }
        // Set only after the whole loop, so a controller with an unknown next state throws again
        // on the next attempt.
        _resolved = true;
    }

    private AnimatorState AddState(string name, Motion motion, string? next, float exitFade)
    {
        if (_stateIndex.ContainsKey(name))
        {
            throw new ArgumentException($"animator controller '{Name}' already has a state '{name}'", nameof(name));
        }
        // The count before adding is the position the state is about to take: the first gets 0,
        // the second 1.
        var state = new AnimatorState(_states.Count, name, motion, next, exitFade);
        _states.Add(state);
        _stateIndex[name] = state.Index;
        // The new state's NextIndex is still -1, so the next assignment to an Animator must
        // resolve again.
        _resolved = false;
        return state;
    }

    private AnimatorController Declare(string name, AnimatorParameterKind kind, float defaultValue)
    {
        if (_parameterIndex.TryGetValue(name, out var existing))
        {
            // Declaring a name twice is allowed for the same kind, and the first default stays:
            // AddFloat with 1, then with 0, leaves 1.
            if (_parameters[existing].Kind != kind)
            {
                throw new ArgumentException($"parameter '{name}' is already a {_parameters[existing].Kind}", nameof(name));
            }
            return this;
        }
        _parameterIndex[name] = _parameters.Count;
        _parameters.Add(new AnimatorParameter(name, kind, defaultValue));
        return this;
    }

    private AnimatorTransition Transition(int from, string to, float duration, AnimatorCondition[] conditions)
    {
        var target = StateOrThrow(to);
        // Slots and kinds run parallel to the conditions, so testing a transition needs no lookup
        // by name.
        var slots = new int[conditions.Length];
        var kinds = new AnimatorParameterKind[conditions.Length];
        for (var i = 0; i < conditions.Length; i++)
        {
            slots[i] = IndexOf(conditions[i].Parameter);
            if (slots[i] < 0)
            {
                throw new ArgumentException($"transition to '{to}' tests undeclared parameter '{conditions[i].Parameter}'");
            }
            kinds[i] = _parameters[slots[i]].Kind;
        }
        return new AnimatorTransition(from, target.Index, duration, conditions, slots, kinds);
    }

    private AnimatorState StateOrThrow(string name) =>
        _stateIndex.TryGetValue(name, out var i) ? _states[i] : throw new ArgumentException($"animator controller '{Name}' has no state '{name}'");
}
