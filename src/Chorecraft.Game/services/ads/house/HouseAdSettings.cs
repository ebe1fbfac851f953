namespace Chorecraft.Game.services.ads.house;

/// <summary>How the desktop's house networks behave, one record per world; hosts and tests may change it before the first scene.</summary>
public sealed class HouseAdSettings
{
    /// <summary>Real seconds from a load request to its answer.</summary>
    public float LoadDelaySeconds { get; set; } = 1f;

    /// <summary>The share of load requests that are filled (0 to 1); the rest fail with "No fill".</summary>
    public double FillRate { get; set; } = 1.0;

    /// <summary>Real seconds that a house video runs before it counts as finished.</summary>
    public float VideoSeconds { get; set; } = 5f;
}
