using System.Numerics;

namespace Chorecraft.Engine.Mathematics;

/// <summary>Random points drawn from a <see cref="Random"/>, so that they follow the world's seed.</summary>
public static class RandomPoints
{
    /// <summary>A point drawn uniformly inside the unit sphere.</summary>
    public static Vector3 InsideUnitSphere(this Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        while (true)
        {
            var p = new Vector3((random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f);
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
