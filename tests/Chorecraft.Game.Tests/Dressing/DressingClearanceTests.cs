using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Game.shell;
using Chorecraft.Game.Tests.ScenarioFiles;
using Chorecraft.Game.Tests.Shell;

namespace Chorecraft.Game.Tests.Dressing;

/// <summary>
/// The yard's dressing never stands in the way of the work: no solid of it is near the route that a
/// level's scripted playthrough walks, in either mode, and none is within reach of a work target, a
/// zone or a tool.
/// </summary>
public sealed class DressingClearanceTests
{
    /// <summary>The crafter's radius and half a metre: a solid this near the route would have pushed the crafter aside.</summary>
    private const float RouteClearance = 0.8f;

    /// <summary>Room beyond a target's own zone to stand, turn and swing a tool.</summary>
    private const float ReachClearance = 1.5f;

    /// <summary>Zones wider than this cover a whole area where a tool is offered; they are not a place to stand at.</summary>
    private const float AreaZoneWidth = 6f;

    public static TheoryData<int, string> LevelRuns()
    {
        var runs = new TheoryData<int, string>();
        for (var level = 0; level < 15; level++)
        {
            runs.Add(level, "timed");
            runs.Add(level, "untimed");
        }
        return runs;
    }

    public static TheoryData<string> TargetGroups()
    {
        var groups = new TheoryData<string>();
        for (var level = 0; level < 15; level++)
        {
            // The digging level's holes are built in the dig area that it switches on.
            groups.Add(level == 4 ? "DigArea" : $"Level{level}");
        }
        foreach (var shared in (string[])["WorkshopTools",
                     "LyingSickle", "LyingAxe", "LyingShovel", "LyingPickAxe", "LyingHammer", "LyingRake", "LyingFishPole", "LyingCart"])
        {
            groups.Add(shared);
        }
        return groups;
    }

    [Theory]
    [MemberData(nameof(LevelRuns))]
    public void The_scripted_playthrough_walks_clear_of_every_dressing_solid(int level, string mode)
    {
        var tracer = new RouteTracer(GameSetup.Install);
        using var output = new StringWriter();
        var status = ScenarioFile.Run(Path.Combine(ScenarioFolder.Path, $"level-{level:00}.txt"), output, tracer, GameSetup.ScenarioOptions with { Mode = mode });

        Assert.True(status == ScenarioExit.Completed, $"level-{level:00}.txt {mode} exited {status}:\n{output}");
        Assert.NotEmpty(tracer.Route);
        Assert.True(DressingSolids.Count(tracer.World) > 0, "the gameplay scene has no dressing solids to keep clear of");
        var scratch = new List<Collider>();
        var blocked = tracer.Route
            .SelectMany(p => DressingSolids.Near(tracer.World, p, RouteClearance, scratch).Select(s => $"{s} (crafter at {p.X:0.0} {p.Z:0.0})"))
            .Distinct().Take(5).ToList();
        Assert.Empty(blocked);
    }

    [Theory]
    [MemberData(nameof(TargetGroups))]
    public void No_dressing_solid_stands_within_reach_of_a_target_zone_or_tool(string group)
    {
        var game = ShellWorld.Open("GamePlay", (PrefKeys.SelectedLevelNum, 0), (PrefKeys.Mode, 1), (PrefKeys.UnlockLevel, 14));
        game.Frames(1);
        var root = game.World.FindIncludingInactive(group) ?? throw new InvalidOperationException($"no {group} in the gameplay scene");
        var triggers = new List<Collider>();
        root.GetComponentsInChildren(triggers, includeInactive: true);
        var targets = triggers.Where(IsTarget).ToList();
        Assert.NotEmpty(targets);

        var scratch = new List<Collider>();
        var inReach = new List<string>();
        foreach (var target in targets)
        {
            var bounds = target.Bounds;
            var reach = (MathF.Max(bounds.Size.X, bounds.Size.Z) * 0.5f) + ReachClearance;
            inReach.AddRange(DressingSolids.Near(game.World, bounds.Center, reach, scratch).Select(s => $"{s} near {target.GameObject.Name}"));
        }
        Assert.Empty(inReach);
    }

    /// <summary>A zone or target a player walks up to: a trigger, not the rider's doorway (a door stands in its wall), not an area-wide offer.</summary>
    private static bool IsTarget(Collider c)
    {
        var size = c.Bounds.Size;
        return c.IsTrigger && !c.GameObject.CompareTag("doorway") && MathF.Max(size.X, size.Z) <= AreaZoneWidth;
    }
}
