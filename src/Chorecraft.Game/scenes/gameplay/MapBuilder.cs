/*
 * Builds the map's HUD and ground pieces at scene set-up and wires them to the component that
 * picks the quest target. Build makes the panel first, then the map point, and hands both to a new
 * QuestTargetPicker together with the controller and the crafter. Panel draws the world plan from
 * WorldAreas at a fixed scale, so the map follows when an area there moves or changes size. Point
 * makes the ground sprite and the nearer marker, which share the target icon's gold.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character.map;
using Chorecraft.Game.content;
using Chorecraft.Game.content.items;
using Chorecraft.Game.scenes.gameplay.crafter;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// The map panel in the top right corner (M or its button shows and hides it) with the sites, the
/// crafter's icon and the quest target's, and the map point on the level's next step with its marker
/// on the ground a few units from the crafter.
/// </summary>
public static class MapBuilder
{
    public const string PanelName = "MapPanel";
    public const string ButtonName = "MapButton";
    public const string PlayerIconName = "MapPlayerIcon";
    public const string TargetIconName = "MapTargetIcon";
    public const string PointName = "MapPoint";
    public const string MarkerName = "MapMarker";

    /// <summary>How far from the crafter the marker sits; closer than this the map point's own sprite shows.</summary>
    public const float MarkerDistance = 3f;

    private const float PanelSide = 200f;

    /// <summary>Canvas units per world unit: the fenced world fits the panel.</summary>
    private const float Scale = PanelSide / 124f;

    /// <summary>
    /// Top-left corner in canvas units: with a side of 200 the panel spans x 1060 to 1260 and y 90
    /// to 290.
    /// </summary>
    private static readonly Vector2 PanelAt = new(1060, 90);

    private static readonly Color PlayerColor = Color.FromHex(0x2F7DE1);
    private static readonly Color TargetColor = Color.FromHex(0xF2B630);

    /// <summary>The tool each level starts with; the other levels have none.</summary>
    private static readonly (int Level, HeldItem Tool)[] LevelTools =
    [
        (0, HeldItem.Sickle), (1, HeldItem.Axe), (3, HeldItem.Axe), (4, HeldItem.Shovel), (5, HeldItem.PickAxe),
        (6, HeldItem.Hammer), (12, HeldItem.Rake), (14, HeldItem.FishingPole),
    ];

    public static QuestTargetPicker Build(World world, gameplaycontroller controller, CrafterSceneParts crafter)
    {
        var map = Panel(world);
        var point = Point(world);
        var picker = world.CreateObject("QuestTarget").AddComponent<QuestTargetPicker>();
        picker.Controller = controller;
        picker.Crafter = crafter.Crafter;
        picker.Map = map;
        picker.Point = point;
        // One slot per level, indexed by level number; levels without an entry in LevelTools keep
        // null. The highest level listed there is 14, so the table needs at least 15 rows or the
        // assignment below throws.
        picker.LevelTools = new GameObject?[LevelTable.Rows.Count];
        foreach (var (level, tool) in LevelTools)
        {
            // The index found in WorldTools.All is reused on the crafter's own tool list, so both
            // must keep the same order. A tool missing from All gives -1 and the next line throws.
            // Levels 1 and 3 both name the axe and so share one object.
            var i = Array.FindIndex(WorldTools.All, t => t.Item == tool);
            picker.LevelTools[level] = crafter.WorldTools[i].GameObject;
        }
        return picker;
    }

    private static PlayerMap Panel(World world)
    {
        var hud = world.CreateObject("MapHud");
        var panel = Ui.Panel(world, PanelName, hud, PanelAt, new Vector2(PanelSide, PanelSide), UiColors.Board);
        panel.CornerRadius = 8f;
        // A transparent, zero-sized node at the panel's centre (100, 100). Positions under it are
        // offsets from the middle, so the world's origin falls on the centre of the map.
        var content = Ui.Image(world, "MapContent", panel.GameObject, new Vector2(PanelSide, PanelSide) * 0.5f, Vector2.Zero, Color.FromHex(0x000000, 0f));
        var yard = new Vector2(WorldAreas.YardSize, WorldAreas.YardSize) * Scale;
        Ui.Image(world, "MapYard", content.GameObject, -yard * 0.5f, yard, Palette.Path);
        foreach (var area in WorldAreas.All)
        {
            var size = area.Size * Scale;
            // World z grows northwards while canvas y grows downwards, hence the minus; half the
            // size is then taken off to get the top-left corner. The Quarry at (24.4, 29.1), 16
            // wide, has its centre at about (39.4, -46.9) and its corner at about (26.5, -59.8).
            Ui.Image(world, "Map" + area.Name, content.GameObject, (new Vector2(area.Center.X, -area.Center.Y) * Scale) - (size * 0.5f), size, area.Ground);
        }
        var target = Ui.Image(world, TargetIconName, content.GameObject, Vector2.Zero, new Vector2(14, 14), TargetColor);
        var player = Ui.Image(world, PlayerIconName, content.GameObject, Vector2.Zero, new Vector2(12, 12), PlayerColor);
        var map = panel.GameObject.AddComponent<PlayerMap>();
        map.PlayerSprite = player;
        map.QuestTargetSprite = target;
        map.MapCnavas = panel;
        map.Scale = Scale;
        // The toggle sits on the HUD object and not on the panel it hides, so it stays active
        // while the map is off and can bring it back.
        var toggle = hud.AddComponent<KeyToggle>();
        toggle.Configure(Key.M, panel.GameObject);
        // Right-aligned with the panel and 8 units below it: x runs from 1170 to 1260, y starts at
        // 298. It calls the same Toggle as the key, so both share one state.
        Ui.Button(world, ButtonName, hud, PanelAt + new Vector2(PanelSide - 90, PanelSide + 8), new Vector2(90, 44), "Map", toggle.Toggle);
        UiAnchors.Pin(hud, UiAnchors.TopRight);
        return map;
    }

    private static MapPoint Point(World world)
    {
        var template = world.CreateObject(MarkerName);
        // Switched off before it gets its sprite and MidPoint, so that no stray marker shows at
        // the world's origin.
        template.SetActive(false);
        Sprite(world, template, new Vector2(0.45f, 0.45f), TargetColor);
        template.AddComponent<MidPoint>().Distance = MarkerDistance;

        var pointObject = world.CreateObject(PointName);
        Sprite(world, pointObject, new Vector2(1.2f, 1.2f), Color.FromHex(0xF2B630, 0.6f));
        var point = pointObject.AddComponent<MapPoint>();
        point.MapPointMidPoint = template;
        return point;
    }

    /// <summary>A flat sprite lying just above the ground.</summary>
    private static void Sprite(World world, GameObject parent, Vector2 size, Color color)
    {
        // The sprite goes on a child, so the tilt and the lift stay out of the parent's transform
        // and the parent can be moved or turned freely.
        var flat = world.CreateObject(parent.Name + "Sprite", parent);
        flat.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        flat.Transform.LocalRotation = MathUtil.Euler(90f, 0f, 0f);
        var sprite = flat.AddComponent<SpriteRenderer>();
        sprite.Size = size;
        sprite.Color = color;
    }
}
