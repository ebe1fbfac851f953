namespace Chorecraft.Engine.Animation;

/// <summary>Where one animator is in one state's motion.</summary>
internal struct MotionPlayback
{
    /// <summary>Seconds since the state began (scaled by animator and state speed).</summary>
    public float Time;

    /// <summary>Seconds at the previous evaluation, for root motion.</summary>
    public float PreviousTime;

    /// <summary>Shared 0–1 cycle position of a locomotion blend's gait clips.</summary>
    public float Phase;

    /// <summary>Smoothed velocity parameters of a locomotion blend.</summary>
    public float VelocityX;
    public float VelocityY;
}
