namespace Chorecraft.Game.shell.level;

/// <summary>How a level ended; the first of win and failure decides.</summary>
public enum LevelOutcome
{
    Open,
    Won,
    Failed,
}
