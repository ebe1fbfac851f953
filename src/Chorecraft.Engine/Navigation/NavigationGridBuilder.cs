using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Physics.Geometry;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// Builds the grid from the colliders enabled now: terrain and colliders under a <see cref="NavigationGround"/>
/// give the ground (the highest surface under each cell's centre); every other solid static collider, and any
/// solid collider on <see cref="NavigationSettings.ObstacleLayer"/>, blocks the cells where an agent's body
/// standing on the ground would touch it. Triggers, rigid bodies and characters are left out.
/// </summary>
internal static class NavigationGridBuilder
{
    public static NavigationGrid Build(IReadOnlyList<Collider> colliders, NavigationSettings settings)
    {
        var ground = new List<Collider>();
        var obstacles = new List<Collider>();
        Sort(colliders, ground, obstacles, staged: false);
        var grid = Allocate(ground, settings);
        AddGround(grid, ground, 0, grid.Depth - 1);
        foreach (var collider in obstacles)
        {
            AddObstacle(grid, collider, settings);
        }
        grid.Finish();
        return grid;
    }

    /// <summary>
    /// Ground and obstacle colliders among <paramref name="colliders"/>. A staged scene's rigid bodies have no
    /// simulation yet: <paramref name="staged"/> asks for an enabled rigid body above instead.
    /// </summary>
    public static void Sort(IReadOnlyList<Collider> colliders, List<Collider> ground, List<Collider> obstacles, bool staged)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.IsTrigger)
            {
                continue;
            }
            var onObstacleLayer = collider.GameObject.Layer == NavigationSettings.ObstacleLayer;
            var onBody = staged ? PhysicsWorld.HasRigidbodyAbove(collider) : collider.AttachedRigidbody is not null;
            var moves = collider is CharacterController || onBody || collider.GameObject.GetComponent<NavMeshAgent>() is not null;
            if (collider is TerrainCollider || (!onObstacleLayer && collider.GameObject.GetComponentInParent<NavigationGround>() is not null))
            {
                ground.Add(collider);
            }
            else if (onObstacleLayer || !moves)
            {
                obstacles.Add(collider);
            }
        }
    }

    /// <summary>The grid over the ground's extent, every cell still unwalkable; no cells without ground.</summary>
    public static NavigationGrid Allocate(List<Collider> ground, NavigationSettings settings)
    {
        if (ground.Count == 0)
        {
            return new NavigationGrid(Vector2.Zero, settings.CellSize, 0, 0, settings.MaxClimb);
        }
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var collider in ground)
        {
            var b = collider.Bounds;
            min = Vector2.Min(min, new Vector2(b.Min.X, b.Min.Z));
            max = Vector2.Max(max, new Vector2(b.Max.X, b.Max.Z));
        }
        var extent = max - min;
        var cell = MathF.Max(settings.CellSize, MathF.Max(extent.X, extent.Y) / settings.MaxCellsPerSide);
        var width = Math.Max(1, (int)MathF.Ceiling(extent.X / cell));
        var depth = Math.Max(1, (int)MathF.Ceiling(extent.Y / cell));
        return new NavigationGrid(min, cell, width, depth, settings.MaxClimb);
    }

    /// <summary>The ground's heights in the rows from <paramref name="rowFrom"/> to <paramref name="rowTo"/>; rows are independent of each other.</summary>
    public static void AddGround(NavigationGrid grid, List<Collider> ground, int rowFrom, int rowTo)
    {
        foreach (var collider in ground)
        {
            AddGround(grid, collider, rowFrom, rowTo);
        }
    }

    private static void AddGround(NavigationGrid grid, Collider collider, int rowFrom, int rowTo)
    {
        var b = collider.Bounds;
        CellRange(grid, b.Min, b.Max, 0f, out var x0, out var z0, out var x1, out var z1);
        z0 = Math.Max(z0, rowFrom);
        z1 = Math.Min(z1, rowTo);
        ref readonly var g = ref collider.Geometry;
        var top = b.Max.Y + 1f;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var cell = grid.Index(x, z);
                var c = grid.Center(cell);
                float height;
                if (collider is TerrainCollider terrain)
                {
                    if (c.X < b.Min.X || c.X > b.Max.X || c.Z < b.Min.Z || c.Z > b.Max.Z)
                    {
                        continue;
                    }
                    height = terrain.SampleHeight(c);
                }
                else if (PhysicsWorld.CastAgainst(collider, g, new Vector3(c.X, top, c.Z), -Vector3.UnitY, top - b.Min.Y + 1f, out var distance, out _))
                {
                    height = top - distance;
                }
                else
                {
                    continue;
                }
                if (!grid.IsWalkable(cell) || height > grid.Height(cell))
                {
                    grid.SetGround(cell, height);
                }
            }
        }
    }

    /// <summary>Blocks the cells the collider stands in; once the ground is in, obstacles go in any order.</summary>
    public static void AddObstacle(NavigationGrid grid, Collider collider, NavigationSettings settings)
    {
        if (collider is TerrainCollider)
        {
            return;
        }
        var b = collider.Bounds;
        CellRange(grid, b.Min, b.Max, settings.AgentRadius, out var x0, out var z0, out var x1, out var z1);
        ref readonly var g = ref collider.Geometry;
        var r = settings.AgentRadius;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var cell = grid.Index(x, z);
                if (!grid.IsWalkable(cell))
                {
                    continue;
                }
                var c = grid.Center(cell);
                var low = c + new Vector3(0f, settings.MaxClimb + r, 0f);
                var high = c + new Vector3(0f, MathF.Max(settings.AgentHeight - r, settings.MaxClimb + r), 0f);
                if (low.Y - r > b.Max.Y || high.Y + r < b.Min.Y)
                {
                    continue;
                }
                var body = ShapeGeometry.Capsule((low + high) * 0.5f, Quaternion.Identity, r, (high.Y - low.Y) * 0.5f);
                if (ShapeTests.Overlap(body, g))
                {
                    grid.Block(cell);
                }
            }
        }
    }

    private static void CellRange(NavigationGrid grid, Vector3 min, Vector3 max, float margin, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Math.Max(0, (int)MathF.Floor((min.X - margin - grid.Origin.X) / grid.CellSize));
        z0 = Math.Max(0, (int)MathF.Floor((min.Z - margin - grid.Origin.Y) / grid.CellSize));
        x1 = Math.Min(grid.Width - 1, (int)MathF.Floor((max.X + margin - grid.Origin.X) / grid.CellSize));
        z1 = Math.Min(grid.Depth - 1, (int)MathF.Floor((max.Z + margin - grid.Origin.Y) / grid.CellSize));
    }
}
