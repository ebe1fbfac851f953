using System.Numerics;
using Chorecraft.Game.worksites.zones;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The pond's jetty, from the yard side of the bank out over the shallow water. With the pole taken
/// up, walking out along it to the fishing spot casts the line into the pond; the catch lands in the
/// bucket on the bank, and walking to that bucket ends the level.
/// </summary>
internal static class Level14Fishing
{
    public const float HoldDistance = 0.78f;

    /// <summary>
    /// Just past the jetty's far end: a crafter walking out along the jetty is held on its last planks,
    /// over the water yet short of the deep middle that fails the level.
    /// </summary>
    public static readonly Vector3 FishingSpot = new(0.72f, 0f, 0.02f);

    /// <summary>The jetty points from the bank toward the pond's middle, the way the crafter comes from the yard.</summary>
    private const float JettyYaw = 160f;

    /// <summary>How far the jetty's far end stops short of the spot.</summary>
    private const float EndBeforeSpot = 0.45f;

    public static void Build(Site site)
    {
        var spot = site.Empty("PondFishingSpot", FishingSpot, yawDegrees: JettyYaw);
        site.Model("PondJetty", WorkMeshes.Jetty(site), new Vector3(0f, 0f, -EndBeforeSpot), spot);
        var water = site.Empty("PondFishingWater", new Vector3(1f, 0f, -2f));
        Zones.Task(site, "PondFishingZone", spot, Vector3.Zero, HoldDistance, "Destination", site.Parts.Row("FishingPoleMoreAnims"),
            water.Transform);
        CatchBucket(site);
    }

    /// <summary>The bucket that shows the catch is the level's bucket zone: walking into it wins, and it can be lifted.</summary>
    private static void CatchBucket(Site site)
    {
        var bucket = site.World.FindIncludingInactive("Balti") ?? throw new InvalidOperationException("the scene has no catch bucket");
        bucket.Tag = "Bucket";
        Site.TriggerSphere(bucket, 0.6f, new Vector3(0f, 0.5f, 0f));
        var zone = bucket.AddComponent<ButtonHandler>();
        zone.GrassCutterBtn = site.Parts.Row("GetPickOverHeadButton");
        zone.LookObject = bucket.Transform;
        zone.WalkBtn = site.Parts.WalkButton;
    }
}
