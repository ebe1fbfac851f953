using System.Numerics;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Game.content.items;
using Chorecraft.Game.worksites.props;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The workshop's own tools, which no level needs: saw, paint brush, spear, food and drink lie on a
/// bench in the shed's yard, each with a zone that offers its take-up while the crafter stands at it.
/// The shed's doorway carries the door record for the rider.
/// </summary>
internal static class WorkshopTools
{
    private sealed record Rack(HeldItem Item, string Name, string TakeUpRow, Vector3 At);

    private static readonly Rack[] Racks =
    [
        new(HeldItem.Saw, "WorkshopSaw", "GetSawButton", new(-2f, 0f, 5f)),
        new(HeldItem.PaintBrush, "WorkshopPaintBrush", "GetBurshButton", new(-0.5f, 0f, 5f)),
        new(HeldItem.Spear, "WorkshopSpear", "GetSpearButton", new(1f, 0f, 5f)),
        new(HeldItem.Food, "WorkshopFood", "GetFoodButton", new(2.5f, 0f, 5f)),
        new(HeldItem.Drink, "WorkshopDrink", "GetWaterButton", new(4f, 0f, 5f)),
    ];

    public static void Build(SceneParts parts)
    {
        var root = parts.World.CreateObject("WorkshopTools");
        root.Transform.Position = WorldAreas.At(WorldAreas.Workshop);
        var site = new Site(parts, root);
        site.Model("WorkshopToolBench", WorkMeshes.ToolBench(site), new Vector3(1f, 0f, 5.6f));
        foreach (var rack in Racks)
        {
            var spot = site.Empty(rack.Name, rack.At);
            var lying = HeldItems.Build(parts.World, rack.Item, spot).Root;
            lying.Transform.LocalPosition = new Vector3(0f, 0.9f, 0.6f);
            lying.Transform.LocalRotation = MathUtil.Euler(90f, 90f, 0f);
            Zones.Offer(site, rack.Name + "Zone", spot, Vector3.Zero, 0.45f, parts.Row(rack.TakeUpRow));
        }
        Doorway(site);
    }

    private static void Doorway(Site site)
    {
        var doorway = site.Empty("WorkshopDoorway", new Vector3(0f, 0f, -3.2f));
        doorway.Tag = "doorway";
        Site.TriggerBox(doorway, new Vector3(2f, 2.4f, 0.6f), new Vector3(0f, 1.2f, 0f));
        var door = doorway.AddComponent<DoorControl>();
        door.teleportTo = site.Empty("WorkshopDoorwayOutside", new Vector3(0f, 0f, -1.4f), yawDegrees: 180f).Transform;
        door.AmbIntens = 0.55f;
        door.ReflIntens = 1f;
    }
}
