/*
 * Describes single tests on animator parameters and evaluates them. The factory methods pair a
 * parameter name with a mode and threshold; AnimatorController turns the name into a slot and kind
 * when the transition is added. Holds then picks the comparison by kind first and by mode second.
 */
namespace Chorecraft.Engine.Animation;

public enum AnimatorConditionMode
{
    /// <summary>Trigger set, or bool true.</summary>
    If,
    /// <summary>Bool false.</summary>
    IfNot,
    /// <summary>
    /// Strict, for integers and floats alike: a value equal to the threshold fails both this and
    /// Less.
    /// </summary>
    Greater,
    Less,
    /// <summary>Integer equal to the threshold.</summary>
    Equals,
    NotEqual,
}

/// <summary>One test of a transition against a parameter; a transition fires when all its tests hold.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    /// <summary>
    /// Builds the same test as IsTrue; what makes a trigger clear after firing is the parameter's
    /// declared kind, not the condition.
    /// </summary>
    public static AnimatorCondition Trigger(string name) => new(name, AnimatorConditionMode.If);

    public static AnimatorCondition IsTrue(string name) => new(name, AnimatorConditionMode.If);

    public static AnimatorCondition IsFalse(string name) => new(name, AnimatorConditionMode.IfNot);

    public static AnimatorCondition IntEquals(string name, int value) => new(name, AnimatorConditionMode.Equals, value);

    public static AnimatorCondition Above(string name, float value) => new(name, AnimatorConditionMode.Greater, value);

    public static AnimatorCondition Below(string name, float value) => new(name, AnimatorConditionMode.Less, value);

    /// <summary>
    /// A mode that does not suit the kind yields false, so its transition cannot fire: Equals on a
    /// float, for example. Integer equality truncates the threshold (2.9 tests for 2), while
    /// Greater and Less compare with it as it is: 3 is above 2.5, 2 is not.
    /// </summary>
    internal bool Holds(AnimatorParameterKind kind, int slot, AnimatorParameterValues values) => kind switch
    {
        AnimatorParameterKind.Bool or AnimatorParameterKind.Trigger => Mode switch
        {
            AnimatorConditionMode.If => values.Flag(slot),
            AnimatorConditionMode.IfNot => !values.Flag(slot),
            _ => false,
        },
        AnimatorParameterKind.Int => Mode switch
        {
            AnimatorConditionMode.Equals => values.Int(slot) == (int)Threshold,
            AnimatorConditionMode.NotEqual => values.Int(slot) != (int)Threshold,
            AnimatorConditionMode.Greater => values.Int(slot) > Threshold,
            AnimatorConditionMode.Less => values.Int(slot) < Threshold,
            _ => false,
        },
        _ => Mode switch
        {
            AnimatorConditionMode.Greater => values.Float(slot) > Threshold,
            AnimatorConditionMode.Less => values.Float(slot) < Threshold,
            _ => false,
        },
    };
}
