using System.Numerics;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>Seeded points on the ground of a rectangle, kept off the spots that must stay clear (the chores).</summary>
internal static class Scatter
{
    /// <summary>Up to <paramref name="count"/> points in [min, max] (x, z), none within <paramref name="clearance"/> of a point of <paramref name="clearOf"/>.</summary>
    public static List<Vector3> Points(uint seed, Vector2 min, Vector2 max, int count, Vector3[] clearOf, float clearance)
    {
        var random = new ContentRandom(seed);
        var points = new List<Vector3>(count);
        for (var tries = 0; points.Count < count && tries < count * 8; tries++)
        {
            var at = new Vector3(random.Range(min.X, max.X), 0f, random.Range(min.Y, max.Y));
            if (!clearOf.Any(c => Vector2.Distance(new Vector2(c.X, c.Z), new Vector2(at.X, at.Z)) < clearance))
            {
                points.Add(at);
            }
        }
        return points;
    }
}
