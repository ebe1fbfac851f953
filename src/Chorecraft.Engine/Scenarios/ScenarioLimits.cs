namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// What a scenario may ask for, so that a slip of the keyboard (<c>wait 1e9</c>) or a hostile file
/// cannot run for days or fill the memory: a day of game time, a file of at most 1 MB.
/// </summary>
public static class ScenarioLimits
{
    public const int MaxWaitSeconds = 86400;

    public const int MaxFileBytes = 1 << 20;

    /// <summary>The most frames a day of game time takes at <paramref name="fps"/>.</summary>
    public static int MaxFrames(int fps) => MaxWaitSeconds * fps;
}
