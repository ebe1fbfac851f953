namespace Chorecraft.Engine.Routines;

/// <summary>What a timed routine waits for before its next step. A value type, so waiting allocates nothing.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool isFrame)
    {
        Seconds = seconds;
        IsFrame = isFrame;
    }

    /// <summary>Scaled seconds to wait; a wait of 0 resumes on the next frame.</summary>
    public float Seconds { get; }

    /// <summary>True when the routine waits for the next frame only.</summary>
    public bool IsFrame { get; }

    public static Wait NextFrame => new(0f, true);

    /// <summary>A wait of game seconds; a negative or not-a-number length counts as 0.</summary>
    public static Wait ForSeconds(float seconds) => new(seconds > 0f ? seconds : 0f, false);
}
