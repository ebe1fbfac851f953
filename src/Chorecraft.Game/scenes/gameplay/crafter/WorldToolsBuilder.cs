using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.content;
using Chorecraft.Game.content.items;
using Chorecraft.Game.scenes.gameplay.levels;
using Chorecraft.Game.worksites;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>
/// Lays the seven tools in the yard, each near the start of the level that needs it, with its tag and
/// a small take-up zone. Each also gets an empty, hidden object for the chore's objects that its zone
/// shows once the player reaches it; level content goes under it.
/// </summary>
public static class WorldToolsBuilder
{
    /// <summary>With the crafter's capsule (0.28) the zone meets the crafter 1 unit from the tool, where it stands at it.</summary>
    private const float ZoneRadius = 0.72f;

    private const float LyingScale = 1.4f;

    private const float SpotRadius = 0.6f;

    public static List<CraftColliderController> Build(World world)
    {
        var zones = new List<CraftColliderController>(WorldTools.All.Length);
        foreach (var lying in WorldTools.All)
        {
            zones.Add(Lay(world, lying));
        }
        return zones;
    }

    /// <summary>Where a tool lies: a few steps from its level's start, on the way to the level's site.</summary>
    public static Vector3 Spot(LyingTool lying)
    {
        var row = LevelTable.Rows[lying.NearLevel];
        var toSite = Vector2.Normalize(row.Site.Center - row.Start);
        var spot = row.Start + (toSite * WorldTools.DistanceFromStart);
        return new Vector3(spot.X, 0f, spot.Y);
    }

    private static CraftColliderController Lay(World world, LyingTool lying)
    {
        var tool = world.CreateObject(lying.ObjectName);
        tool.Tag = lying.Tag;
        tool.Layer = Layers.IgnoreRaycast;
        tool.Transform.Position = Spot(lying);
        var zone = tool.AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        zone.Radius = ZoneRadius;
        zone.Center = new Vector3(0f, ZoneRadius, 0f);
        // Lying flat, grip toward the yard's centre and head away from it, a little larger than in the
        // hands and on a bright spot, so that it catches the eye from the camera's height.
        var model = HeldItems.Build(world, lying.Item, tool).Root;
        var away = tool.Transform.Position;
        var yaw = MathF.Atan2(away.X, away.Z) * MathUtil.Rad2Deg;
        model.Transform.LocalRotation = MathUtil.Euler(0f, yaw, 0f) * MathUtil.Euler(90f, 0f, 0f);
        model.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        model.Transform.LocalScale = new Vector3(LyingScale);
        Site.TakeUpSpot(tool, SpotRadius);
        var controller = tool.AddComponent<CraftColliderController>();
        var chore = world.CreateObject(lying.Tag + "ChoreObjects");
        chore.SetActive(false);
        controller.CuttingObjects = chore;
        return controller;
    }
}
