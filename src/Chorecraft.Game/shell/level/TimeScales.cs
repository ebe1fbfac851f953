namespace Chorecraft.Game.shell.level;

/// <summary>The global time scale values of a level. The small ones are not 0: game time still creeps on.</summary>
public static class TimeScales
{
    public const float Normal = 1f;

    /// <summary>While the objective dialog is up.</summary>
    public const float Objective = 0.00001f;

    /// <summary>While paused, and once the failure dialog shows.</summary>
    public const float Frozen = 0.0001f;
}
