/*
 * Stores the parameter values of one animator, starting from the controller's defaults. Callers
 * turn a name and kind into a slot once, through Slot, then read or write the array for that kind.
 * The arrays are sized at construction, so the controller's parameters must be complete by then.
 */
namespace Chorecraft.Engine.Animation;

/// <summary>One animator's current parameter values, slot per parameter of its controller.</summary>
internal sealed class AnimatorParameterValues
{
    private readonly AnimatorController _controller;
    /// <summary>
    /// All three arrays span every parameter, so a slot is the same index in each; only the entry
    /// of the declared kind matters.
    /// </summary>
    private readonly float[] _floats;
    private readonly int[] _ints;
    private readonly bool[] _flags;

    public AnimatorParameterValues(AnimatorController controller)
    {
        _controller = controller;
        var count = controller.Parameters.Count;
        _floats = new float[count];
        _ints = new int[count];
        _flags = new bool[count];
        for (var i = 0; i < count; i++)
        {
            var p = controller.Parameters[i];
            _floats[i] = p.DefaultValue;
            _ints[i] = (int)p.DefaultValue;
            // Triggers start clear whatever their default.
            _flags[i] = p.DefaultValue != 0f && p.Kind == AnimatorParameterKind.Bool;
        }
    }

    /// <summary>Slot of the parameter if it exists with that kind, else -1.</summary>
    public int Slot(string name, AnimatorParameterKind kind)
    {
        var i = _controller.IndexOf(name);
        return i >= 0 && _controller.Parameters[i].Kind == kind ? i : -1;
    }

    public float Float(int slot) => _floats[slot];

    public void SetFloat(int slot, float value) => _floats[slot] = value;

    public int Int(int slot) => _ints[slot];

    public void SetInt(int slot, int value) => _ints[slot] = value;

    public bool Flag(int slot) => _flags[slot];

    public void SetFlag(int slot, bool value) => _flags[slot] = value;

    /// <summary>
    /// Unlike Animator.GetFloat, a missing or differently typed parameter gives 0 without logging
    /// an error.
    /// </summary>
    public float FloatOrZero(string name)
    {
        var slot = Slot(name, AnimatorParameterKind.Float);
        return slot >= 0 ? _floats[slot] : 0f;
    }

    public bool BoolOrFalse(string name)
    {
        var slot = Slot(name, AnimatorParameterKind.Bool);
        return slot >= 0 && _flags[slot];
    }
}
