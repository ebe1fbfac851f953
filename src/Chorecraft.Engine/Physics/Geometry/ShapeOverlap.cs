/*
 * Decides whether two shapes overlap, choosing the method by collider type. Convex pairs go
 * straight to ShapeTests, while terrain is searched cell by cell under the other shape's bounds.
 */
using System.Numerics;

namespace Chorecraft.Engine.Physics.Geometry;

/// <summary>Whether two colliders' shapes meet; terrain meets what touches one of its triangles.</summary>
internal static class ShapeOverlap
{
    public static bool Test(Collider a, in ShapeGeometry ga, Collider b, in ShapeGeometry gb)
    {
        // Terrain against terrain is reported as not meeting.
        if (a is TerrainCollider terrainA)
        {
            return b is not TerrainCollider && Terrain(terrainA.Grid, ga.Center, gb);
        }
        return b is TerrainCollider terrainB ? Terrain(terrainB.Grid, gb.Center, ga) : ShapeTests.Overlap(ga, gb);
    }

    public static bool Terrain(TerrainGrid grid, Vector3 origin, in ShapeGeometry shape)
    {
        // Subtracting the origin brings the bounds into the grid's frame; the grid is only
        // shifted, never rotated or scaled.
        if (!grid.CellRange(shape.Min - origin, shape.Max - origin, out var i0, out var j0, out var i1, out var j1))
        {
            return false;
        }
        for (var j = j0; j <= j1; j++)
        {
            for (var i = i0; i <= i1; i++)
            {
                grid.Cell(i, j, out var p, out var q, out var r, out var s);
                // The two triangles share the diagonal p–r; corners are moved back to world space
                // for the test.
                if (ShapeTests.Overlap(shape, p + origin, q + origin, r + origin) ||
                    ShapeTests.Overlap(shape, p + origin, r + origin, s + origin))
                {
                    return true;
                }
            }
        }
        return false;
    }
}
