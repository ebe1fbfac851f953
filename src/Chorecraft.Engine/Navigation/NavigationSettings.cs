namespace Chorecraft.Engine.Navigation;

/// <summary>The size of the agents the grid is built for and how fine it is. Changes apply at the next build.</summary>
public sealed class NavigationSettings
{
    /// <summary>Objects on this layer block navigation even when they move (rigid bodies, characters).</summary>
    public const int ObstacleLayer = 8;

    /// <summary>Side of one grid cell in world units.</summary>
    public float CellSize { get; set; } = 0.5f;

    /// <summary>Clearance kept from obstacles: the agents' radius.</summary>
    public float AgentRadius { get; set; } = 0.4f;

    /// <summary>Headroom an agent needs above the ground.</summary>
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>Highest rise between neighbouring cells an agent walks up; lower obstacles are stepped over.</summary>
    public float MaxClimb { get; set; } = 0.4f;

    /// <summary>Cells along one side at the most; a wider ground gets coarser cells.</summary>
    public int MaxCellsPerSide { get; set; } = 1024;
}
