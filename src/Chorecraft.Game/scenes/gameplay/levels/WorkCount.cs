using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>Which count a level's work counter follows.</summary>
public enum WorkSource
{
    None,
    LevelWork,
    Lumber,
    Stones,
    Flowers,
    Bricks,
}

/// <summary>What the work counter shows on a level: the work left, or deliveries out of a target.</summary>
public readonly record struct WorkCount(WorkSource Source, string Noun, int Target = 0)
{
    /// <summary>A level whose chore has no count to show.</summary>
    public static readonly WorkCount NoCount = new(WorkSource.None, "");

    public int Read(gameplaycontroller level, GUIControls controls) => Source switch
    {
        WorkSource.LevelWork => level.levelWin,
        WorkSource.Lumber => controls.lumberValue,
        WorkSource.Stones => controls.StoneValue,
        WorkSource.Flowers => controls.FlowerValue,
        WorkSource.Bricks => controls.BrickValue,
        _ => 0,
    };
}
