namespace Chorecraft.Engine.Navigation;

/// <summary>
/// Weighted A* over the grid's cells with the octile distance, on buffers kept between requests: the marks of a
/// request are told apart by a generation number, so nothing is cleared or allocated per request. Ties
/// go to the lower cell number, so the same request always gives the same path.
/// </summary>
internal sealed class GridSearch
{
    private const float Diagonal = 1.41421356f;

    // Weighting the estimate heads the search for the goal and visits a fraction of the cells; the way it
    // finds may be a little longer than the shortest, and pulling it tight afterwards takes most of that back.
    private const float HeuristicWeight = 2f;

    private readonly NavigationGrid _grid;
    private readonly float[] _cost;
    private readonly int[] _parent;
    private readonly int[] _seen;
    private readonly int[] _closed;
    private int[] _cells = new int[256];
    private long[] _heap;
    private int _heapCount;
    private int _generation;
    private int _goalX;
    private int _goalZ;

    public GridSearch(NavigationGrid grid)
    {
        _grid = grid;
        _cost = new float[grid.Count];
        _parent = new int[grid.Count];
        _seen = new int[grid.Count];
        _closed = new int[grid.Count];
        _heap = new long[Math.Max(64, grid.Count / 4)];
    }

    /// <summary>The cells of the last path found, from start to goal.</summary>
    public ReadOnlySpan<int> Cells => _cells.AsSpan(0, CellCount);

    public int CellCount { get; private set; }

    /// <summary>Finds the cells from <paramref name="start"/> to <paramref name="goal"/>; both must be walkable.</summary>
    public bool Run(int start, int goal)
    {
        CellCount = 0;
        if (_grid.Region(start) != _grid.Region(goal) || _grid.Region(start) == 0)
        {
            return false;
        }
        _generation++;
        _heapCount = 0;
        _goalX = _grid.X(goal);
        _goalZ = _grid.Z(goal);
        Open(start, -1, 0f);
        while (_heapCount > 0)
        {
            var cell = Pop();
            if (_closed[cell] == _generation)
            {
                continue;
            }
            _closed[cell] = _generation;
            if (cell == goal)
            {
                Trace(goal);
                return true;
            }
            var links = _grid.Links(cell);
            var steps = _grid.Steps;
            for (var k = 0; k < 8; k++)
            {
                if ((links & (1 << k)) == 0)
                {
                    continue;
                }
                var next = cell + steps[k];
                if (_closed[next] == _generation)
                {
                    continue;
                }
                var cost = _cost[cell] + (NavigationGrid.IsDiagonal(k) ? Diagonal : 1f);
                if (_seen[next] != _generation || cost < _cost[next])
                {
                    Open(next, cell, cost);
                }
            }
        }
        return false;
    }

    private void Open(int cell, int parent, float cost)
    {
        _seen[cell] = _generation;
        _cost[cell] = cost;
        _parent[cell] = parent;
        var estimate = cost + (Estimate(cell) * HeuristicWeight);
        Push(((long)BitConverter.SingleToInt32Bits(estimate) << 32) | (uint)cell);
    }

    private float Estimate(int cell)
    {
        var z = cell / _grid.Width;
        var dx = Math.Abs(cell - (z * _grid.Width) - _goalX);
        var dz = Math.Abs(z - _goalZ);
        return Math.Max(dx, dz) + ((Diagonal - 1f) * Math.Min(dx, dz));
    }

    private void Trace(int goal)
    {
        var count = 0;
        for (var c = goal; c >= 0; c = _parent[c])
        {
            count++;
        }
        if (_cells.Length < count)
        {
            Array.Resize(ref _cells, Math.Max(count, _cells.Length * 2));
        }
        var i = count;
        for (var c = goal; c >= 0; c = _parent[c])
        {
            _cells[--i] = c;
        }
        CellCount = count;
    }

    // Positive floats order like their bit patterns, so one long key sorts by estimate, then by cell.
    private void Push(long key)
    {
        if (_heapCount == _heap.Length)
        {
            Array.Resize(ref _heap, _heap.Length * 2);
        }
        var i = _heapCount++;
        while (i > 0)
        {
            var up = (i - 1) >> 1;
            if (_heap[up] <= key)
            {
                break;
            }
            _heap[i] = _heap[up];
            i = up;
        }
        _heap[i] = key;
    }

    private int Pop()
    {
        var top = _heap[0];
        var last = _heap[--_heapCount];
        var i = 0;
        while (true)
        {
            var child = (i * 2) + 1;
            if (child >= _heapCount)
            {
                break;
            }
            if (child + 1 < _heapCount && _heap[child + 1] < _heap[child])
            {
                child++;
            }
            if (_heap[child] >= last)
            {
                break;
            }
            _heap[i] = _heap[child];
            i = child;
        }
        if (_heapCount > 0)
        {
            _heap[i] = last;
        }
        return (int)(uint)top;
    }
}
