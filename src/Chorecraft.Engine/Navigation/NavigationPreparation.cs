using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Physics.Geometry;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// The grid of a staged scene, built a part a step behind the loading bar from the colliders that will
/// be enabled when it goes live. It stands in for the build at the first request only if the colliders
/// enabled then, their shapes and poses, and the settings are the ones it was built from.
/// </summary>
internal sealed class NavigationPreparation
{
    // Each of ground, obstacles and links goes in this many parts, so that no step of the load holds a whole one.
    private const int Parts = 4;

    private readonly NavigationSettings _settings;
    private readonly (float, float, float, float, int) _settingsUsed;
    private readonly List<Collider> _ground = [];
    private readonly List<Collider> _obstacles = [];
    private readonly List<(ShapeGeometry Geometry, int Revision)> _shapes = [];
    private NavigationGrid? _grid;
    private int _partsDone;

    public NavigationPreparation(IReadOnlyList<Collider> incoming, NavigationSettings settings, int forLoad)
    {
        _settings = settings;
        _settingsUsed = Snapshot(settings);
        ForLoad = forLoad;
        NavigationGridBuilder.Sort(incoming, _ground, _obstacles, staged: true);
        _ground.Sort(ByCreation);
        _obstacles.Sort(ByCreation);
    }

    /// <summary>The scene load count once the staged scene is live.</summary>
    public int ForLoad { get; }

    public bool Done => Search is not null;

    public NavigationGrid Grid => _grid ?? throw new InvalidOperationException("the grid is not prepared yet");

    public GridSearch? Search { get; private set; }

    /// <summary>Builds the next part (cells, ground, obstacles, links, regions, search buffers); true once the grid is whole.</summary>
    public bool Step()
    {
        if (_grid is null)
        {
            _grid = NavigationGridBuilder.Allocate(_ground, _settings);
            Remember(_ground);
            Remember(_obstacles);
            return false;
        }
        var part = _partsDone++;
        if (part < Parts)
        {
            var (from, to) = Rows(part);
            NavigationGridBuilder.AddGround(_grid, _ground, from, to);
        }
        else if (part < 2 * Parts)
        {
            var share = part - Parts;
            for (var i = _obstacles.Count * share / Parts; i < _obstacles.Count * (share + 1) / Parts; i++)
            {
                NavigationGridBuilder.AddObstacle(_grid, _obstacles[i], _settings);
            }
        }
        else if (part < 3 * Parts)
        {
            var (from, to) = Rows(part - (2 * Parts));
            _grid.Link(from, to);
        }
        else if (part == 3 * Parts)
        {
            _grid.LabelRegions();
        }
        else
        {
            Search ??= new GridSearch(_grid);
        }
        return Done;
    }

    private (int From, int To) Rows(int share) => (Grid.Depth * share / Parts, (Grid.Depth * (share + 1) / Parts) - 1);

    /// <summary>Whether a build from <paramref name="enabled"/> now would give this very grid.</summary>
    public bool Matches(IReadOnlyList<Collider> enabled)
    {
        if (!Done || Snapshot(_settings) != _settingsUsed)
        {
            return false;
        }
        var ground = new List<Collider>();
        var obstacles = new List<Collider>();
        NavigationGridBuilder.Sort(enabled, ground, obstacles, staged: false);
        ground.Sort(ByCreation);
        obstacles.Sort(ByCreation);
        return Same(ground, _ground, 0) && Same(obstacles, _obstacles, _ground.Count);
    }

    private bool Same(List<Collider> now, List<Collider> used, int firstShape)
    {
        if (now.Count != used.Count)
        {
            return false;
        }
        for (var i = 0; i < now.Count; i++)
        {
            var (geometry, revision) = _shapes[firstShape + i];
            if (!ReferenceEquals(now[i], used[i]) || now[i].ShapeRevision != revision || !now[i].Geometry.SameAs(geometry))
            {
                return false;
            }
        }
        return true;
    }

    private void Remember(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            _shapes.Add((collider.Geometry, collider.ShapeRevision));
        }
    }

    private static (float, float, float, float, int) Snapshot(NavigationSettings s) =>
        (s.CellSize, s.AgentRadius, s.AgentHeight, s.MaxClimb, s.MaxCellsPerSide);

    private static int ByCreation(Collider a, Collider b) => a.CreationOrder.CompareTo(b.CreationOrder);
}
