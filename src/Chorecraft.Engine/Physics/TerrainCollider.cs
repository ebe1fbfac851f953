using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// Static ground given by heights over an area of <see cref="Size"/> (x by z). The area starts at the
/// object's position and runs along +X and +Z; heights add to the object's height. The object's rotation
/// and scale do not apply, and a rigid body never carries it. Until heights are set it is flat, 100 × 100.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private TerrainGrid _grid = TerrainGrid.Flat(new Vector2(100f, 100f));

    /// <summary>Extent of the area along X (<see cref="Vector2.X"/>) and Z (<see cref="Vector2.Y"/>).</summary>
    public Vector2 Size => _grid.Size;

    internal TerrainGrid Grid => _grid;

    /// <summary>Heights on a regular grid: <c>heights[i, j]</c> sits at x = i · Size.X / (columns − 1), z = j · Size.Y / (rows − 1).</summary>
    public void SetHeights(float[,] heights, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(heights);
        _grid = new TerrainGrid(heights, size);
        ShapeChanged();
    }

    /// <summary>Heights sampled from <paramref name="height"/>(x, z), local to the area's corner, every <paramref name="cellSize"/> units.</summary>
    public void SetHeightFunction(Func<float, float, float> height, Vector2 size, float cellSize = 1f)
    {
        ArgumentNullException.ThrowIfNull(height);
        _grid = TerrainGrid.Sample(height, size, cellSize);
        ShapeChanged();
    }

    /// <summary>World height of the surface under a point (the nearest edge when the point is outside the area).</summary>
    public float SampleHeight(Vector3 worldPosition)
    {
        var origin = Transform.Position;
        return origin.Y + _grid.HeightAt(worldPosition.X - origin.X, worldPosition.Z - origin.Z);
    }

    internal override ShapeGeometry ComputeGeometry(Transform transform)
    {
        var origin = transform.Position;
        return ShapeGeometry.Terrain(origin,
            origin + new Vector3(0f, _grid.MinHeight, 0f),
            origin + new Vector3(_grid.Size.X, _grid.MaxHeight, _grid.Size.Y));
    }

    // Terrain collides as the triangles of its grid, built by the physics world.
    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 center) =>
        throw new InvalidOperationException("terrain has no single primitive shape");
}
