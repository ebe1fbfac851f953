using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>Keyframed positions, linearly interpolated between neighbouring keys.</summary>
public sealed class PositionCurve
{
    private readonly float[] _times;
    private readonly Vector3[] _values;

    public PositionCurve(float[] times, Vector3[] values)
    {
        KeyframeSearch.RequireSorted("position curve", times, values.Length);
        _times = times;
        _values = values;
    }

    public int KeyCount => _times.Length;

    public Vector3 Sample(float time)
    {
        var i = KeyframeSearch.Segment(_times, time, out var blend);
        return blend <= 0f ? _values[i] : Vector3.Lerp(_values[i], _values[i + 1], blend);
    }
}
