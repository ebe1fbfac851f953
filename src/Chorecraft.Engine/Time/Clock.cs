namespace Chorecraft.Engine.Time;

/// <summary>
/// The world's clock. The host advances it once per frame by the real (or fixed) frame time;
/// game time is that time multiplied by the global time scale.
/// </summary>
public sealed class Clock
{
    /// <summary>Game time between two physics steps, in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest frame the clock accepts; longer frames (a stall, a breakpoint) are clipped.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started (double: tiny time scales must still add up).</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the world started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames begun since the world started; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Global time scale; 1 is normal speed, 0 freezes game time.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be zero or positive");
            }
            _timeScale = value;
        }
    }

    internal void BeginFrame(float unscaledDeltaTime)
    {
        if (float.IsNaN(unscaledDeltaTime) || unscaledDeltaTime < 0f)
        {
            unscaledDeltaTime = 0f;
        }
        UnscaledDeltaTime = Math.Min(unscaledDeltaTime, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += (double)UnscaledDeltaTime * _timeScale;
        FrameCount++;
    }
}
