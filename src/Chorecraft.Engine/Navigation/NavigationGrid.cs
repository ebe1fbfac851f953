using System.Numerics;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// Square cells over the walkable ground, each with its ground height, a walkable flag and the number of
/// the connected region it belongs to (0 for none). Neighbouring cells (diagonals too, never across a
/// blocked corner) join when both are walkable and their heights differ by at most the climb.
/// </summary>
internal sealed class NavigationGrid
{
    private readonly float[] _height;
    private readonly bool[] _walkable;
    private readonly int[] _region;
    private readonly byte[] _links;

    public NavigationGrid(Vector2 origin, float cellSize, int width, int depth, float maxClimb)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        MaxClimb = maxClimb;
        _height = new float[width * depth];
        _walkable = new bool[width * depth];
        _region = new int[width * depth];
        _links = new byte[width * depth];
        Steps = [-width - 1, -width, -width + 1, -1, 1, width - 1, width, width + 1];
    }

    /// <summary>Cell number offsets of the eight neighbours, in the order of the bits of <see cref="Links"/>.</summary>
    public int[] Steps { get; }

    /// <summary>World x and z of the corner of cell 0.</summary>
    public Vector2 Origin { get; }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    public float MaxClimb { get; }

    public int Count => _height.Length;

    public float Height(int cell) => _height[cell];

    public bool IsWalkable(int cell) => _walkable[cell];

    public int Region(int cell) => _region[cell];

    /// <summary>One bit per neighbour (see <see cref="Steps"/>) that an agent reaches in one step from the cell.</summary>
    public int Links(int cell) => _links[cell];

    public static bool IsDiagonal(int step) => step is 0 or 2 or 5 or 7;

    public int X(int cell) => cell % Width;

    public int Z(int cell) => cell / Width;

    public int Index(int x, int z) => (z * Width) + x;

    public bool Inside(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    /// <summary>The cell under a world point, or -1 outside the grid.</summary>
    public int CellAt(Vector3 p)
    {
        var x = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        var z = (int)MathF.Floor((p.Z - Origin.Y) / CellSize);
        return Inside(x, z) ? Index(x, z) : -1;
    }

    public Vector3 Center(int cell) =>
        new(Origin.X + ((X(cell) + 0.5f) * CellSize), _height[cell], Origin.Y + ((Z(cell) + 0.5f) * CellSize));

    /// <summary>Whether an agent steps straight from <paramref name="a"/> to the neighbouring cell <paramref name="b"/>.</summary>
    public bool CanStep(int a, int b) =>
        _walkable[a] && _walkable[b] && MathF.Abs(_height[a] - _height[b]) <= MaxClimb;

    /// <summary>Whether the neighbour at offset (dx, dz) of <paramref name="cell"/> is reachable in one step; -1 when not.</summary>
    public int Neighbour(int cell, int dx, int dz)
    {
        int x = X(cell) + dx, z = Z(cell) + dz;
        if (!Inside(x, z))
        {
            return -1;
        }
        var next = Index(x, z);
        if (!CanStep(cell, next))
        {
            return -1;
        }
        if (dx != 0 && dz != 0 && (!CanStep(cell, Index(x, Z(cell))) || !CanStep(cell, Index(X(cell), z))))
        {
            return -1;
        }
        return next;
    }

    internal void SetGround(int cell, float height)
    {
        _height[cell] = height;
        _walkable[cell] = true;
    }

    internal void Block(int cell) => _walkable[cell] = false;

    /// <summary>Once the cells are set: links each cell to its neighbours, then numbers the connected regions.</summary>
    internal void Finish()
    {
        Link(0, Depth - 1);
        LabelRegions();
    }

    /// <summary>Once the cells are set: which neighbours each cell of the rows reaches in one step.</summary>
    internal void Link(int rowFrom, int rowTo)
    {
        for (var cell = rowFrom * Width; cell < (rowTo + 1) * Width; cell++)
        {
            var links = 0;
            for (var k = 0; k < 8; k++)
            {
                var dx = (k % 3) - 1;
                var dz = (k / 3) - 1;
                if (k >= 4)
                {
                    dx = ((k + 1) % 3) - 1;
                    dz = ((k + 1) / 3) - 1;
                }
                if (Neighbour(cell, dx, dz) >= 0)
                {
                    links |= 1 << k;
                }
            }
            _links[cell] = (byte)links;
        }
    }

    /// <summary>Once linked: numbers the connected regions by flood fill, in cell order, so the numbering is repeatable.</summary>
    internal void LabelRegions()
    {
        var stack = new Stack<int>();
        var next = 0;
        for (var start = 0; start < Count; start++)
        {
            if (!_walkable[start] || _region[start] != 0)
            {
                continue;
            }
            next++;
            _region[start] = next;
            stack.Push(start);
            while (stack.Count > 0)
            {
                var cell = stack.Pop();
                var links = _links[cell];
                for (var k = 0; k < 8; k++)
                {
                    var n = cell + Steps[k];
                    if ((links & (1 << k)) != 0 && _region[n] == 0)
                    {
                        _region[n] = next;
                        stack.Push(n);
                    }
                }
            }
        }
    }
}
