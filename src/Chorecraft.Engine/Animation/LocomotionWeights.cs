namespace Chorecraft.Engine.Animation;

/// <summary>How much each clip of a locomotion blend counts; the weights add up to 1.</summary>
public readonly record struct LocomotionWeights(float Idle, float Forward, float Back, float Left, float Right, float Run)
{
    public float Sum => Idle + Forward + Back + Left + Right + Run;
}
