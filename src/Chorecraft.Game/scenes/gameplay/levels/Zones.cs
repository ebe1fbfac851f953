using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.worksites.zones;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// Task zones as the levels place them: round, so that the player is held at the same distance from
/// the zone's centre from whichever side it comes, and low, so that the crafter's capsule meets them
/// at its feet. The player is held when its capsule (0.28 round) first touches the sphere.
/// </summary>
internal static class Zones
{
    public const float PlayerRadius = 0.28f;

    /// <summary>A task zone under <paramref name="parent"/>, holding the player <paramref name="holdDistance"/> from its centre.</summary>
    public static ButtonHandler Task(Site site, string name, GameObject parent, Vector3 local, float holdDistance, string tag,
        GameObject button, Transform? look = null)
    {
        var zone = site.Empty(name, local, parent);
        zone.Tag = tag;
        Site.TriggerSphere(zone, holdDistance - PlayerRadius, new Vector3(0f, 0.5f, 0f));
        var handler = zone.AddComponent<ButtonHandler>();
        handler.GrassCutterBtn = button;
        handler.LookObject = look ?? parent.Transform;
        handler.WalkBtn = site.Parts.WalkButton;
        return handler;
    }

    /// <summary>The tree-chopping zone.</summary>
    public static ButtonHandlerForWood Wood(Site site, string name, GameObject parent, float holdDistance, GameObject button)
    {
        var zone = site.Empty(name, Vector3.Zero, parent);
        zone.Tag = "Destination";
        Site.TriggerSphere(zone, holdDistance - PlayerRadius, new Vector3(0f, 0.5f, 0f));
        var handler = zone.AddComponent<ButtonHandlerForWood>();
        handler.WoodCuttinButton = button;
        return handler;
    }

    /// <summary>A zone that only offers its row while the player is inside (a pick-up side, a destination, a tool rack).</summary>
    public static ButtonHandler Offer(Site site, string name, GameObject parent, Vector3 local, float radius, GameObject button,
        string tag = "Untagged") =>
        Task(site, name, parent, local, radius + PlayerRadius, tag, button);
}
