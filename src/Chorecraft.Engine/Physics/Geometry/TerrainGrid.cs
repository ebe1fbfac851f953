using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chorecraft.Engine.Physics.Geometry;

/// <summary>
/// Height samples on a regular grid in the terrain's own frame: sample (i, j) sits at
/// (i · CellX, height, j · CellZ). Each cell is two triangles split along its (0,0)–(1,1) diagonal, the
/// same triangles the simulation collides with, so ray casts and contacts agree. Never changed once built.
/// </summary>
internal sealed class TerrainGrid
{
    private readonly float[] _heights;
    private TriangleMesh? _mesh;

    public TerrainGrid(float[,] heights, Vector2 size)
    {
        CountX = heights.GetLength(0);
        CountZ = heights.GetLength(1);
        if (CountX < 2 || CountZ < 2)
        {
            throw new ArgumentException("a terrain needs at least 2 × 2 height samples", nameof(heights));
        }
        if (!(size.X > 0f) || !(size.Y > 0f) || !float.IsFinite(size.X) || !float.IsFinite(size.Y))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "terrain size must be positive");
        }
        Size = size;
        CellX = size.X / (CountX - 1);
        CellZ = size.Y / (CountZ - 1);
        _heights = new float[CountX * CountZ];
        MinHeight = float.PositiveInfinity;
        MaxHeight = float.NegativeInfinity;
        for (var i = 0; i < CountX; i++)
        {
            for (var j = 0; j < CountZ; j++)
            {
                var h = heights[i, j];
                if (!float.IsFinite(h))
                {
                    throw new ArgumentException($"height sample ({i}, {j}) is not a finite number", nameof(heights));
                }
                _heights[(j * CountX) + i] = h;
                MinHeight = MathF.Min(MinHeight, h);
                MaxHeight = MathF.Max(MaxHeight, h);
            }
        }
    }

    public int CountX { get; }

    public int CountZ { get; }

    public Vector2 Size { get; }

    public float CellX { get; }

    public float CellZ { get; }

    public float MinHeight { get; }

    public float MaxHeight { get; }

    public static TerrainGrid Flat(Vector2 size) => new(new float[2, 2], size);

    public static TerrainGrid Sample(Func<float, float, float> height, Vector2 size, float cellSize)
    {
        if (!(cellSize > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "cell size must be positive");
        }
        var countX = Math.Max(2, (int)MathF.Ceiling(size.X / cellSize) + 1);
        var countZ = Math.Max(2, (int)MathF.Ceiling(size.Y / cellSize) + 1);
        var samples = new float[countX, countZ];
        for (var i = 0; i < countX; i++)
        {
            for (var j = 0; j < countZ; j++)
            {
                samples[i, j] = height(size.X * i / (countX - 1), size.Y * j / (countZ - 1));
            }
        }
        return new TerrainGrid(samples, size);
    }

    public Vector3 Vertex(int i, int j) => new(i * CellX, _heights[(j * CountX) + i], j * CellZ);

    /// <summary>The two triangles of cell (i, j), wound so that their faces look up.</summary>
    public void Cell(int i, int j, out Vector3 a, out Vector3 b, out Vector3 c, out Vector3 d)
    {
        a = Vertex(i, j);
        b = Vertex(i, j + 1);
        c = Vertex(i + 1, j + 1);
        d = Vertex(i + 1, j);
    }

    /// <summary>Surface height at a point of the terrain's own frame, clamped to its area.</summary>
    public float HeightAt(float x, float z)
    {
        var fx = Math.Clamp(x / CellX, 0f, CountX - 1);
        var fz = Math.Clamp(z / CellZ, 0f, CountZ - 1);
        var i = Math.Min((int)fx, CountX - 2);
        var j = Math.Min((int)fz, CountZ - 2);
        var u = fx - i;
        var v = fz - j;
        var h00 = _heights[(j * CountX) + i];
        var h11 = _heights[((j + 1) * CountX) + i + 1];
        return v >= u
            ? h00 + (u * (h11 - _heights[((j + 1) * CountX) + i])) + (v * (_heights[((j + 1) * CountX) + i] - h00))
            : h00 + (u * (_heights[(j * CountX) + i + 1] - h00)) + (v * (h11 - _heights[(j * CountX) + i + 1]));
    }

    /// <summary>Cells whose area meets the box [min, max] (terrain frame); empty when it lies outside.</summary>
    public bool CellRange(Vector3 min, Vector3 max, out int i0, out int j0, out int i1, out int j1)
    {
        i0 = Math.Max(0, (int)MathF.Floor(min.X / CellX));
        j0 = Math.Max(0, (int)MathF.Floor(min.Z / CellZ));
        i1 = Math.Min(CountX - 2, (int)MathF.Floor(max.X / CellX));
        j1 = Math.Min(CountZ - 2, (int)MathF.Floor(max.Z / CellZ));
        return i0 <= i1 && j0 <= j1 && max.Y >= MinHeight && min.Y <= MaxHeight;
    }

    public TriangleMesh Mesh => _mesh ??= BuildMesh();

    // Level ground collides as a few large rectangles instead of two triangles per cell: the surface is
    // the same plane, and attaching thousands of triangle shapes is what made a level's start stall.
    private TriangleMesh BuildMesh()
    {
        var vertices = new JVector[CountX * CountZ];
        for (var j = 0; j < CountZ; j++)
        {
            for (var i = 0; i < CountX; i++)
            {
                vertices[(j * CountX) + i] = Vertex(i, j);
            }
        }
        var indices = new List<int>();
        var covered = new bool[(CountX - 1) * (CountZ - 1)];
        for (var j = 0; j < CountZ - 1; j++)
        {
            for (var i = 0; i < CountX - 1; i++)
            {
                if (covered[(j * (CountX - 1)) + i])
                {
                    continue;
                }
                var (width, depth) = IsLevel(i, j) ? LevelRectangle(i, j, covered) : (1, 1);
                MarkCovered(i, j, width, depth, covered);
                var a = (j * CountX) + i;
                var b = a + (depth * CountX);
                indices.AddRange([a, b, b + width, a, b + width, a + width]);
            }
        }
        return new TriangleMesh(vertices, [.. indices]);
    }

    private bool IsLevel(int i, int j)
    {
        var h = _heights[(j * CountX) + i];
        return _heights[(j * CountX) + i + 1] == h && _heights[((j + 1) * CountX) + i] == h && _heights[((j + 1) * CountX) + i + 1] == h;
    }

    /// <summary>The widest run of uncovered level cells at one height from (i, j), then as many rows of it as hold.</summary>
    private (int Width, int Depth) LevelRectangle(int i, int j, bool[] covered)
    {
        var h = _heights[(j * CountX) + i];
        bool Fits(int ci, int cj) => !covered[(cj * (CountX - 1)) + ci] && IsLevel(ci, cj) && _heights[(cj * CountX) + ci] == h;
        var width = 1;
        while (i + width < CountX - 1 && Fits(i + width, j))
        {
            width++;
        }
        var depth = 1;
        while (j + depth < CountZ - 1 && Enumerable.Range(i, width).All(ci => Fits(ci, j + depth)))
        {
            depth++;
        }
        return (width, depth);
    }

    private void MarkCovered(int i, int j, int width, int depth, bool[] covered)
    {
        for (var cj = j; cj < j + depth; cj++)
        {
            for (var ci = i; ci < i + width; ci++)
            {
                covered[(cj * (CountX - 1)) + ci] = true;
            }
        }
    }
}
