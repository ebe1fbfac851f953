using System.Numerics;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The axe's own moves (hand over, put away, put down, drop), offered all over the forest edge's
/// work, in every level that sends the crafter there with the axe.
/// </summary>
internal static class SiteAreas
{
    public static void Build(SceneParts parts)
    {
        var root = parts.World.CreateObject("ForestAxeArea");
        root.Transform.Position = WorldAreas.At(WorldAreas.ForestEdge);
        var site = new Site(parts, root);
        Zones.Offer(site, "ForestAxeAreaZone", root, new Vector3(-1.5f, 0f, -3f), 7.5f, parts.Row("AxeMoreAnims"));
    }
}
