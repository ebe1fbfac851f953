namespace Chorecraft.Game.shell.level;

/// <summary>Why a level failed, for the failure dialog to tell the player.</summary>
public enum LevelFailReason
{
    /// <summary>Not failed, or failed by a caller that gave no reason.</summary>
    None,
    TimeRanOut,
    FellIntoWater,
}
