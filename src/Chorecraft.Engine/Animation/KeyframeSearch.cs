namespace Chorecraft.Engine.Animation;

/// <summary>Finds the two keys around a time in a sorted key-time array.</summary>
internal static class KeyframeSearch
{
    /// <summary>Index of the key at or before <paramref name="time"/> and the blend factor toward the next key.</summary>
    public static int Segment(float[] times, float time, out float blend)
    {
        var last = times.Length - 1;
        if (last <= 0 || time <= times[0])
        {
            blend = 0f;
            return 0;
        }
        if (time >= times[last])
        {
            blend = 0f;
            return last;
        }
        var lo = 0;
        var hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        var span = times[hi] - times[lo];
        blend = span > 0f ? (time - times[lo]) / span : 0f;
        return lo;
    }

    public static void RequireSorted(string what, float[] times, int valueCount)
    {
        if (times.Length == 0 || times.Length != valueCount)
        {
            throw new ArgumentException($"{what}: needs at least one key and one value per key time");
        }
        for (var i = 1; i < times.Length; i++)
        {
            if (times[i] < times[i - 1])
            {
                throw new ArgumentException($"{what}: key times must not go backwards ({times[i - 1]} then {times[i]})");
            }
        }
    }
}
