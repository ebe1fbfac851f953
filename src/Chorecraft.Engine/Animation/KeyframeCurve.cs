/*
 * Pairs sorted key times with values and samples between them; times before the first or after the
 * last key give that end's value.
 */
namespace Chorecraft.Engine.Animation;

/// <summary>Keyframed values, blended between neighbouring keys by <see cref="Interpolate"/>.</summary>
public abstract class KeyframeCurve<T>
    where T : struct
{
    private readonly float[] _times;
    private readonly T[] _values;

    protected KeyframeCurve(string what, float[] times, T[] values)
    {
        KeyframeSearch.RequireSorted(what, times, values.Length);
        _times = times;
        _values = values;
    }

    public int KeyCount => _times.Length;

    public T Sample(float time)
    {
        var i = KeyframeSearch.Segment(_times, time, out var blend);
        // A zero blend must return early: at the last key, index i + 1 would be out of range.
        return blend <= 0f ? _values[i] : Interpolate(_values[i], _values[i + 1], blend);
    }

    protected abstract T Interpolate(T from, T to, float blend);
}
