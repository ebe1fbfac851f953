using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.worksites.zones;

namespace Chorecraft.Game.character.map;

/// <summary>
/// Keeps the map's quest target and the map point on the level's next step: the level's tool while the
/// crafter holds nothing, otherwise the nearest active work or delivery zone of the level. With none,
/// the map point is switched off.
/// </summary>
public sealed class QuestTargetPicker : Component
{
    public gameplaycontroller? Controller;
    public CrafterController? Crafter;
    public PlayerMap? Map;
    public MapPoint? Point;

    /// <summary>The tool lying in the world for each level, by level number; none for a level without one.</summary>
    public GameObject?[] LevelTools = [];

    private readonly List<ButtonHandler> _zones = [];
    private int _level = -1;

    /// <summary>The current next step, or none.</summary>
    public GameObject? Target { get; private set; }

    protected override void Update()
    {
        if (Controller is null || Crafter is null)
        {
            return;
        }
        var level = Controller.selectedLevelNum;
        if (level != _level)
        {
            _level = level;
            _zones.Clear();
            if (level >= 0 && level < Controller.Levels.Count)
            {
                Controller.Levels[level].GetComponentsInChildren(_zones, includeInactive: true);
            }
        }
        Target = Pick(level);
        if (Map is not null)
        {
            Map.questTarget = Target;
        }
        if (Point is not null)
        {
            if (Target is not null)
            {
                Point.Transform.Position = Target.Transform.Position;
            }
            if (Point.Enabled != (Target is not null))
            {
                Point.Enabled = Target is not null;
            }
        }
    }

    private GameObject? Pick(int level)
    {
        if (Crafter!.charState == CharacterState.Idle && level >= 0 && level < LevelTools.Length &&
            LevelTools[level] is { ActiveInHierarchy: true } tool)
        {
            return tool;
        }
        var from = Crafter.Transform.Position;
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var zone in _zones)
        {
            if (!zone.IsActiveAndEnabled)
            {
                continue;
            }
            var d = Vector3.DistanceSquared(from, zone.Transform.Position);
            if (d < bestDistance)
            {
                (best, bestDistance) = (zone.GameObject, d);
            }
        }
        return best;
    }
}
