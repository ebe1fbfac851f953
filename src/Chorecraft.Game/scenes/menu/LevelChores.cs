namespace Chorecraft.Game.scenes.menu;

/// <summary>Each level's chore in two or three words, by level number, for the level buttons.</summary>
public static class LevelChores
{
    public static IReadOnlyList<string> Names { get; } =
    [
        "Cut grass",
        "Clear bushes",
        "Carry lumber",
        "Fell trees",
        "Dig holes",
        "Break rocks",
        "Crack stones",
        "Carry stones",
        "Carry flowers",
        "Carry bricks",
        "Cart mud",
        "Cart wood",
        "Rake heaps",
        "Sit and talk",
        "Catch a fish",
    ];
}
