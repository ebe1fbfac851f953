using Chorecraft.Game.character;
using Chorecraft.Game.tools;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.Tests.Worksites;

/// <summary>
/// One tool level's chore at its first work spot: the take-up, the zone and the target, the strike,
/// and how many strikes the target still takes once the zone has started the work (the bush and the
/// tree are brushed by the axe on the way in, the hole takes the zone's first scoop).
/// </summary>
internal sealed record ToolChore(int Level, string TakeUpCommand, string Zone, string Target, CharacterState Working, string Strike, int Strikes)
{
    public static readonly ToolChore Sickle = new(0, "GetSickle", "MeadowGrassZone1", "MeadowGrass1", CharacterState.Sickle, "SickleUse", 3);
    public static readonly ToolChore Bush = new(1, "GetAxe", "ForestBushZone1", "ForestBush1", CharacterState.Chopping, "ChopVertical", 3);
    public static readonly ToolChore Tree = new(3, "GetAxe", "ForestTreeZone1", "ForestTree1", CharacterState.Chopping, "ChopDiagonal", 3);
    public static readonly ToolChore Hole = new(4, "GetShovel", "MudHoleZone1", "MudHole1", CharacterState.Digging, "ShovelDigAttack", 2);
    public static readonly ToolChore Rock = new(5, "GetPicAxe", "QuarryRockZone1", "QuarryRock1", CharacterState.PickAxing, "PickAxeSwingGround", 3);
    public static readonly ToolChore Stone = new(6, "GetHammer", "QuarryStoneZone1", "QuarryStone1", CharacterState.Kneel, "HammerKneel1", 3);
    public static readonly ToolChore Heap = new(12, "GetRake", "DeadGrassZone1", "DeadGrassHeap1", CharacterState.Raking, "RakingAttck", 6);
    public static readonly ToolChore Fishing = new(14, "GetFishingPole", "PondFishingZone", "PondFishingSpot", CharacterState.Fishing, "FishingPoleReel_In", 5);

    public static readonly ToolChore[] All = [Sickle, Bush, Tree, Hole, Rock, Stone, Heap, Fishing];

    /// <summary>The pick-axe and the hammer strike only once their zone has readied them, 4 s after the start.</summary>
    public float ReadyAfter => Level is 5 or 6 ? 4.1f : 1.3f;

    /// <summary>Seconds a strike takes before the next one is accepted.</summary>
    public const float StrikeTime = 1.3f;

    /// <summary>The level with the tool taken up and hidden from the world, the crafter free to walk again.</summary>
    public WorksiteWorld TakeUp(int fps = 60)
    {
        var game = WorksiteWorld.Level(Level, mode: 1, fps: fps);
        game.Seconds(0.5f);
        TakeUp(game);
        return game;
    }

    /// <summary>Takes the tool up in a level already open, and waits until it is in the hands.</summary>
    public void TakeUp(WorksiteWorld game)
    {
        Command(game, TakeUpCommand);
        game.Seconds(2.5f);
    }

    public void StrikeOnce(WorksiteWorld game)
    {
        Command(game, Strike);
        game.Seconds(StrikeTime);
    }

    /// <summary>Strikes the target still takes; the fishing spot counts reel-ins instead.</summary>
    public int WorkLeft(WorksiteWorld game)
    {
        if (this == Fishing)
        {
            return 5 - game.Controls.fishing;
        }
        var target = game.World.FindIncludingInactive(Target);
        return target is null ? 0
            : target.GetComponent<GrassCutting>()?.i
              ?? target.GetComponent<BreakableTarget>()?.i
              ?? target.GetComponent<MudDig>()?.i
              ?? 6 - target.GetComponent<DeadGrassVanished>()!.Strokes;
    }

    /// <summary>The chore of a level, by number.</summary>
    public static ToolChore Of(int level) => All.Single(c => c.Level == level);

    public static void Command(WorksiteWorld game, string name) =>
        (typeof(GUIControls).GetMethod(name) ?? throw new InvalidOperationException($"no command {name}")).Invoke(game.Controls, null);
}
