using System.Numerics;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// Pulls a chain of cells tight: a corner is kept only where the straight line from the last kept corner
/// to the next cell centre would leave the walkable cells, so agents walk straight lines, not a zig-zag.
/// </summary>
internal static class PathSmoother
{
    /// <summary>
    /// Writes the corners of <paramref name="cells"/> into <paramref name="path"/>; <paramref name="turns"/>
    /// is a working buffer that first takes the points where the chain of cells changes direction.
    /// </summary>
    public static void Smooth(NavigationGrid grid, ReadOnlySpan<int> cells, Vector3 start, Vector3 goal, NavPath turns, NavPath path)
    {
        turns.Clear();
        turns.Add(start);
        for (var i = 1; i < cells.Length - 1; i++)
        {
            // Only where the chain turns can a corner be needed.
            if (cells[i] - cells[i - 1] != cells[i + 1] - cells[i])
            {
                turns.Add(grid.Center(cells[i]));
            }
        }
        turns.Add(goal);
        path.Clear();
        path.Add(start);
        var anchor = start;
        for (var i = 1; i < turns.Count - 1; i++)
        {
            if (!LineOfSight(grid, anchor, turns[i + 1]))
            {
                anchor = turns[i];
                path.Add(anchor);
            }
        }
        path.Add(goal);
    }

    /// <summary>Whether an agent walks straight from <paramref name="a"/> to <paramref name="b"/> over walkable cells.</summary>
    public static bool LineOfSight(NavigationGrid grid, Vector3 a, Vector3 b)
    {
        var cell = grid.CellAt(a);
        if (cell < 0)
        {
            return false;
        }
        var delta = new Vector2(b.X - a.X, b.Z - a.Z);
        var steps = (int)MathF.Ceiling(delta.Length() / (grid.CellSize * 0.25f));
        for (var s = 1; s <= steps; s++)
        {
            var t = (float)s / steps;
            var next = grid.CellAt(new Vector3(a.X + (delta.X * t), 0f, a.Z + (delta.Y * t)));
            if (next == cell)
            {
                continue;
            }
            if (next < 0)
            {
                return false;
            }
            var dx = grid.X(next) - grid.X(cell);
            var dz = grid.Z(next) - grid.Z(cell);
            if (Math.Abs(dx) > 1 || Math.Abs(dz) > 1 || grid.Neighbour(cell, dx, dz) != next)
            {
                return false;
            }
            cell = next;
        }
        return true;
    }
}
