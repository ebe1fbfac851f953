namespace Chorecraft.Engine.Animation;

/// <summary>What a legacy clip does when its time runs past its end.</summary>
public enum WrapMode
{
    /// <summary>Loop when the clip is marked looping, otherwise play once.</summary>
    Default,
    /// <summary>Plays to the end, shows the last frame and stops.</summary>
    Once,
    Loop,
    /// <summary>Plays forward, then backward, and so on.</summary>
    PingPong,
    /// <summary>Holds the last frame and keeps playing (it never stops by itself).</summary>
    ClampForever,
}

internal static class WrapModes
{
    public static WrapMode Resolve(WrapMode mode, AnimationClip clip) =>
        mode == WrapMode.Default ? (clip.Loop ? WrapMode.Loop : WrapMode.Once) : mode;

    /// <summary>Time within the clip for a playing time of <paramref name="time"/> seconds.</summary>
    public static float LocalTime(WrapMode mode, float time, float length)
    {
        switch (mode)
        {
            case WrapMode.Loop:
                var t = time % length;
                return t < 0f ? t + length : t;
            case WrapMode.PingPong:
                var p = time % (2f * length);
                p = p < 0f ? p + (2f * length) : p;
                return p <= length ? p : (2f * length) - p;
            default:
                return Math.Clamp(time, 0f, length);
        }
    }
}
