using System.Numerics;
using Chorecraft.Game.worksites.zones;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The pond's fishing spot on the shore. With the pole taken up, walking onto it casts the line;
/// the catch lands in the bucket on the bank, and walking to that bucket ends the level.
/// </summary>
internal static class Level14Fishing
{
    public const float HoldDistance = 0.78f;

    public static readonly Vector3 FishingSpot = new(-2.2f, 0f, 1.6f);

    public static void Build(Site site)
    {
        var spot = site.Model("PondFishingSpot", WorkMeshes.Jetty(site), FishingSpot, yawDegrees: 150f);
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
