using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// The colour of the ground at a point: grass in soft patches, a dirt path from the yard to every
/// site, and drier grass on the hills beyond the fence.
/// </summary>
public static class GroundColors
{
    public const float PathHalfWidth = 1.3f;
    private const float PathEdge = 1.6f;
    private static readonly Color DryGrass = Color.Lerp(Palette.Grass, Palette.DeadGrass, 0.35f);

    public static Color At(float x, float z)
    {
        // Two crossed waves make irregular patches a few metres across, never a visible pattern.
        var patch = (MathF.Sin((x * 0.23f) + (z * 0.07f)) * MathF.Cos((z * 0.19f) - (x * 0.05f))) + (0.5f * MathF.Sin((x * 0.61f) - (z * 0.53f)));
        var grass = Color.Lerp(Palette.Grass, Palette.GrassDark, Math.Clamp(0.3f + (patch * 0.18f), 0f, 1f));
        var beyond = MathF.Sqrt((x * x) + (z * z)) - boundary.WorldBounds.FenceRadius;
        grass = Color.Lerp(grass, DryGrass, Math.Clamp(beyond / 12f, 0f, 1f));
        var path = 1f - Math.Clamp((PathDistance(new Vector2(x, z)) - PathHalfWidth) / PathEdge, 0f, 1f);
        return Color.Lerp(grass, Palette.Path, path * 0.85f);
    }

    /// <summary>Distance to the nearest path: straight lines from the yard's centre to each site's centre.</summary>
    public static float PathDistance(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var area in WorldAreas.All)
        {
            var along = Math.Clamp(Vector2.Dot(point, area.Center) / area.Center.LengthSquared(), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(point, area.Center * along));
        }
        return nearest;
    }
}
