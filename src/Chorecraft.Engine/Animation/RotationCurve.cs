using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>Keyframed rotations, sampled with spherical interpolation between neighbouring keys.</summary>
public sealed class RotationCurve
{
    private readonly float[] _times;
    private readonly Quaternion[] _values;

    public RotationCurve(float[] times, Quaternion[] values)
    {
        KeyframeSearch.RequireSorted("rotation curve", times, values.Length);
        _times = times;
        _values = new Quaternion[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var q = Quaternion.Normalize(values[i]);
            // Keep neighbours in one hemisphere so that each segment takes the short way round.
            _values[i] = i > 0 && Quaternion.Dot(_values[i - 1], q) < 0f ? Quaternion.Negate(q) : q;
        }
    }

    public int KeyCount => _times.Length;

    public Quaternion Sample(float time)
    {
        var i = KeyframeSearch.Segment(_times, time, out var blend);
        return blend <= 0f ? _values[i] : Quaternion.Slerp(_values[i], _values[i + 1], blend);
    }
}
