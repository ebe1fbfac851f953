namespace Chorecraft.Engine.Animation;

/// <summary>
/// A move to <see cref="To"/> with a cross-fade of <see cref="Duration"/> seconds, from one state or
/// (with <see cref="From"/> = -1) from any state. Triggers among its conditions are consumed when it fires.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorCondition[] _conditions;

    internal AnimatorTransition(int from, int to, float duration, AnimatorCondition[] conditions, int[] slots, AnimatorParameterKind[] kinds)
    {
        _conditions = conditions;
        From = from;
        To = to;
        Duration = Math.Max(0f, duration);
        Slots = slots;
        Kinds = kinds;
    }

    public int From { get; }

    public int To { get; }

    public float Duration { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    internal int[] Slots { get; }

    internal AnimatorParameterKind[] Kinds { get; }

    internal bool Holds(AnimatorParameterValues values)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            if (!_conditions[i].Holds(Kinds[i], Slots[i], values))
            {
                return false;
            }
        }
        return true;
    }

    internal void ConsumeTriggers(AnimatorParameterValues values)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            if (Kinds[i] == AnimatorParameterKind.Trigger)
            {
                values.SetFlag(Slots[i], false);
            }
        }
    }
}
