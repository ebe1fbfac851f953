using Chorecraft.Game.content.items;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>
/// A tool lying in the world: its tag (which its take-up zone and hiding routine go by), the level
/// whose start it lies near, and the name of its take-up row. Object names start with "Lying" so that
/// a lookup by the held item's name ("Axe") never finds the tool on the ground.
/// </summary>
public sealed record LyingTool(HeldItem Item, string Tag, int NearLevel, string TakeUpGroup)
{
    public string ObjectName => "Lying" + Tag;
}

public static class WorldTools
{
    /// <summary>How far from its level's start position, toward the level's site, each tool lies.</summary>
    public const float DistanceFromStart = 3f;

    public static readonly LyingTool[] All =
    [
        new(HeldItem.Sickle, "Sickle", 0, "GetSickleButton"),
        new(HeldItem.Axe, "Axe", 1, "GetAxeButton"),
        new(HeldItem.Shovel, "Shovel", 4, "GetShovelButton"),
        new(HeldItem.PickAxe, "PickAxe", 5, "GetPicAxeButton"),
        new(HeldItem.Hammer, "Hammer", 6, "GetHammerButton"),
        new(HeldItem.Rake, "Rake", 12, "GetRakeButton"),
        new(HeldItem.FishingPole, "FishPole", 14, "GetFishingPoleButton"),
    ];
}
