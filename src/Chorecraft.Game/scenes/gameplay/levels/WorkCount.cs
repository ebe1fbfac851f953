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
    public static WorkCount For(int level) => level switch
    {
        0 => new(WorkSource.LevelWork, "Grass patches"),
        1 => new(WorkSource.LevelWork, "Bushes"),
        2 => new(WorkSource.Lumber, "Lumber", 4),
        3 => new(WorkSource.LevelWork, "Trees"),
        4 => new(WorkSource.LevelWork, "Holes"),
        5 => new(WorkSource.LevelWork, "Rocks"),
        6 => new(WorkSource.LevelWork, "Stones"),
        7 => new(WorkSource.Stones, "Stones", 3),
        8 => new(WorkSource.Flowers, "Flower pots", 3),
        9 => new(WorkSource.Bricks, "Bricks", 3),
        12 => new(WorkSource.LevelWork, "Work"),
        _ => new(WorkSource.None, ""),
    };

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
