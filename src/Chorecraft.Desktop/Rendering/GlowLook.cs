using System.Numerics;

namespace Chorecraft.Desktop.Rendering;

/// <summary>How a glowing picture glows: a warm light, mostly at its rim, breathing slowly so that the eye finds it.</summary>
internal static class GlowLook
{
    private static readonly Vector3 Warm = new(1f, 0.78f, 0.3f);
    private const float Strength = 0.5f;
    private const float Breath = 0.3f;
    private const float BreathsPerSecond = 0.7f;
    private const float RimShare = 0.9f;

    /// <summary>The glow uniform (rgb light, a rim share) at <paramref name="seconds"/> of unscaled time.</summary>
    public static Vector4 At(double seconds)
    {
        var phase = (float)(seconds * BreathsPerSecond % 1.0);
        var strength = Strength * (1f - (Breath * 0.5f * (1f + MathF.Cos(2f * MathF.PI * phase))));
        return new Vector4(Warm * strength, RimShare);
    }
}
