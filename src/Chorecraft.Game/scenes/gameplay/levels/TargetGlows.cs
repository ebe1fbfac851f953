using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The counted chores whose next target glows while the crafter holds the chore's tool: the chore,
/// the held item that works it and the group its targets stand under, one row each.
/// </summary>
internal static class TargetGlows
{
    private static readonly (LevelChore Chore, string Tool, Func<LevelObjects, GameObject> Site)[] Rows =
    [
        (LevelChore.CutGrass, "Sickle", static l => l.Levels[0]),
        (LevelChore.ClearBushes, "Axe", static l => l.Levels[1]),
        (LevelChore.FellTrees, "Axe", static l => l.Levels[3]),
        (LevelChore.DigHoles, "Shovel", static l => l.DigArea),
        (LevelChore.BreakRocks, "PickAxe", static l => l.Levels[5]),
        (LevelChore.CrackStones, "Hammer", static l => l.Levels[6]),
        (LevelChore.RakeHeaps, "Rake", static l => l.Levels[12]),
    ];

    /// <summary>Runs after the sites are built, so that their targets are there to list.</summary>
    public static void Build(SceneParts parts, LevelObjects levels)
    {
        foreach (var (chore, tool, site) in Rows)
        {
            var group = site(levels);
            var glow = group.AddComponent<NextTargetGlow>();
            glow.Chore = chore;
            glow.Tool = parts.HeldItem(tool);
            glow.Crafter = parts.Player;
            group.GetComponentsInChildren(glow.Targets, includeInactive: true);
        }
    }
}
