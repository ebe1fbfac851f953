/*
 * Finds the first terrain triangle a ray hits without testing the whole grid. The ray must be in
 * the terrain's own frame, with the grid's corner at the origin. Cast clips it to the grid's
 * bounds, finds the cell where it enters, then steps to whichever neighbour it reaches next.
 * Because cells are visited in ray order, the first hit is the nearest and ends the walk.
 */
using System.Numerics;

namespace Chorecraft.Engine.Physics.Geometry;

/// <summary>Ray against a height grid: walks the cells under the ray in order and tests their two triangles.</summary>
internal static class TerrainRay
{
    public static bool Cast(TerrainGrid grid, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var bounds = ShapeGeometry.Terrain(Vector3.Zero, new Vector3(0f, grid.MinHeight, 0f), new Vector3(grid.Size.X, grid.MaxHeight, grid.Size.Y));
        if (!RayMath.Clip(bounds, origin, direction, maxDistance, out var tStart, out var tEnd))
        {
            return false;
        }
        var entry = origin + (direction * tStart);
        // An entry on the far edge would give an index one past the last cell: with 5 samples 2
        // apart, X = 8 gives 4, clamped to 3.
        var i = Math.Clamp((int)MathF.Floor(entry.X / grid.CellX), 0, grid.CountX - 2);
        var j = Math.Clamp((int)MathF.Floor(entry.Z / grid.CellZ), 0, grid.CountZ - 2);
        var stepI = direction.X > 0f ? 1 : -1;
        var stepJ = direction.Z > 0f ? 1 : -1;
        // Both distances are measured from the ray's origin, not from the entry point, so they
        // compare directly with tEnd.
        var nextI = Boundary(origin.X, direction.X, grid.CellX, i, stepI);
        var nextJ = Boundary(origin.Z, direction.Z, grid.CellZ, j, stepJ);
        var deltaI = direction.X != 0f ? grid.CellX / MathF.Abs(direction.X) : float.PositiveInfinity;
        var deltaJ = direction.Z != 0f ? grid.CellZ / MathF.Abs(direction.Z) : float.PositiveInfinity;
        while (true)
        {
            if (HitCell(grid, i, j, origin, direction, maxDistance, out distance, out normal))
            {
                return true;
            }
            // Crosses the nearer border. A vertical ray has both at infinity, takes the else
            // branch and stops after its one cell.
            if (nextI < nextJ)
            {
                if (nextI > tEnd)
                {
                    return false;
                }
                i += stepI;
                nextI += deltaI;
            }
            else
            {
                if (nextJ > tEnd)
                {
                    return false;
                }
                j += stepJ;
                nextJ += deltaJ;
            }
            if (i < 0 || j < 0 || i > grid.CountX - 2 || j > grid.CountZ - 2)
            {
                return false;
            }
        }
    }

    private static bool HitCell(TerrainGrid grid, int i, int j, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        grid.Cell(i, j, out var a, out var b, out var c, out var d);
        var hit = RayMath.Triangle(a, b, c, origin, direction, out distance, out normal);
        // The second triangle replaces the first only if it is hit sooner.
        if (RayMath.Triangle(a, c, d, origin, direction, out var t2, out var n2) && (!hit || t2 < distance))
        {
            hit = true;
            distance = t2;
            normal = n2;
        }
        return hit && distance <= maxDistance;
    }

    private static float Boundary(float start, float speed, float cell, int index, int step)
    {
        if (speed == 0f)
        {
            return float.PositiveInfinity;
        }
        // The border ahead is the cell's upper edge when stepping up and its lower edge when
        // stepping down. For index 3 and cell size 2 these are 8 and 6; from start 1 at speed 0.5,
        // the upper one is (8 - 1) / 0.5 = 14 away.
        var edge = (index + (step > 0 ? 1 : 0)) * cell;
        return (edge - start) / speed;
    }
}
