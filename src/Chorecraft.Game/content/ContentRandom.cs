namespace Chorecraft.Game.content;

/// <summary>
/// A small seeded generator (xorshift) for content: the same seed gives the same grass, foliage and
/// noise on every machine and runtime, which <see cref="System.Random"/> does not promise.
/// </summary>
public sealed class ContentRandom
{
    private uint _state;

    public ContentRandom(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + ((max - min) * NextFloat());

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => (NextFloat() * 2f) - 1f;
}
