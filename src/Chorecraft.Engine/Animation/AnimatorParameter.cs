namespace Chorecraft.Engine.Animation;

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,
    /// <summary>A flag that stays set until a transition that tests it fires, then clears itself.</summary>
    Trigger,
}

/// <summary>A named parameter of an animator controller, with the value every animator starts from.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, float DefaultValue = 0f);
