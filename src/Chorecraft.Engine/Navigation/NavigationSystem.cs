using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// The world's navigation: a grid over the walkable ground, built from the colliders enabled at the first
/// request after a scene load (so the same scene always gives the same grid), with path requests and the
/// nearest walkable point. <see cref="Rebuild"/> builds it anew after the scenery changed. A scene loaded in
/// the background has its grid built behind the bar, and that grid serves when the same colliders stand.
/// </summary>
public sealed class NavigationSystem
{
    // Agents standing a little inside the clearance of an obstacle, or goals just beside walkable ground, still count.
    private const float SnapDistance = 1f;

    private readonly World _world;
    private readonly NavPath _turns = new();
    private NavigationGrid? _grid;
    private GridSearch? _search;
    private int _builtForLoad = -1;
    private NavigationPreparation? _prepared;

    internal NavigationSystem(World world) => _world = world;

    public NavigationSettings Settings { get; } = new();

    /// <summary>Counts the builds, so that an agent knows when its path belongs to an older grid.</summary>
    public int Version { get; private set; }

    internal NavigationGrid Grid
    {
        get
        {
            if (_grid is null || _builtForLoad != _world.Scenes.LoadCount)
            {
                BuildForLoad();
            }
            return _grid!;
        }
    }

    /// <summary>Builds the grid now from the colliders enabled at this moment.</summary>
    public void Rebuild()
    {
        _grid = NavigationGridBuilder.Build(_world.Physics.Colliders, Settings);
        _search = new GridSearch(_grid);
        _builtForLoad = _world.Scenes.LoadCount;
        Version++;
    }

    /// <summary>Starts the grid of a staged scene, from the colliders it will enable, for the next load.</summary>
    internal void Prepare(IReadOnlyList<Collider> incoming) =>
        _prepared = new NavigationPreparation(incoming, Settings, _world.Scenes.LoadCount + 1);

    /// <summary>Builds a part of the staged scene's grid; true once it is whole.</summary>
    internal bool PrepareSome() => _prepared?.Step() ?? true;

    /// <summary>The staged scene will not be let in.</summary>
    internal void DropPrepared() => _prepared = null;

    /// <summary>
    /// A path over walkable ground from <paramref name="from"/> to <paramref name="to"/> into
    /// <paramref name="path"/>; false (and an empty path) when the goal cannot be reached.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        var grid = Grid;
        if (!TryNearestCell(grid, from, SnapDistance, out var start) || !TryNearestCell(grid, to, SnapDistance, out var goal) ||
            !_search!.Run(start, goal))
        {
            return false;
        }
        PathSmoother.Smooth(grid, _search.Cells, OnCell(grid, from, start), OnCell(grid, to, goal), _turns, path);
        return true;
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="position"/> no farther than <paramref name="maxDistance"/>;
    /// false, with <paramref name="hit"/> left at <paramref name="position"/>, when there is none.
    /// </summary>
    public bool TrySamplePosition(Vector3 position, float maxDistance, out Vector3 hit)
    {
        var grid = Grid;
        if (TryNearestCell(grid, position, maxDistance, out var cell))
        {
            hit = OnCell(grid, position, cell);
            if (Vector3.Distance(hit, position) <= maxDistance)
            {
                return true;
            }
        }
        hit = position;
        return false;
    }

    /// <summary>Ground height under a point, blended between neighbouring walkable cells; false off the walkable ground.</summary>
    public bool TryGroundHeight(Vector3 position, out float height)
    {
        var grid = Grid;
        var cell = grid.CellAt(position);
        height = position.Y;
        if (cell < 0 || !grid.IsWalkable(cell))
        {
            return false;
        }
        height = Blend(grid, position, cell);
        return true;
    }

    /// <summary>Whether the point is on walkable ground.</summary>
    public bool IsWalkable(Vector3 position) => Grid.CellAt(position) is var cell and >= 0 && Grid.IsWalkable(cell);

    private void BuildForLoad()
    {
        var load = _world.Scenes.LoadCount;
        if (_prepared is { } prepared && prepared.ForLoad <= load)
        {
            _prepared = null;
            if (prepared.ForLoad == load && prepared.Matches(_world.Physics.Colliders))
            {
                _grid = prepared.Grid;
                _search = prepared.Search;
                _builtForLoad = load;
                Version++;
                return;
            }
        }
        Rebuild();
    }

    /// <summary>The point itself when it lies over the cell, else the cell's centre; at the cell's ground height.</summary>
    private static Vector3 OnCell(NavigationGrid grid, Vector3 p, int cell)
    {
        if (grid.CellAt(p) == cell)
        {
            return new Vector3(p.X, Blend(grid, p, cell), p.Z);
        }
        return grid.Center(cell);
    }

    private static float Blend(NavigationGrid grid, Vector3 p, int cell)
    {
        var fx = ((p.X - grid.Origin.X) / grid.CellSize) - 0.5f;
        var fz = ((p.Z - grid.Origin.Y) / grid.CellSize) - 0.5f;
        var x0 = (int)MathF.Floor(fx);
        var z0 = (int)MathF.Floor(fz);
        float tx = fx - x0, tz = fz - z0;
        var own = grid.Height(cell);
        var h00 = HeightOr(grid, x0, z0, cell, own);
        var h10 = HeightOr(grid, x0 + 1, z0, cell, own);
        var h01 = HeightOr(grid, x0, z0 + 1, cell, own);
        var h11 = HeightOr(grid, x0 + 1, z0 + 1, cell, own);
        return (((h00 * (1f - tx)) + (h10 * tx)) * (1f - tz)) + (((h01 * (1f - tx)) + (h11 * tx)) * tz);
    }

    private static float HeightOr(NavigationGrid grid, int x, int z, int cell, float fallback)
    {
        if (!grid.Inside(x, z))
        {
            return fallback;
        }
        var other = grid.Index(x, z);
        return other == cell || grid.CanStep(cell, other) ? grid.Height(other) : fallback;
    }

    /// <summary>The walkable cell nearest to <paramref name="p"/> within <paramref name="maxDistance"/>; ties go to the lower cell number.</summary>
    private static bool TryNearestCell(NavigationGrid grid, Vector3 p, float maxDistance, out int best)
    {
        best = -1;
        if (grid.Count == 0 || !(maxDistance >= 0f) || !float.IsFinite(p.X + p.Y + p.Z))
        {
            return false;
        }
        var own = grid.CellAt(p);
        if (own >= 0 && grid.IsWalkable(own) && MathF.Abs(grid.Height(own) - p.Y) <= maxDistance)
        {
            best = own;
            return true;
        }
        var reach = (int)MathF.Min(MathF.Ceiling(maxDistance / grid.CellSize), Math.Max(grid.Width, grid.Depth));
        var cx = (int)MathF.Floor((p.X - grid.Origin.X) / grid.CellSize);
        var cz = (int)MathF.Floor((p.Z - grid.Origin.Y) / grid.CellSize);
        var bestDistance = maxDistance * maxDistance;
        for (var z = Math.Max(0, cz - reach); z <= Math.Min(grid.Depth - 1, cz + reach); z++)
        {
            for (var x = Math.Max(0, cx - reach); x <= Math.Min(grid.Width - 1, cx + reach); x++)
            {
                var cell = grid.Index(x, z);
                if (!grid.IsWalkable(cell))
                {
                    continue;
                }
                var d = Vector3.DistanceSquared(grid.Center(cell), p);
                if (d <= bestDistance && (best < 0 || d < bestDistance))
                {
                    best = cell;
                    bestDistance = d;
                }
            }
        }
        return best >= 0;
    }
}
