namespace Chorecraft.Game.character;

/// <summary>
/// The time scale that the crafter's T and P keys set last, so that the display can tell a freeze
/// or slow motion of the keys (which look like a hang) from the level's own dialogs.
/// </summary>
public sealed class TimeKeyScale
{
    private float? _set;

    public void Record(float scale) => _set = scale;

    /// <summary>True while the clock still runs at a speed other than normal that the keys set.</summary>
    public bool Holds(float clockScale) => _set is { } set && set != 1f && clockScale == set;
}
