using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>Keyframed rotations, sampled with spherical interpolation between neighbouring keys.</summary>
public sealed class RotationCurve(float[] times, Quaternion[] values)
    : KeyframeCurve<Quaternion>("rotation curve", times, OneHemisphere(values))
{
    protected override Quaternion Interpolate(Quaternion from, Quaternion to, float blend) => Quaternion.Slerp(from, to, blend);

    private static Quaternion[] OneHemisphere(Quaternion[] values)
    {
        var result = new Quaternion[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var q = Quaternion.Normalize(values[i]);
            // Keep neighbours in one hemisphere so that each segment takes the short way round.
            result[i] = i > 0 && Quaternion.Dot(result[i - 1], q) < 0f ? Quaternion.Negate(q) : q;
        }
        return result;
    }
}
