using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content.items;
using Chorecraft.Game.worksites;
using Chorecraft.Game.worksites.targets;
using Chorecraft.Game.worksites.zones;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The dead-grass field: two heaps to rake away, then the bucket that appears to carry to the
/// compost. Raking holds the crafter where a rake stroke reaches just into the heap and the rake
/// held ready does not, so each stroke counts once; the heap shrinks with every stroke.
/// </summary>
internal static class Level12DeadGrass
{
    /// <summary>Where the rake's forward reach ends inside the heap's volume and its ready pose stays out.</summary>
    public const float HoldDistance = 1.91f;

    private static readonly Vector3[] Heaps = [new(3f, 0f, 2f), new(3f, 0f, -2.5f)];

    public static void Build(Site site)
    {
        var burst = HitBurst.Straw.MakeFor(site);
        // Shown together once the raking is done. The bucket comes before the compost: lifting it
        // hides the first active object tagged "Bucket".
        var done = site.Empty("DeadGrassDone", Vector3.Zero);
        Bucket(site.Under(done), new Vector3(0.5f, 0f, -0.5f));
        Compost(site.Under(done), new Vector3(-4f, 0f, -0.5f));
        done.SetActive(false);
        for (var n = 0; n < Heaps.Length; n++)
        {
            Heap(site, n + 1, Heaps[n], done, burst);
        }
    }

    private static void Heap(Site site, int n, Vector3 at, GameObject bucket, GameObject burst)
    {
        var heap = site.Model($"DeadGrassHeap{n}", NatureMeshes.DeadGrassHeap(site, (uint)(60 + n)), at);
        // The heap narrows as it is raked, never in height, so this volume keeps its size.
        Site.TriggerSphere(heap, 0.5f, new Vector3(0f, 0.7f, 0f));
        var spot = site.Empty($"DeadGrassSpot{n}", at);
        Zones.Task(site, $"DeadGrassZone{n}", spot, Vector3.Zero, HoldDistance, "Destination", site.Parts.Row("RakingMoreAnims"),
            heap.Transform);
        var target = heap.AddComponent<DeadGrassVanished>();
        target.HitBurst = burst;
        target.DestinationGaib = spot;
        target.Bucket = bucket;
        target.WalkButton = site.Parts.WalkButton;
    }

    /// <summary>The bucket to lift overhead; its take-up zone holds the player until it is lifted.</summary>
    private static void Bucket(Site site, Vector3 at)
    {
        var bucket = site.Empty("DeadGrassBucket", at);
        bucket.Tag = "Bucket";
        HeldItems.Build(site.World, HeldItem.Sphere, bucket);
        Site.TakeUpSpot(bucket);
        Site.TriggerSphere(bucket, 0.55f, new Vector3(0f, 0.55f, 0f));
        var takeUp = bucket.AddComponent<CraftColliderController>();
        takeUp.GetInstrumentButton = site.Parts.Row("GetPickOverHeadButton");
        takeUp.CuttingObjects = site.Empty("DeadGrassBucketChore", Vector3.Zero, bucket);
        takeUp.CuttingObjects.SetActive(false);
    }

    /// <summary>The compost heap: bringing the bucket there ends the level.</summary>
    private static void Compost(Site site, Vector3 at)
    {
        var compost = site.Model("Compost", WorkMeshes.CompostBin(site), at);
        compost.Tag = "Bucket";
        Site.TriggerSphere(compost, 0.9f, new Vector3(0f, 0.5f, 0f));
        var zone = compost.AddComponent<ButtonHandler>();
        zone.GrassCutterBtn = site.Parts.Row("OverHeadMoreAnims");
        zone.LookObject = compost.Transform;
        zone.WalkBtn = site.Parts.WalkButton;
    }
}
