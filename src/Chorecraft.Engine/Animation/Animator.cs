using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Time;

namespace Chorecraft.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the joints under its object (found by name on the
/// first evaluation) and holds this object's parameter values. Evaluates in <see cref="LateUpdate"/>:
/// parameters set during the frame's updates and routines count in the same frame, values set by
/// later late updates count in the next. In <see cref="AnimatorUpdateMode.AnimatePhysics"/> it
/// evaluates in <see cref="FixedUpdate"/> instead, by the fixed step: values set during a frame count
/// from the next physics step. Setting or reading a parameter that no controller (or one with another
/// kind) has changes nothing and logs an error naming the parameter and this object: a
/// misspelt name would otherwise leave an animation silently unplayed.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private AnimatorParameterValues? _values;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            value?.Resolve();
            _controller = value;
            _values = value is null ? null : new AnimatorParameterValues(value);
            ResetPlayback();
        }
    }

    /// <summary>When on, clips with a root-motion curve move this object along it.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>When the pose is evaluated: after every frame, or before every physics step.</summary>
    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Playback rate; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Root displacement of the last evaluation, in world space, whether or not it was applied.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>Every <see cref="SetTrigger"/> call, known trigger or not (tests and diagnostics listen here).</summary>
    public event Action<string>? TriggerSet;

    public void SetTrigger(string name)
    {
        TriggerSet?.Invoke(name);
        SetFlag(name, AnimatorParameterKind.Trigger, true);
    }

    public void ResetTrigger(string name) => SetFlag(name, AnimatorParameterKind.Trigger, false);

    /// <summary>True while the trigger is set and no transition has consumed it yet.</summary>
    public bool IsTriggerSet(string name) => Flag(name, AnimatorParameterKind.Trigger);

    public void SetBool(string name, bool value) => SetFlag(name, AnimatorParameterKind.Bool, value);

    public bool GetBool(string name) => Flag(name, AnimatorParameterKind.Bool);

    public void SetFloat(string name, float value)
    {
        var slot = Slot(name, AnimatorParameterKind.Float);
        if (slot >= 0)
        {
            _values!.SetFloat(slot, value);
        }
    }

    public float GetFloat(string name)
    {
        var slot = Slot(name, AnimatorParameterKind.Float);
        return slot >= 0 ? _values!.Float(slot) : 0f;
    }

    public void SetInteger(string name, int value)
    {
        var slot = Slot(name, AnimatorParameterKind.Int);
        if (slot >= 0)
        {
            _values!.SetInt(slot, value);
        }
    }

    public int GetInteger(string name)
    {
        var slot = Slot(name, AnimatorParameterKind.Int);
        return slot >= 0 ? _values!.Int(slot) : 0;
    }

    public bool HasParameter(string name) => _controller?.IndexOf(name) >= 0;

    protected internal override void Start() => EnsureBound();

    /// <summary>Before each physics step, in <see cref="AnimatorUpdateMode.AnimatePhysics"/>: advances by the step's time.</summary>
    protected internal override void FixedUpdate()
    {
        if (_controller is not null && UpdateMode == AnimatorUpdateMode.AnimatePhysics)
        {
            Evaluate(Clock.FixedDeltaTime * Speed);
        }
    }

    /// <summary>After the frame's updates, in <see cref="AnimatorUpdateMode.Normal"/>: advances by the frame's time.</summary>
    protected internal override void LateUpdate()
    {
        if (_controller is not null && UpdateMode == AnimatorUpdateMode.Normal)
        {
            Evaluate(World.Clock.DeltaTime * Speed);
        }
    }

    protected internal override void OnCopied()
    {
        TriggerSet = null;
        _values = _controller is null ? null : new AnimatorParameterValues(_controller);
        _joints = null;
        _pose = null;
        ResetPlayback();
    }

    private void SetFlag(string name, AnimatorParameterKind kind, bool value)
    {
        var slot = Slot(name, kind);
        if (slot >= 0)
        {
            _values!.SetFlag(slot, value);
        }
    }

    private bool Flag(string name, AnimatorParameterKind kind)
    {
        var slot = Slot(name, kind);
        return slot >= 0 && _values!.Flag(slot);
    }

    /// <summary>The parameter's slot, or -1 after logging the error when the controller has no such parameter of that kind.</summary>
    private int Slot(string name, AnimatorParameterKind kind)
    {
        var slot = _values?.Slot(name, kind) ?? -1;
        if (slot < 0)
        {
            World.Log.Error($"Animator on {GameObject.Name} has no {kind} parameter \"{name}\"");
        }
        return slot;
    }
}
