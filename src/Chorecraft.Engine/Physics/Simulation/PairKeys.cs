namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>One number per unordered pair of colliders.</summary>
internal static class PairKeys
{
    public static long Of(Collider a, Collider b)
    {
        var x = a.Link.Serial;
        var y = b.Link.Serial;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }
}
