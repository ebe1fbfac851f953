namespace Chorecraft.Game.shell.level;

/// <summary>The chore a level asks for; task zones and work targets that act differently per chore test it.</summary>
public enum LevelChore
{
    CutGrass,
    ClearBushes,
    CarryLumber,
    FellTrees,
    DigHoles,
    BreakRocks,
    CrackStones,
    CarryStones,
    CarryFlowers,
    CarryBricks,
    CartMud,
    CartWood,
    RakeHeaps,
    SitAndTalk,
    CatchFish,
}

/// <summary>Which carry sets a level shows: <c>CarryReal</c> alone leaves the other two as the scene gives them.</summary>
public enum CarrySets
{
    CarryReal,
    CarryRealOnly,
    Carry1Only,
    Carry2Only,
}

/// <summary>What a level does with the dig area and its mound.</summary>
public enum DigSetup
{
    Untouched,

    /// <summary>The dig area shows and the mound's picture goes: the holes are dug into it.</summary>
    Digging,

    /// <summary>Dig area and mound both go.</summary>
    Cleared,
}

/// <summary>
/// What the code does for one level beyond its record: its chore, and the props that the level
/// controller switches at creation (the stone path lies once the stone carrying level is behind).
/// </summary>
public sealed record LevelRules(LevelChore Chore, CarrySets Carry = CarrySets.CarryReal, DigSetup Dig = DigSetup.Untouched, bool StonePath = false);
